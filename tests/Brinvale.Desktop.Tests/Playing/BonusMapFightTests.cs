using Brinvale.Desktop.Probe;
using Brinvale.Game;
using Brinvale.PracticeServer;

namespace Brinvale.Desktop.Tests;

/// <summary>
/// A bonus map fought as a captain who has prepared for it: the special ship bought in the premium market and sailed
/// from the shipyard, silver cannons bought and loaded, flame cannonballs chosen, and then the room's first waves sunk
/// with the mouse and Q while the counter and the store follow each wave; back home, the battle bars a new visit and
/// the map piece stays.
/// </summary>
public sealed class BonusMapFightTests : IDisposable
{
    private const string Captain = "AnneBonny";

    /// <summary>The safe map, where the bonus maps are entered from and left for.</summary>
    private const int Home = 1;

    /// <summary>The premium market's Special Ship, which carries the elite bonuses of level 20.</summary>
    private const int SpecialShipRow = 21;

    /// <summary>The shipyard's first special ship, which is the premium market's.</summary>
    private const int SpecialShipCard = 0;

    /// <summary>With the wood and bronze ones of a new captain, as many as fill the special ship's slots.</summary>
    private const int SilverCannons = 80;

    private const int FlameCannonballs = 20_000;

    /// <summary>
    /// The waves that fit in a few minutes: the room's fourteen waves of five and its last ship carry 4,800,000 health
    /// between them, which the cannons of a well-fitted ship take more than half an hour to sink.
    /// </summary>
    private const int Waves = 3;

    /// <summary>Enough notches of the wheel to scroll any window to its end.</summary>
    private const int Notches = 40;

    private const int WheelDown = 5;

    private readonly PlayedGame game = new(isWatched: true, administrator: Captain);
    private readonly Pursuit pursuit;

    public BonusMapFightTests() => pursuit = new Pursuit(game);

    /// <summary>What the premium market asks for its Special Ship, in Vorn Coin.</summary>
    private static long Price => GameManager.PremiumOffers[SpecialShipRow].Price.Count;

    private GameManager Hub => game.Twin.Hub;

    private int Id => Hub.Me!.oyuncununid;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AWellFittedShipSinksTheFirstWavesOfABonusMapThatEachPayAndTheirFireKeepsItOutOfTheNextVisit()
    {
        game.Register(Captain);
        game.Order($"{Id},{GameServer.GoldOrder},1000000", "Gave ");
        game.Order($"{Id},{GameServer.DiamondOrder},500000", "Gave ");
        game.Order($"{Id},{GameServer.GoodOrders + (int)Good.VornCoin},{Price}", "Gave ");
        BuyTheSpecialShip();
        SailTheSpecialShip();
        BuyFlameCannonballs();
        BuySilverCannons();
        LoadTheCannons();
        ChooseFlameCannonballs();

        var room = EnterTheBonusMap();
        SinkTheFirstWaves(room);

        // The next wave's fire keeps the ship in battle, which bars the way back into a room for a while.
        var health = game.Look().Own!.Health;
        var hit = game.LookFor(
            sight => sight.Own is { } own && own.Health < health ? own : null, "the next wave's fire");
        GoHomeAndBeBarredFromARoom();
        Assert.True(hit.Health > 0);
        Assert.Equal(1, game.Holding(Good.MapPiece));
        game.Picture("bonus-fight-9-in-battle");
        game.AssertNoError();
    }

    /// <summary>Spends one of two map pieces on a room, and gives the room's map.</summary>
    private int EnterTheBonusMap()
    {
        game.Order($"{Id},{GameServer.GoodOrders + (int)Good.MapPiece},2", "Gave ");
        game.OpenFromMenu(Caption.SpecialMaps, Hub.SpecialMaps);
        game.Click(Hub.SpecialMaps.Quillon.Teleport);
        var room = game.LookFor(
            sight => sight is { Map: > SeaChart.RoomOffset, Counter: "1.Wave (0 / 5) ", Windows: [] } ? sight : null,
            "the ship in a bonus room, with the first wave's counter").Map;
        game.WaitUntil(() => game.Holding(Good.MapPiece) == 1, "a map piece spent in the store");
        game.Picture("bonus-fight-5-entered");
        return room;
    }

    /// <summary>Sinks the waves ship by ship with flame cannonballs, seeing each wave's pay in the store.</summary>
    private void SinkTheFirstWaves(int room)
    {
        var (experience, elite, flames) =
            (game.Holding(Good.Experience), game.Holding(Good.ElitePoints), game.Holding(Good.FlameCannonball));
        for (var wave = 1; wave <= Waves; wave++)
        {
            for (var sunk = 1; sunk <= BonusWaves.ShipsPerWave; sunk++)
            {
                var counter = BonusWaves.Counter(((wave - 1) * BonusWaves.ShipsPerWave) + sunk).ToString();
                game.LookFor(sight => Fight(sight, room, counter), $"the counter at \"{counter}\"");
            }

            var waves = (long)wave * (wave + 1) / 2;
            var pay = BonusRoomData.Loaded.Wave;
            game.WaitUntil(
                () => (game.Holding(Good.Experience), game.Holding(Good.ElitePoints))
                    == (experience + (waves * pay.Experience), elite + (waves * pay.ElitePoints)),
                $"the pay of {wave} waves in the store");
            game.Picture($"bonus-fight-{5 + wave}-wave-{wave}-sunk");
        }

        Assert.True(game.Holding(Good.FlameCannonball) < flames, "The waves were fought with flame cannonballs.");
    }

    /// <summary>Leaves the room for home, and is refused a new room while in battle.</summary>
    private void GoHomeAndBeBarredFromARoom()
    {
        game.TwinSea.RunUntil(() => Hub.bonusHaritaGeriDonButon.IsShown, seconds: 5);
        game.Click(Hub.bonusHaritaGeriDonButon);
        game.LookFor(
            sight => sight is { Map: Home, Counter: null, CanLeaveMap: false } ? sight : null,
            "the ship home, the counter empty and the return button gone");
        game.OpenFromMenu(Caption.SpecialMaps, Hub.SpecialMaps);
        game.Click(Hub.SpecialMaps.Quillon.Teleport);
        game.LookFor(
            sight => sight.Logbook == "You can't go to the safe map during battle" ? sight : null, "the refusal");
        Assert.Equal(Home, game.Look().Map);
    }

    /// <summary>
    /// Attacks the room's nearest ship, or the one in the target panel, until the counter reads as told; gives the
    /// sight then. A target that is out of reach is followed, and silent cannons are set firing again with Q.
    /// </summary>
    private Sight? Fight(Sight sight, int room, string counter)
    {
        Assert.Equal(room, sight.Map);
        if (sight.Counter == counter)
        {
            return sight;
        }

        var foes = sight.Ships.Where(ship => ship.Kind == nameof(BonusMapNpc)).ToList();
        if (foes.FirstOrDefault(ship => ship.Id == sight.TargetId) is { } target
            && sight.TargetPanel.Any(line => line.Contains(target.Name, StringComparison.Ordinal)))
        {
            pursuit.Chase(sight, target);
        }
        else if (foes.FirstOrDefault(ship => ship.IsClickable) is { } nearest)
        {
            pursuit.Aim(sight, nearest);
        }

        return null;
    }

    private void BuyTheSpecialShip()
    {
        // The order's answer can come before the store has the coins.
        game.WaitUntil(() => game.Holding(Good.VornCoin) >= Price, "the ordered Vorn Coin in the store");
        var coins = game.Holding(Good.VornCoin);
        var market = Hub.PremiumMarket;
        game.OpenFromMenu(Slot.VornCoin, market);
        var view = market.Tree().OfType<ScrollView>().Single();
        for (var notch = 0; notch < Notches; notch++)
        {
            game.Click(view.ScreenBounds.Centre, WheelDown);
        }

        view.Position = 1;
        game.TwinSea.Run(0.25);
        game.Picture("bonus-fight-1-premium-market");
        game.Click(market.Cards[SpecialShipRow].Buy);
        game.SeesOnTop(Hub.vornMarketSatinAlmaObje);
        game.Click(Slot.Buy, within: Hub.vornMarketSatinAlmaObje);
        game.TwinSea.Run(0.5);
        game.SeesOnTop(Hub.vornMarketSatinAlmaBilidirmObje);
        game.WaitUntil(
            () => game.Holding(Good.VornCoin) == coins - Price
                && game.Stored<OwnedShips>()?.Types.Contains(ShipyardData.GrandAdmiralType) == true,
            "the Vorn Coin paid and the special ship owned in the store");
        game.Click(Caption.Close, within: Hub.vornMarketSatinAlmaBilidirmObje);
        game.SeesOnTop(market);
        game.Click(Caption.Close, within: market);
    }

    /// <summary>Chooses the special ship on its page of the shipyard, which closes once the ship has changed.</summary>
    private void SailTheSpecialShip()
    {
        var health = game.Look().Own!.Health;
        game.OpenFromMenu(Slot.MenuShipyard, Hub.Shipyard);
        game.Click(Slot.SpecialShips, within: Hub.Shipyard);
        game.TwinSea.Run(0.5);
        game.SeesOnTop(Hub.Shipyard);
        game.Picture("bonus-fight-2-special-ships");
        game.Click(Hub.ozelGemiKilitler[SpecialShipCard].Buy);
        game.TwinSea.Run(0.5);
        game.WaitUntil(
            () => game.Stored<StoredShip>()?.Type == ShipyardData.GrandAdmiralType, "the special ship in the store");
        game.LookFor(
            sight => sight is { Windows: [], Own.Health: var now } && now > health ? sight : null,
            "the shipyard closed, and the ship's health raised");
    }

    private void BuyFlameCannonballs()
    {
        var held = game.Holding(Good.FlameCannonball);
        game.OpenFromMenu(Slot.MenuShipyard, Hub.Shipyard);
        game.Click(Slot.Materials, within: Hub.Shipyard);
        game.TwinSea.Run(0.5);
        game.SeesOnTop(Hub.Shipyard);
        var field = Hub.malzemelerInputField[Material.All.Index().First(row => row.Item.Good == Good.FlameCannonball)
            .Index];
        game.Fill(field, $"{FlameCannonballs}");
        game.Click(Slot.Buy, within: field.Parent);
        game.SeesOnTop(Hub.malzemeSatinAlmaObje);
        game.Click(Slot.Buy, within: Hub.malzemeSatinAlmaObje);
        game.TwinSea.Run(0.5);
        game.WaitUntil(
            () => game.Holding(Good.FlameCannonball) == held + FlameCannonballs, "the cannonballs in the store");
        game.SeesOnTop(Hub.marketSatinAlmaBilidirmObje);
        game.Click(Caption.Close, within: Hub.marketSatinAlmaBilidirmObje);
        game.SeesOnTop(Hub.Shipyard);
    }

    /// <summary>Ten at a time, which is the most that the question offers, on the shipyard's cannon page.</summary>
    private void BuySilverCannons()
    {
        var silver = Equipment.Cannons.Single(grade => grade.Name == Slot.SilverCannon);
        for (var bought = 10; bought <= SilverCannons; bought += 10)
        {
            game.BuyTen(Slot.Cannons, silver);
            var total = bought;
            game.WaitUntil(
                () => game.Stored<Fittings>()?.Depot.GetValueOrDefault(silver.Id) == total,
                $"{total} silver cannons in the warehouse");
            game.SeesOnTop(Hub.marketSatinAlmaBilidirmObje);
            game.Click(Caption.Close, within: Hub.marketSatinAlmaBilidirmObje);
            game.SeesOnTop(Hub.Shipyard);
        }

        game.Picture("bonus-fight-3-cannons-bought");
        game.Click(Caption.Close, within: Hub.Shipyard);
    }

    /// <summary>The one-click load fills the special ship's free slots, best grade first.</summary>
    private void LoadTheCannons()
    {
        game.OpenFromMenu(Slot.Inventory, Hub.Inventory);
        game.Click(Hub.EquipmentPage.LoadCannons);
        game.TwinSea.Run(0.5);
        var silver = Equipment.Cannons.Single(grade => grade.Name == Slot.SilverCannon).Id;
        game.WaitUntil(
            () => game.Stored<Fittings>()?.Fitted.GetValueOrDefault(silver) == SilverCannons,
            "the silver cannons on the ship in the store");
        game.TwinSea.Run(0.5);
        game.SeesOnTop(Hub.Inventory);
        game.Picture("bonus-fight-4-cannons-loaded");
        game.Click(Caption.Close, within: Hub.Inventory);
        game.LookFor(sight => sight.Windows.Count == 0 ? sight : null, "no window open");
    }

    private void ChooseFlameCannonballs()
    {
        game.Click(ItemMenus.Title(ItemMenu.Cannonballs), within: Hub.Hotbar);
        game.TwinSea.Run(0.5);
        var row = Hub.malzemelerKonumCanvas.malzemelerItemlerButon.Single(row => row.Item.Good == Good.FlameCannonball);
        game.WaitUntil(() => game.ShowsBrass(Hub.malzemelerKonumCanvas.ScreenBounds), "the cannonballs' menu");
        game.Click(row.Handle);
        game.WaitUntil(() => Hub.Me!.seciligulleid == Cannonball.All[2].Type, "the flame cannonballs chosen");
        game.Press("Escape", Key.Escape);
        game.LookFor(sight => sight.Windows.Count == 0 ? sight : null, "no window open");
    }
}
