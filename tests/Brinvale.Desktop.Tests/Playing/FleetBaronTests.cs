using System.Globalization;
using Brinvale.Desktop.Probe;
using Brinvale.Game;
using Brinvale.PracticeServer;

namespace Brinvale.Desktop.Tests;

/// <summary>
/// The fleet baron summoned from the fleet window to an island of the fleet with all its towers standing, paid from
/// the fleet bank, counted down, and fought with the mouse and the keyboard until it sinks, against the server's store.
/// </summary>
public sealed class FleetBaronTests : IDisposable
{
    private const string Captain = "AnneBonny";
    private const int AnneId = 1;

    /// <summary>3/1, the first map with a fleet island.</summary>
    private const int Map = GameManager.FirstFleetIslandMap;

    private const string Label = "3/1";

    /// <summary>The seconds between the countdown's announcements, and the last that it makes.</summary>
    private const int CountdownStep = 10;

    /// <summary>
    /// What the baron keeps of its health for the fight: less than a volley of a new ship's cannons, 787. Two of the
    /// baron's shots sink a new ship, and they often come before a second volley has landed.
    /// </summary>
    private const int Weakened = 700;

    /// <summary>Well within the 16 units that a new ship's wood cannons carry.</summary>
    private const float Reach = 12;

    /// <summary>How far past the baron's hull a click on the water beyond it lands, in pixels.</summary>
    private const float Beyond = 120;

    /// <summary>How far across the window a click towards something out of view sails.</summary>
    private const float Stride = 200;

    /// <summary>The part of the window that shows the sea, clear of the panels, the hotbar and the buttons.</summary>
    private static readonly Rect OpenSea = new(320, 130, 730, 430);

    private static readonly SeaMap Sea = SeaChart.Find(Map)!;

    private readonly PlayedGame game = new(isWatched: true, administrator: Captain);

    /// <summary>The ship attacks the baron since the last press of Q, and has not sailed after it since.</summary>
    private bool isAttacking;

    private GameManager Hub => game.Twin.Hub;

    private static long Price => BaronPrice.Loaded.Gold;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ALeaderSummonsTheBaronOnceADayToAnIslandWithAllItsTowersAndSinksItWithTheCannons()
    {
        var fleetId = FoundSeaWolves();
        Order($"{AnneId},{GameServer.GoldOrder},{Price}", "Gave ");
        Deposit(fleetId, Price - 1, "baron-2-deposit");
        game.Teleport(Map);
        TakeTheIsland(fleetId);
        RaiseTowers(GameManager.TowerSites - 1);

        OpenBaronPage();
        var page = game.SeesOnTop(Hub.FleetWindow).Texts;
        Assert.Contains(Label, page);
        Assert.Contains($"{Slot.BaronsLeftTodayLabel.Text} 1", page);
        game.Picture("baron-4-page");
        Summon(Slot.BaronNeedsAllTowers, "baron-5-needs-all-towers");
        AssertNothingTaken(fleetId, Price - 1);
        CloseWindows();

        RaiseTowers(1);
        OpenBaronPage();
        Summon(Slot.SummonBaronHint, "baron-6-needs-gold");
        AssertNothingTaken(fleetId, Price - 1);
        CloseWindows();

        Deposit(fleetId, 1, "baron-7-deposit");
        OpenBaronPage();
        Summon(Slot.BaronComing, "baron-8-summoned");
        var today = DateOnly.FromDateTime(DateTime.UtcNow);
        game.WaitUntil(() => game.Stored<FleetBaronSummons>(fleetId)?.LastDay == today, "the summon's day stored");
        Assert.Equal(0, game.Stored<StoredFleet>(fleetId)!.Gold);
        Assert.Contains($"{Slot.BaronsLeftTodayLabel.Text} 0", game.SeesOnTop(Hub.FleetWindow).Texts);

        Summon(Slot.BaronOncePerDay, "baron-9-once-a-day");
        Assert.Equal(0, game.Stored<StoredFleet>(fleetId)!.Gold);
        CloseWindows();
        var countdown = $"{Slot.BaronComing.Text} Baron [{Label}]  ( ";
        var heard = new HashSet<string>();
        string? Counting(Sight sight)
        {
            heard.Add(sight.Announcement ?? "");
            return sight.Announcement is { } text && text.StartsWith(countdown, StringComparison.Ordinal) ? text : null;
        }

        int Left(string text) => int.Parse(text[countdown.Length..].Split(' ')[0], CultureInfo.InvariantCulture);

        // The whole countdown can outlast one wait on a slow machine, so each of its announcements is waited for.
        for (var left = Left(game.LookFor(Counting, "the countdown")); left > CountdownStep;)
        {
            var next = left - CountdownStep;
            left = Left(game.LookFor(
                sight => Counting(sight) is { } text && Left(text) <= next ? text : null,
                $"the countdown at {next} seconds"));
        }

        var counted = heard.Where(text => text.StartsWith(countdown, StringComparison.Ordinal)).ToList();
        Assert.True(counted.Count >= 3, string.Join(" | ", heard));
        var baron = game.LookFor(sight => sight.Ships.FirstOrDefault(IsBaron), "the baron afloat");
        Assert.Equal(200_000_000, baron.Health);
        game.LookFor(
            sight => sight.Announcement?.StartsWith($"Baron [{Label}] ", StringComparison.Ordinal) == true
                ? sight
                : null,
            "the baron's arrival announced");
        game.Picture("baron-10-afloat");

        // The twin's baron comes too, so that the administrators' panel answers in both alike.
        game.TwinSea.Run(GameManager.BaronCountdownSeconds + 2);
        Order($"{AnneId},{GameServer.BossHealthOrder},{Weakened}", "Fleet Baron has ");
        var purse = game.Holding(Good.Gold);
        game.LookFor(
            sight => Fight(sight, baron) is not null || (isAttacking && sight.TargetId == baron.Id) ? sight : null,
            "the baron attacked");
        game.Picture("baron-11-fight");
        var line = game.LookFor(sight => Fight(sight, baron), "the baron's line in the logbook");
        Assert.Matches(@"^You have sunk a \S.* and received: \d+ Elite Point, 45000 Gold, 5 Diamond$", line);
        game.Picture("baron-12-sunk");

        game.WaitUntil(() => game.Holding(Good.Gold) == purse + 45_000, "the baron's gold in the purse");
        Assert.Equal(0, game.Stored<StoredFleet>(fleetId)!.Gold);
        Assert.Equal(new FleetBaronSummons { LastDay = today }, game.Stored<FleetBaronSummons>(fleetId));
        game.AssertNoError();
    }

    private static bool IsBaron(SightedShip ship) => ship.Kind == nameof(AdmiralController);

    /// <summary>A refused summon takes no gold from the bank and records no day.</summary>
    private void AssertNothingTaken(int fleetId, long gold)
    {
        Assert.Equal(gold, game.Stored<StoredFleet>(fleetId)!.Gold);
        Assert.Null(game.Stored<FleetBaronSummons>(fleetId)?.LastDay);
    }

    /// <summary>Presses the summon, sees the fleet notice give the outcome, and closes it.</summary>
    private void Summon(Slot outcome, string picture)
    {
        game.Click(Slot.SummonBaron, within: Hub.BaronPage);
        game.TwinSea.Run(0.5);
        Assert.Contains(outcome.Text, game.SeesOnTop(Hub.klanSatinAlmaBilidirmObje).Texts);
        game.Picture(picture);
        game.Click(Caption.Close, within: Hub.klanSatinAlmaBilidirmObje);
        game.TwinSea.Run(0.5);
        game.SeesOnTop(Hub.FleetWindow);
    }

    private void OpenBaronPage()
    {
        OpenFleet();
        game.Click(Slot.FleetBaron, within: Hub.FleetWindow.Pages);
        game.TwinSea.Run(0.5);
    }

    /// <summary>
    /// Opens the fleet window from the main menu on the page last shown. Only its title has to agree with the twin's
    /// at first: the ledger's times are the real server's, which the twin's clock does not keep.
    /// </summary>
    private void OpenFleet()
    {
        game.Click(Slot.Menu);
        game.SeesOnTop(Hub.MainMenu, isTicking: true);
        game.Click(Slot.Fleet, within: Hub.MainMenu);
        game.TwinSea.Run(0.5);
        game.SeesOnTop(Hub.FleetWindow, isTicking: true);
    }

    /// <summary>Anne registers and founds "Sea Wolves" [SWF] from the fleet window.</summary>
    private int FoundSeaWolves()
    {
        game.Register(Captain);
        game.OpenFromMenu(Slot.Fleet, Hub.FleetWindow);
        var view = Hub.KlanYokObje;
        game.Fill(view.KlanAdInputText, "Sea Wolves");
        game.Fill(view.KlanTagText, "SWF");
        game.Click(Slot.Create, within: view);
        game.TwinSea.Run(0.5);
        game.WaitUntil(
            () => game.Stored<FleetMembership>(AnneId) is { FleetId: > 0, Rank: FleetRanks.Leader },
            "Anne leading a fleet in the store");
        game.SeesOnTop(Hub.FleetWindow);
        game.Picture("baron-1-founded");
        CloseWindows();
        return game.Stored<FleetMembership>(AnneId)!.FleetId;
    }

    /// <summary>Pays gold into the fleet bank through its page, and closes the fleet window.</summary>
    private void Deposit(int fleetId, long gold, string picture)
    {
        var banked = game.Stored<StoredFleet>(fleetId)!.Gold;
        OpenFleet();
        game.Click(Slot.FleetBank, within: Hub.FleetWindow.Pages);
        game.TwinSea.Run(0.25);
        game.Fill(Hub.FleetBank.GoldDeposit, gold.Digits);
        game.Click(Hub.FleetBank.GoldDepositButton);
        game.TwinSea.Run(0.5);
        game.WaitUntil(
            () => game.Stored<StoredFleet>(fleetId)?.Gold == banked + gold, "the gold in the fleet bank");
        game.SeesOnTop(Hub.klanSatinAlmaBilidirmObje);
        game.Picture(picture);
        game.Click(Caption.Close, within: Hub.klanSatinAlmaBilidirmObje);
        CloseWindows();
    }

    /// <summary>
    /// Gives an order through the administrators' panel, and waits until the panel has closed, since a click that
    /// comes while the game is still closing it can be lost.
    /// </summary>
    private void Order(string order, string answer)
    {
        game.Order(order, answer);
        game.LookFor(sight => sight.Windows.Count == 0 ? sight : null, "the panel closed");
    }

    private void CloseWindows()
    {
        game.Press("Escape", Key.Escape);
        game.TwinSea.Run(0.25);
        game.LookFor(sight => sight.Windows.Count == 0 ? sight : null, "no window open");
    }

    /// <summary>
    /// Sails into the island's harbour until the island is the fleet's. The twin is put there and given its own
    /// fleet's island, so that its windows list what the game's list.
    /// </summary>
    private void TakeTheIsland(int fleetId)
    {
        game.Click(HarbourOnTheMinimap());
        game.WaitUntil(
            () =>
            {
                game.Click(Ui.DesignSize / 2);
                return game.Stored<FleetIslandOwners>(0)?.Owners[Map - GameManager.FirstFleetIslandMap] == fleetId;
            },
            "the island the fleet's in the store");
        var twinSea = game.TwinSea;
        twinSea.Move(game.Twin, Map, GameManager.FleetIslandCentre(Map).AtHeight(0));
        twinSea.Server.GiveIsland(Map, twinSea.Server.Store.Read<FleetMembership>(game.Twin.Me.oyuncununid).FleetId);
        game.Twin.Click(HarbourOnTheMinimap());
        twinSea.RunUntil(() => Hub.ortalaButonMobil.IsShown);
        game.Picture("baron-3-island");

        // The camera follows the ship again, so that the ship stays in the middle of the window in the fight.
        game.Click(Hub.ortalaButonMobil);
        twinSea.Run(0.5);
        game.LookFor(
            sight => sight.Own is { } own && Vector2.Distance(new Vector2(own.X, own.Y), Ui.DesignSize / 2) < 20
                ? sight
                : null,
            "the ship in the middle of the window");
    }

    /// <summary>Orders watchtowers onto the island's free sites, and waits until the store has them all.</summary>
    private void RaiseTowers(int count)
    {
        int Standing() => game.Stored<IslandTowers>(Map)?.Kinds.Count(kind => kind != IslandTowers.None) ?? 0;
        var wanted = Standing() + count;
        foreach (var _ in Enumerable.Range(0, count))
        {
            Order($"{AnneId},{GameServer.SpawnOrders + (int)OrderedKind.FleetTower},1", "Spawned ");
        }

        game.WaitUntil(() => Standing() == wanted, $"{wanted} towers on the island in the store");
    }

    private Vector2 HarbourOnTheMinimap()
    {
        var chart = Hub.Minimap.miniMapHarita.ScreenBounds;
        var harbour = GameManager.FleetIslandCentre(Map).AtHeight(0);
        var share = (Sea.Frame.CameraLimits.End - (harbour + Hub.maincamera.targetOffset).XZ) / Sea.Frame.Water.Size;
        return chart.Position + (new Vector2(share.Y, share.X) * chart.Size);
    }

    /// <summary>
    /// Follows the baron, which wanders, until the logbook tells of its sinking: across the window while it is out of
    /// view, onto the water beyond it while it is out of reach, since the island's wall may stand between the two
    /// ships, and then aims at it and attacks. Gives the logbook's line.
    /// </summary>
    private string? Fight(Sight sight, SightedShip baron)
    {
        if (sight.Logbook is { } line && line.StartsWith("You have sunk a", StringComparison.Ordinal))
        {
            return line;
        }

        var now = sight.Ships.FirstOrDefault(ship => ship.Id == baron.Id);
        if (now is null || sight.Own is not { } own)
        {
            return null;
        }

        var (from, to) = (new Vector2(own.X, own.Y), new Vector2(now.X, now.Y));
        if (!now.IsClickable)
        {
            SailToward(own, now);
            isAttacking = false;
        }
        else if (now.Distance > Reach)
        {
            ClickWithin(to + (Vector2.Normalize(to - from) * Beyond));
            isAttacking = false;
        }
        else if (sight.TargetId != baron.Id)
        {
            game.Click(to);
        }
        else if (!isAttacking)
        {
            game.Desktop.Press("q");
            isAttacking = true;
        }

        return null;
    }

    /// <summary>A click across the window towards a ship out of view.</summary>
    private void SailToward(SightedShip own, SightedShip ship)
    {
        var (from, to) = (new Vector2(own.X, own.Y), new Vector2(ship.X, ship.Y));
        ClickWithin(from + (Vector2.Normalize(to - from) * Stride));
    }

    /// <summary>
    /// Clicks a point of the sea, or the nearest point to it that lies clear of the panels round the window's edges.
    /// </summary>
    private void ClickWithin(Vector2 point) => game.Click(Vector2.Clamp(point, OpenSea.Position, OpenSea.End));
}
