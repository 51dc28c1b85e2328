/*
 * Tests how ships are unlocked, bought and sailed: elite ships by elite points, battle ships by
 * battle points, and special ships by ownership or VornCoin. Open brings up the shipyard on a
 * page, Locked reads the covers of its cards, and PointLines reads the two lines about points.
 * Points are given on the server, so a test then opens a page or asks for a refresh before it
 * looks at the client. Several tests add a second player to see the new ship or to measure the
 * damage and defence that a ship brings.
 */
namespace Brinvale.Game.Tests;

public sealed class ShipMarketTests : IDisposable
{
    /// <summary>
    /// These are places in the list of special ships. The catalogue, the lock cards and the
    /// server's ownership flags share them, so a shift in one list would pair a lock with the wrong
    /// ship.
    /// </summary>
    private const int GrandAdmiral = 0;
    private const int ExperienceMasterDesign = 1;
    private const int Ostrela = 13;
    private const int FlyingDutchman = 25;
    private const int SeaSovereign = 48;
    /// <summary>
    /// A sale has a number of its own, apart from the ship's place: Ostrela is card 13 but sale 0.
    /// The question and the purchase command take the sale number.
    /// </summary>
    private const int OstrelaSale = 0;
    private const int FlyingDutchmanSale = 1;

    private readonly TestSea sea = new();
    private readonly TestClient anne;

    public ShipMarketTests() => anne = sea.Join("AnneBonny");

    public void Dispose() => sea.Dispose();

    private GameManager Hub => anne.Hub;

    [Fact]
    public void ElitePointsOpenEliteShipsAndAnotherPlayerSeesTheNewShip()
    {
        var mary = sea.JoinBeside(anne, "MaryRead");
        Open(Slot.EliteShips);
        Assert.Equal(38, Hub.elitGemilerKilit.Count);
        Assert.Equal([false, true, true], Locked(Hub.elitGemilerKilit.Take(3)));
        Assert.Equal(
            [$"{Slot.CurrentElitePoints.Text} : 0", $"{Slot.ElitePointsForNextShip.Text} : 150.000"],
            PointLines());
        anne.Hover(Hub.elitGemilerKilit[1]);
        Assert.True(anne.Sees($"{Slot.Elite.Text} 1 "));
        Assert.False(anne.Sees(Slot.WoodCannon), "A ship is compared with no fitted cannon.");

        sea.Give(anne, Good.ElitePoints, 9_000_000);
        // Refit makes the server's ship take up the bonuses of its new points. Health is then
        // filled to the maximum, because a ship can be changed only at full health.
        sea.Change(anne, ship =>
        {
            sea.Server.Refit(ship);
            ship.Can = ship.MaksCan;
        });
        Hub.AltinVeElmasimiziGuncelle();
        Open(Slot.EliteShips);
        Assert.Equal([false, false, false, true], Locked(Hub.elitGemilerKilit.Take(4)));
        // The line gives the points still missing, not the threshold: the next ship opens at
        // 30,000,000, and 9,000,000 of them are held.
        Assert.Equal($"{Slot.ElitePointsForNextShip.Text} : 21.000.000", PointLines()[1]);

        var elite = ShipCatalogue.Elite[2];
        // Health is measured before the change, while the starting ship is sailed, so the new
        // maximum must exceed it by exactly the health figure of the elite ship.
        var health = sea.OnServer(anne).MaksCan;
        anne.Click(Hub.elitGemilerKilit[2].Buy);
        sea.Run(1.5);

        Assert.Equal(elite.Type, anne.Me.hangiGemi);
        Assert.Same(elite.Look, mary.Ship("AnneBonny")!.Body!.Look);
        Assert.Same(elite.Look.Portrait, Hub.mobilOyuncuGemiResmi.Picture);
        Assert.False(Hub.Shipyard.Visible);
        Assert.Equal(health + ShipyardData.Of(elite.Type).Health, anne.Me.MaksCan);
        Assert.Equal(anne.Me.MaksCan, anne.Me.Can);
        Assert.Equal(elite.Type, sea.Server.Store.Read<StoredShip>(anne.Me.oyuncununid).Type);
    }

    [Fact]
    public void AGrandShipsRocketsHitHarder()
    {
        const int openSea = 3;
        sea.Move(anne, openSea);
        var mary = sea.JoinBeside(anne, "MaryRead", up: -14, right: 0);
        var dreadnought = ShipCatalogue.Battle[^1].Type;
        // The type is set directly on the server's ship, which passes over the battle points that
        // this ship would need.
        sea.Change(anne, ship => ship.hangiGemi = (byte)dreadnought);
        var health = mary.Me.Can;

        sea.Server.RoketAtSunucu(sea.OnServer(anne), sea.OnServer(mary).Object);
        sea.RunUntil(() => mary.Me.Can < health);

        // A rocket takes 5,000 plus the rocket figure of the ship that fires it. No elite points
        // are given in this test, so no level bonus is part of the sum.
        Assert.Equal(5_000 + ShipyardData.Of(dreadnought).Rocket, health - mary.Me.Can);
    }

    [Fact]
    public void ElitePointsAddTheRocketBonusOfTheirLevelToTheShips()
    {
        const int openSea = 3;
        const int level = 2;
        sea.Move(anne, openSea);
        var mary = sea.JoinBeside(anne, "MaryRead", up: -14, right: 0);
        sea.Give(anne, Good.ElitePoints, 9_000_000);
        // Giving points does not by itself change the ship in these tests; Refit has to run before
        // the rocket is fired for the level's bonus to count.
        sea.Change(anne, sea.Server.Refit);
        var health = mary.Me.Can;

        sea.Server.RoketAtSunucu(sea.OnServer(anne), sea.OnServer(mary).Object);
        sea.RunUntil(() => mary.Me.Can < health);

        // Three parts add up here: the base of 5,000, the figure of the ship sailed, and the bonus
        // of level 2, which 9,000,000 points reach.
        var ship = ShipyardData.Of(anne.Me.hangiGemi).Rocket;
        Assert.Equal(5_000 + ship + EliteBonuses.Of(level).Rocket, health - mary.Me.Can);
    }

    [Fact]
    public void ABattleShipSailsFasterAndTakesItsDefenceOffEachVolleyFromAPlayer()
    {
        const int openSea = 3;
        sea.Move(anne, openSea);
        var mary = sea.JoinBeside(anne, "MaryRead", up: -14, right: 0);
        var skirmisher = ShipCatalogue.Battle[0].Type;
        var figures = ShipyardData.Of(skirmisher);
        var speed = mary.Me.hiz;
        sea.Give(mary, Good.BattlePoints, 10_000);
        mary.Hub.GemiDegistir(skirmisher);
        sea.Run(0.5);
        Assert.Equal(skirmisher, anne.Ship("MaryRead")!.hangiGemi);
        Assert.Equal(speed + figures.Speed, mary.Me.hiz, 0.001);

        var (attacker, victim) = (sea.OnServer(anne), sea.OnServer(mary));
        var iron = Cannonball.OfType(Cannonball.IronType)!.Damage;
        // A volley is the ship's own damage plus the ball's damage for each cannon. The cast to
        // long comes before the product, so the multiplication cannot overflow an int.
        var volley = attacker.Maxhasar + ((long)attacker.toplarinsayisi * iron);
        var health = victim.Can;
        // The condition fires a new volley each time it is checked, since one volley may take no
        // health. It stops at the first loss, so the difference measured below belongs to a single
        // hit.
        sea.RunUntil(
            () =>
            {
                sea.Server.gulleYarat(attacker, victim.Object, Cannonball.IronType);
                return victim.Can < health;
            },
            seconds: 60);

        // A hit may count one and a half times, so two results are allowed. The defence comes off
        // after that factor: a volley of 103 gives 154.5, which Math.Round takes to the even 154,
        // and then the defence is subtracted.
        Assert.Contains(health - victim.Can, new[] { volley, (long)Math.Round(volley * 1.5f) }.Select(
            damage => damage - figures.Defence));
    }

    [Fact]
    public void TheShipButtonRefusesSilentlyWithoutFullHealthOrTheElitePoints()
    {
        var sent = anne.RecordCommands();
        Open(Slot.EliteShips);
        // One point of damage is enough to block the change, even to the first ship, which needs
        // no points. Health is then restored, so that ship 35 can fail only for want of elite
        // points.
        sea.Damage(anne, 1);
        anne.Click(Hub.elitGemilerKilit[0].Buy);
        sea.Change(anne, ship => ship.Can = ship.MaksCan);
        Hub.GemiDegistir(35);
        sea.Run(0.25);
        Assert.DoesNotContain(nameof(Player.GemiDegistirControl), sent);

        // 40 is no elite ship, as the last test shows with its null index, so the client has no
        // elite points to check and sends the command. The server must then refuse it and leave
        // the ship at type 0.
        Hub.GemiDegistir(40);
        sea.Run(0.25);
        Assert.Contains(nameof(Player.GemiDegistirControl), sent);
        Assert.True(Hub.Shipyard.Visible);
        Assert.Equal(0, anne.Me.hangiGemi);
        Assert.Empty(anne.Log.Warnings);
    }

    [Fact]
    public void VornCoinBuysASpecialShipWhoseLockLifts()
    {
        sea.Give(anne, Good.VornCoin, 400);
        Open(Slot.SpecialShips);
        var ostrela = Hub.ozelGemiKilitler[Ostrela];
        Assert.True(ostrela.Cover.Visible && Hub.ozelGemiKilitler[FlyingDutchman].Cover.Visible);
        Assert.Equal(["", ""], PointLines());
        anne.Hover(Hub.ozelGemiKilitler[FlyingDutchman].Picture);
        Assert.True(TooltipSays(Phrase.Of($"{Slot.NoExtraBonus}. {Slot.DesignForVornCoins}")));

        anne.Click(Phrase.Of($"{Slot.Buy} 500"), within: ostrela);
        Assert.Equal(
            $"{Slot.ConfirmBuy.Text} Ostrela [500 {Slot.VornCoin.Text}]",
            Hub.marketOzelGemiSatinAlmaMenusuText.Text.ToString());
        anne.Click(Slot.Buy, within: Hub.marketOzelGemiSatinAlmaObje);
        sea.Run(0.5);

        Assert.False(ostrela.Cover.Visible);
        Assert.Equal(0, sea.Holding(anne, Good.VornCoin));
        // These two fields belong to the Grand Admiral and the Sea Sovereign, so buying Ostrela
        // must leave both at 0.
        Assert.Equal((0, 0), (anne.Me.oyuncunungemi17varmi, anne.Me.oyuncunungemi89varmi));

        // The 500 coins went on Ostrela, so the question still opens for the second ship but the
        // purchase must leave its lock in place.
        anne.Click(Phrase.Of($"{Slot.Buy} 500"), within: Hub.ozelGemiKilitler[FlyingDutchman]);
        anne.Click(Slot.Buy, within: Hub.marketOzelGemiSatinAlmaObje);
        sea.Run(0.5);
        Assert.True(Hub.ozelGemiKilitler[FlyingDutchman].Cover.Visible);

        anne.Click(Slot.Select, within: ostrela);
        sea.Run(0.5);
        Assert.Equal(ShipCatalogue.Special[Ostrela].Type, anne.Me.hangiGemi);
        Assert.False(Hub.Shipyard.Visible);
        Assert.Equal(anne.Me.MaksCan, anne.Me.Can);
    }

    [Fact]
    public void OnlyAShipForSaleOpensTheQuestionAndEachQuestionBuysWhatItNames()
    {
        sea.Give(anne, Good.VornCoin, 900);
        Open(Slot.SpecialShips);
        // Sales are numbered 0 and 1, so the numbers on either side must not open the question.
        Hub.MarketOzelGemiSatinAlmaMenusunuAc(2);
        Hub.MarketOzelGemiSatinAlmaMenusunuAc(-1);
        Assert.False(Hub.marketOzelGemiSatinAlmaObje.Visible);

        // The other ship's question is opened and refused first. If the refused sale were
        // remembered, the purchase below would deliver the Flying Dutchman and not Ostrela.
        Hub.MarketOzelGemiSatinAlmaMenusunuAc(FlyingDutchmanSale);
        anne.Click(Slot.Refuse, within: Hub.marketOzelGemiSatinAlmaObje);
        Hub.MarketOzelGemiSatinAlmaMenusunuAc(OstrelaSale);
        anne.Click(Slot.Buy, within: Hub.marketOzelGemiSatinAlmaObje);
        sea.Run(0.5);

        Assert.Equal([false, true], Locked([Hub.ozelGemiKilitler[Ostrela], Hub.ozelGemiKilitler[FlyingDutchman]]));
        Assert.Equal(500, sea.Holding(anne, Good.VornCoin));

        // 500 coins are left, the price of a ship, so these direct commands could be paid for and
        // must fail on their sale numbers alone.
        anne.Me.OzelGemiSatinAlSQL(2);
        anne.Me.OzelGemiSatinAlSQL(-1);
        sea.Run(0.5);
        Assert.Equal(500, sea.Holding(anne, Good.VornCoin));
    }

    [Fact]
    public void BattlePointsOpenTheBattleShips()
    {
        sea.Give(anne, Good.BattlePoints, 10_000);
        Open(Slot.BattleShips);
        Assert.Equal([false, true, true], Locked(Hub.savasPuaniKilitler));
        // Unlike the elite line, this one names the threshold itself: with 10,000 points held it
        // still says 100.000 and not the 90,000 that are missing.
        Assert.Equal(
            [$"{Slot.CurrentBattlePoints.Text} : 10.000", $"{Slot.BattlePointsForNextShip.Text} : 100.000"],
            PointLines());

        anne.Click(Hub.savasPuaniKilitler[0].Buy);
        sea.Run(0.5);
        Hub.GemiDegistir(ShipCatalogue.Battle[1].Type);
        sea.Run(0.5);
        Assert.Equal(ShipCatalogue.Battle[0].Type, anne.Me.hangiGemi);

        Open(Slot.EliteShips);
        var eliteLines = PointLines();
        // Both pages share the two lines about points. A battle answer that comes in while the
        // elite page is open must leave the lines alone and still update the battle locks, where
        // 100,000 points open two ships.
        sea.OnServer(anne).TersaneSavasPuaniArayuzGetirVeriDonus(100_000);
        sea.Run(0.25);
        Assert.Equal(eliteLines, PointLines());
        Assert.Equal([false, false, true], Locked(Hub.savasPuaniKilitler));
    }

    [Fact]
    public void ASecondAccountOnTheClientInheritsNoneOfTheFirstsShips()
    {
        // The first account is given a ship and points and both pages are opened, so that the
        // client holds state which the second login has to clear.
        sea.Server.GiveShip(anne.Me.oyuncununid, ShipyardData.GrandAdmiralType);
        sea.Give(anne, Good.BattlePoints, 600_000);
        Open(Slot.SpecialShips);
        Open(Slot.BattleShips);
        Assert.False(Hub.ozelGemiKilitler[GrandAdmiral].Cover.Visible);
        Assert.Equal(1, anne.Me.oyuncunungemi17varmi);
        Assert.Equal(EliteBonuses.Of(20).Health, anne.Me.elitPuanCanBonus);
        Assert.Equal([false, false, false], Locked(Hub.savasPuaniKilitler));

        // The second client under the same name frees the first one for another login. The hub
        // remains the same object, so its locks and the ship's flag must be reset for Mary.
        sea.Join("AnneBonny");
        sea.Run(5);
        sea.OpenAccount("MaryRead");
        anne.LogIn("MaryRead");
        sea.RunUntil(() => Hub.oyunicicanvas.Visible);
        sea.Run(0.5);

        Assert.True(Hub.ozelGemiKilitler[GrandAdmiral].Cover.Visible);
        Assert.Equal([true, true, true], Locked(Hub.savasPuaniKilitler));
        Assert.Equal(0, anne.Me.oyuncunungemi17varmi);
    }

    [Fact]
    public void AnOwnershipListOfTheWrongLengthIsLoggedAndLeavesTheLocks()
    {
        Open(Slot.SpecialShips);
        // The list is one entry too long and marks the two ships whose flags the player's ship
        // keeps.
        var flags = new int[ShipCatalogue.Special.Count + 1];
        (flags[GrandAdmiral], flags[SeaSovereign]) = (1, 1);

        sea.OnServer(anne).OzelMarketHangiGemilerVarSunucuVeriDonus(flags);
        sea.OnServer(anne).OzelMarketHangiGemilerVarSunucuVeriDonus([1]);
        sea.Run(0.25);

        // A wrong length keeps the list from the locks, but the ship's two flags are still set
        // from the first list, hence (1, 1). The second list has no entry 48 and leaves the Sea
        // Sovereign's flag as it was.
        Assert.Equal(2, anne.Log.Warnings.Count);
        Assert.All(Hub.ozelGemiKilitler, card => Assert.True(card.Cover.Visible));
        Assert.Equal((1, 1), (anne.Me.oyuncunungemi17varmi, anne.Me.oyuncunungemi89varmi));
    }

    [Fact]
    public void ALanguageSwitchRelabelsTheShipPagesAndTheirTooltips()
    {
        const int turkish = 1;
        Open(Slot.EliteShips);
        // The language changes while the page is open, so the cards and lines must be relabelled
        // in place, without a new visit to the page.
        anne.Hub.DilSistemiObje.DilDegistir(turkish);
        anne.Hover(Hub.elitGemilerKilit[0].Picture);

        // Makes sure that the switch really changed the word; with the same text in both languages
        // the checks below would prove nothing.
        Assert.NotEqual("Sloop", Slot.Sloop.Text);
        Assert.Contains($"{Slot.Sloop.Text} ", anne.Texts);
        Assert.Equal($"{Slot.Elite.Text} 1", Hub.elitGemilerKilit[2].Title.Text.ToString());
        Assert.Equal($"{Slot.CurrentElitePoints.Text} : 0", PointLines()[0]);
        Assert.Contains(anne.Texts, text => text.Contains($"{Slot.CannonLabel.Text} ", StringComparison.Ordinal));
        Assert.Equal(Slot.Select.Text, ((TextButton)Hub.elitGemilerKilit[0].Buy).Caption.Text.ToString());
    }

    /// <summary>
    /// Reaching a threshold exactly counts as passing it: 149,999 still aims at 150000, while
    /// 150,000 aims at 9000000. The top value passes the int range, which is why the points are a
    /// long.
    /// </summary>
    [Theory]
    [InlineData(149_999, "150000")]
    [InlineData(150_000, "9000000")]
    [InlineData(6_999_999_999, "7000000000")]
    [InlineData(7_000_000_000, "MAX")]
    public void TheNextEliteThreshold(long points, string next) =>
        Assert.Equal(next, GameManager.ElitPuanTextDondur(points));

    /// <summary>
    /// The same rule holds on the smaller scale of battle points: 9,999 aims at 10000, 10,000 aims
    /// at 100000, and from 500,000 on there is nothing left to reach.
    /// </summary>
    [Theory]
    [InlineData(9_999, "10000")]
    [InlineData(10_000, "100000")]
    [InlineData(99_999, "100000")]
    [InlineData(499_999, "500000")]
    [InlineData(500_000, "MAX")]
    public void TheNextBattleThreshold(int points, string next) =>
        Assert.Equal(next, GameManager.SavasPuanTextDondur(points));

    [Fact]
    public void EachSpecialShipStandsAtTheFlagThatItsTermsAndItsSaleName()
    {
        sea.Give(anne, Good.VornCoin, 900);
        Open(Slot.SpecialShips);
        // Terms are looked up by the same place as the ships, so both lists must have the same
        // length.
        Assert.Equal(ShipCatalogue.Special.Count, SpecialShipTerms.All.Count);
        Assert.Equal(
            [ShipyardData.GrandAdmiralType, ShipyardData.SeaSovereignType],
            new[] { GrandAdmiral, SeaSovereign }.Select(flag => ShipCatalogue.Special[flag].Type));
        var medalLock = Hub.ozelGemiKilitler[ExperienceMasterDesign].LockReason.Text.ToString();
        Assert.Contains(Slot.ExperienceMasterMedalTitle.Text, medalLock);

        anne.Hover(Hub.ozelGemiKilitler[GrandAdmiral].Picture);
        Assert.True(TooltipSays(Slot.EliteLevel20Bonuses));
        anne.Hover(Hub.ozelGemiKilitler[SeaSovereign].Picture);
        Assert.True(TooltipSays(Slot.EliteLevel15Bonuses));

        // The name in the question comes from the sale and the lifted lock from the ship's place,
        // so this loop catches a sale that is tied to the wrong card. The two purchases use up all
        // 1,000 coins.
        foreach (var (flag, name) in new[] { (Ostrela, "Ostrela"), (FlyingDutchman, "Flying Dutchman") })
        {
            anne.Click(Phrase.Of($"{Slot.Buy} 500"), within: Hub.ozelGemiKilitler[flag]);
            Assert.Equal(
                $"{Slot.ConfirmBuy.Text} {name} [500 {Slot.VornCoin.Text}]",
                Hub.marketOzelGemiSatinAlmaMenusuText.Text.ToString());
            anne.Click(Slot.Buy, within: Hub.marketOzelGemiSatinAlmaObje);
            sea.Run(0.5);
            Assert.False(Hub.ozelGemiKilitler[flag].Cover.Visible);
        }

        Assert.Equal(0, sea.Holding(anne, Good.VornCoin));
    }

    [Fact]
    public void TheListsAgreeWithTheServersFlagsAndTheEliteShipIndexes()
    {
        Assert.Equal(38, GameManager.Gemielitpuanlar.Count);
        // Ship types have gaps, so a type is not its place: type 31 stands at 17 and type 101 at
        // 37, the last of 38. Type 40 is in no elite list and gives null.
        Assert.Equal(
            [0, 16, 17, 25, 26, 31, 32, 34, 35, 37, null],
            new[] { 0, 16, 31, 39, 51, 56, 74, 76, 99, 101, 40 }.Select(
                id => ShipyardData.IndexIn(ShipCatalogue.Elite, id)));
        Assert.All(
            ShipCatalogue.Elite.Concat(ShipCatalogue.Battle).Concat(ShipCatalogue.Special),
            ship => Assert.True(ShipyardData.Ships.Figures.ContainsKey(ship.Type)));
    }

    private void Open(Phrase page)
    {
        // Choosing a ship closes the shipyard, so the helper looks each time whether it must be
        // opened before it clicks the page.
        if (!Hub.Shipyard.Visible)
        {
            anne.OpenFromMenu(Slot.MenuShipyard);
        }

        anne.Click(page, within: Hub.Shipyard);
        sea.Run(0.25);
    }

    /// <summary>
    /// Searches every text on the client for a part of it, as a tooltip holds more than the phrase
    /// that is asked for.
    /// </summary>
    private bool TooltipSays(Phrase text) =>
        anne.Texts.Any(shown => shown.Contains(text.ToString(), StringComparison.Ordinal));

    /// <summary>
    /// A visible cover means a locked ship, so true stands for locked and the list keeps the order
    /// of the cards.
    /// </summary>
    private static List<bool> Locked(IEnumerable<OfferCard> cards) => [.. cards.Select(card => card.Cover.Visible)];

    /// <summary>
    /// The elite and battle pages write into these same two texts, and the special page empties
    /// them, so the result depends on the page opened last.
    /// </summary>
    private List<string> PointLines() =>
        [Hub.elitGemiBizdekiPuanText.Text.ToString(), Hub.elitGemiGerekliPuanText.Text.ToString()];
}
