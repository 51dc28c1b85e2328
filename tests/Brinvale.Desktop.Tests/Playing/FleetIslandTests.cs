using Brinvale.Game;
using Brinvale.PracticeServer;

namespace Brinvale.Desktop.Tests;

/// <summary>
/// A fleet island taken by sailing into its harbour, and a tower built on it from the fleet bank, played with the
/// mouse and the keyboard against the server's store.
/// </summary>
public sealed class FleetIslandTests : IDisposable
{
    private const string Captain = "AnneBonny";
    private const int AnneId = 1;

    /// <summary>3/1, the first map with a fleet island.</summary>
    private const int Map = GameManager.FirstFleetIslandMap;

    private const int Watchtower = 0;

    /// <summary>The sites, 1 to 12, that the test builds on.</summary>
    private const int Built = 4;
    private const int Refused = 5;

    private static readonly SeaMap Sea = SeaChart.Find(Map)!;

    private readonly PlayedGame game = new(isWatched: true, administrator: Captain);

    private GameManager Hub => game.Twin.Hub;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALeaderSailingIntoAFreeHarbourTakesTheIslandAndBuildsOnlyTheTowerThatTheBankCanPay()
    {
        var fleetId = FoundSeaWolves();
        var price = TowerData.Loaded.Fleet[Watchtower].Price!.Gold;
        game.Order($"{AnneId},{GameServer.GoldOrder},{price}", "Gave ");
        Deposit(fleetId, price);

        game.Teleport(Map);
        SailIntoTheHarbour(fleetId);

        // The twin lies where the ship sailed, and frees its camera as the window did, which shows "Focus Your Ship"
        // under the Towers button.
        game.TwinSea.Move(game.Twin, Map, GameManager.FleetIslandCentre(Map).AtHeight(0));
        game.Twin.Click(HarbourOnTheMinimap());
        game.TwinSea.RunUntil(() => Hub.KuleAcObje.IsShown && Hub.ortalaButonMobil.IsShown);
        Assert.Equal("Sea Wolves", Hub.miniMapFiloAdlari[0].Text.ToString());
        game.Picture("islands-3-taken");

        game.Click(Hub.KuleAcObje);
        game.TwinSea.Run(0.5);
        var menu = game.SeesOnTop(Hub.filoKulelerCanvasObje).Texts;
        Assert.Contains(price.Grouped, menu);
        game.Picture("islands-4-tower-menu");

        var lines = Ledger(fleetId);
        game.Click(BuildButton(Built));
        game.TwinSea.Run(0.5);
        game.WaitUntil(() => Kinds()?[Built - 1] == Watchtower, "the watchtower in the store");
        Assert.Equal((0, lines + 1), (game.Stored<StoredFleet>(fleetId)!.Gold, Ledger(fleetId)));
        game.LookFor(
            sight => sight.Ships.FirstOrDefault(ship => ship.Kind == nameof(FiloKuleSaldiri)),
            "the watchtower standing on the sea");
        game.SeesOnTop(Hub.filoKulelerCanvasObje);
        game.Picture("islands-5-built");

        game.Click(BuildButton(Refused));
        game.TwinSea.Run(0.5);
        game.LookFor(
            sight => sight.Logbook == Slot.TransactionFailed.Text ? sight : null,
            "the refusal in the logbook");
        game.Picture("islands-6-refused");
        Assert.Equal(IslandTowers.None, Kinds()![Refused - 1]);
        Assert.Equal((0, lines + 1), (game.Stored<StoredFleet>(fleetId)!.Gold, Ledger(fleetId)));
        game.AssertNoError();
    }

    private int IslandOwner() => game.Stored<FleetIslandOwners>(0)?.Owners[Map - GameManager.FirstFleetIslandMap] ?? 0;

    private int Ledger(int fleetId) => game.Stored<FleetLedger>(fleetId)!.Entries.Count;

    private IReadOnlyList<int>? Kinds() => game.Stored<IslandTowers>(Map)?.Kinds;

    private Button BuildButton(int site) => Hub.filoKuleYukseltButonObje[(3 * (site - 1)) + Watchtower];

    /// <summary>Anne registers and founds "Sea Wolves" [SWF] from the fleet window.</summary>
    private int FoundSeaWolves()
    {
        game.Register(Captain);
        game.OpenFromMenu(Slot.Fleet, Hub.FleetWindow);
        var fleetId = game.FoundFleet("Sea Wolves", "SWF", AnneId);
        game.SeesOnTop(Hub.FleetWindow);
        game.Picture("islands-1-founded");
        game.Press("Escape", Key.Escape);
        game.TwinSea.Run(0.25);
        return fleetId;
    }

    /// <summary>Pays gold into the fleet bank through its page, and closes the fleet window.</summary>
    private void Deposit(int fleetId, long gold)
    {
        game.OpenFromMenu(Slot.Fleet, Hub.FleetWindow);
        game.Click(Slot.FleetBank, within: Hub.FleetWindow.Pages);
        game.TwinSea.Run(0.25);
        game.Fill(Hub.FleetBank.GoldDeposit, gold.Digits);
        game.Click(Hub.FleetBank.GoldDepositButton);
        game.TwinSea.Run(0.5);
        game.WaitUntil(() => game.Stored<StoredFleet>(fleetId)?.Gold == gold, "the gold in the fleet bank");
        game.SeesOnTop(Hub.klanSatinAlmaBilidirmObje);
        game.Picture("islands-2-deposit");
        game.Click(Caption.Close, within: Hub.klanSatinAlmaBilidirmObje);
        game.Press("Escape", Key.Escape);
        game.TwinSea.Run(0.25);
        game.LookFor(sight => sight.Windows.Count == 0 ? sight : null, "no window open");
    }

    /// <summary>
    /// Brings the harbour into view with a click on the minimap, then clicks its water in the middle of the window
    /// until the island is the fleet's; a click is ignored during the lock that follows a press on the interface.
    /// </summary>
    private void SailIntoTheHarbour(int fleetId)
    {
        game.Click(HarbourOnTheMinimap());
        game.WaitUntil(
            () =>
            {
                game.Click(Ui.DesignSize / 2);
                return IslandOwner() == fleetId;
            },
            "the island the fleet's in the store");
    }

    private Vector2 HarbourOnTheMinimap()
    {
        var chart = Hub.Minimap.miniMapHarita.ScreenBounds;
        var harbour = GameManager.FleetIslandCentre(Map).AtHeight(0);
        var share = (Sea.Frame.CameraLimits.End - (harbour + Hub.maincamera.targetOffset).XZ) / Sea.Frame.Water.Size;
        return chart.Position + (new Vector2(share.Y, share.X) * chart.Size);
    }
}
