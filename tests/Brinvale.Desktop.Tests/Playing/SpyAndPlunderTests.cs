using System.Globalization;
using System.Text.RegularExpressions;
using Brinvale.Desktop.Probe;
using Brinvale.Game;
using Brinvale.PracticeServer;

namespace Brinvale.Desktop.Tests;

/// <summary>
/// Two captains side by side, each in a window of its own: one spies on the other and sails to it, and one plunders
/// the other, each against the server's store and the other window.
/// </summary>
public sealed class SpyAndPlunderTests : IDisposable
{
    private const int First = 0;
    private const int Second = 1;
    private const string Anne = "AnneBonny";
    private const string Bess = "BessTrask";

    /// <summary>The ids that the server gives the two accounts, in the order of their registration.</summary>
    private const int AnneId = 1, BessId = 2;

    /// <summary>The first map on which players may fire at each other.</summary>
    private const int OpenWar = GameManager.LastSafeMap + 1;

    /// <summary>What a rocket of a new ship takes off another player's.</summary>
    private const int RocketDamage = 5_000;

    /// <summary>Nearer than the six units that a plunder reaches, as the window shows it.</summary>
    private const float PlunderReach = 5;

    private readonly PlayedGame game = new(isWatched: true, windows: 2);

    private GameManager Hub => game.Twin.Hub;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheSpyFindsTheCaptainOfTheOtherWindowAndSailsToItsCellAndAnIdOfNobodyReadsOffline()
    {
        RegisterBoth();
        game.Play(Second);
        SailAway();

        game.Play(First);
        var report = Spy(BessId.Digits);
        var cell = CellIn(report);
        game.WaitUntil(() => CellOf(BessId) == cell, "the report to name the cell where the store has the ship");
        Assert.True(ShowsGoButton(), "The go button is for a captain on the own map.");
        game.Picture("spy-1-found");

        game.Click(Hub.casusKonumaGitButon);
        game.LookFor(
            sight => sight.Players.FirstOrDefault(ship => ship.Name == Bess && ship.Distance < GridCell.Size * 1.5f),
            "the own ship at the spied cell");
        game.WaitUntil(() => CellOf(AnneId) == cell, "the own ship in the spied cell in the store");
        game.Picture("spy-2-sailed");

        game.Play(Second);
        game.OpenFromMenu(Slot.Spy, Hub.Spy);
        Assert.Equal(cell, CellIn(Spy(AnneId.Digits, isOpen: true)));
        game.Picture("spy-3-other-window");

        game.Play(First);
        var offline = Spy("4242", isOpen: true);
        Assert.Equal(Slot.Offline.Text, offline);
        game.WaitUntil(() => !ShowsGoButton(), "the go button hidden");
        game.Picture("spy-4-offline");
        game.AssertNoError();
    }

    [Fact]
    public void ANearlySunkCaptainIsPlunderedOfGoldThatTheOtherWindowLogsButNotWithoutReapersNorTwiceADay()
    {
        RegisterBoth();
        game.Teleport(OpenWar, BessId);
        game.Play(First);
        game.Teleport(OpenWar, AnneId);
        var (before, theirs) = (game.Holding(Good.Gold, AnneId), game.Holding(Good.Gold, BessId));
        game.LookFor(CloseIn, "the own ship beside the other");
        var maximum = int.Parse(
            game.LookFor(TakeAim, "the other captain in the target panel"), NumberStyles.AllowThousands,
            CultureInfo.GetCultureInfo("de"));
        var limit = (int)MathF.Round(maximum * 0.1f);
        Cripple(limit, withRockets: true);
        game.Picture("plunder-1-crippled");

        game.Desktop.Press("p");
        Assert.Equal(Slot.NoReaperPirates.Text, game.LookFor(sight => Logbook(sight, "There are"), "the refusal"));
        Assert.Equal((before, theirs), (game.Holding(Good.Gold, AnneId), game.Holding(Good.Gold, BessId)));
        game.Picture("plunder-2-no-reapers");

        var price = ReaperPirateData.Loaded.Price.Count;
        BuyAReaperPirate();
        game.WaitUntil(
            () => game.Stored<Plunders>(AnneId)?.ReaperPirates == 1 && game.Holding(Good.Gold) == before - price,
            "the reaper pirate on the ship and its price paid in the store");

        // The ship may have repaired itself while the reaper pirate was bought.
        Cripple(limit, withRockets: false);
        game.Desktop.Press("p");
        var share = theirs / 100;
        Assert.Equal(
            $"You plundered {Bess} ship and received: {share.Grouped} Gold",
            game.LookFor(sight => Logbook(sight, "You plundered"), "the plunderer's line"));
        var after = (before - price + share, theirs - share);
        game.WaitUntil(
            () => (game.Holding(Good.Gold, AnneId), game.Holding(Good.Gold, BessId)) == after,
            "the gold moved from one captain to the other in the store");
        Assert.Equal((1, share), game.Stored<Plunders>(AnneId) is { } plunders
            ? (plunders.ShipsPlundered, plunders.GoldPlundered)
            : default);
        game.Picture("plunder-3-plundered");

        // The ship has had time to repair itself since, and only a crippled ship is plundered or refused once a day.
        Cripple(limit, withRockets: false);
        game.Desktop.Press("p");
        Assert.Equal(Slot.PlunderOncePerDay.Text, game.LookFor(sight => Logbook(sight, "You can only"), "a refusal"));
        Assert.Equal(after, (game.Holding(Good.Gold, AnneId), game.Holding(Good.Gold, BessId)));
        game.Picture("plunder-4-once-a-day");

        game.Play(Second);
        var logbook = OpenLogbook();
        Assert.Contains(
            $"{Anne} ship tried to plunder your ship, and you lost the following: -{share.Grouped} Gold",
            logbook.Texts.Select(line => line[(line.IndexOf("]  ", StringComparison.Ordinal) + 3)..]));
        game.Picture("plunder-5-victims-logbook");
        game.AssertNoError();
    }

    /// <summary>Registers a captain in each window, the first one first, and leaves the second to play.</summary>
    private void RegisterBoth()
    {
        game.Register(Anne);
        game.LaunchAnother();
        game.Register(Bess);
        Assert.Equal([Anne, Bess], [game.Stored<Account>(AnneId)?.Name, game.Stored<Account>(BessId)?.Name]);
    }

    /// <summary>
    /// Fires the cannons at the other captain, and one rocket first if asked, until it is down to a tenth of its
    /// health, and stops. The ship repairs itself between hits, so each hit is waited for on its own. With the
    /// automatic rockets' option on, presses of the rocket button cycle through one rocket, automatic fire and off, so
    /// a press for every hit seen would leave automatic fire on after as many hits as a slow machine happens to show,
    /// and sink the ship; one press is one rocket, and only in a game whose button has not been pressed before.
    /// </summary>
    private void Cripple(int limit, bool withRockets)
    {
        game.Desktop.Press("q");
        var bess = game.LookFor(sight => sight.Players.FirstOrDefault(ship => ship.Name == Bess), "the other ship");
        if (withRockets && bess.Health > limit + (2 * RocketDamage))
        {
            game.Click(Hub.Attack.RocketCount.Parent!.ScreenBounds.Centre);
        }

        for (var health = bess.Health; health > limit;)
        {

            var seen = health;
            var hit = game.LookFor(
                sight => sight.Players.FirstOrDefault(ship => ship.Name == Bess && ship.Health != seen), "a hit");
            health = hit.Health;
        }

        game.Desktop.Press("e");
        game.LookFor(sight => sight.CanPlunder ? sight : null, "the plunder button uncovered");
    }

    /// <summary>Gives the other ship's maximum health once the target panel shows it; until then, clicks it.</summary>
    private string? TakeAim(Sight sight)
    {
        var health = sight.TargetPanel.Select(text => Regex.Match(text, @"^([\d.]+)/([\d.]+)$"))
            .FirstOrDefault(match => match.Success);
        if (sight.TargetPanel.Contains(Bess) && health is not null)
        {
            return health.Groups[2].Value;
        }

        if (sight.Players.FirstOrDefault(ship => ship is { Name: Bess, IsClickable: true }) is { } bess)
        {
            game.Click(new Vector2(bess.X, bess.Y));
        }

        return null;
    }

    /// <summary>Sails most of the way to the other ship until it is within reach of a plunder.</summary>
    private SightedShip? CloseIn(Sight sight)
    {
        if (sight.Own is not { } own || sight.Players.FirstOrDefault(ship => ship.Name == Bess) is not { } bess)
        {
            return null;
        }

        if (bess.Distance < PlunderReach)
        {
            return bess;
        }

        game.Click(Vector2.Lerp(new(own.X, own.Y), new(bess.X, bess.Y), 0.7f));
        return null;
    }

    /// <summary>Opens the logbook from the main menu, and gives it once the window shows its lines.</summary>
    private SightedWindow OpenLogbook()
    {
        game.Click(Slot.Menu);
        game.SeesOnTop(Hub.MainMenu, isTicking: true);
        game.Click(Slot.Logbook, within: Hub.MainMenu);
        return game.LookFor(
            sight => sight.Windows.FirstOrDefault() is { } top && top.Title == Slot.Logbook.Text ? top : null,
            "the logbook");
    }

    /// <summary>Buys the one reaper pirate that the window offers first, and closes it.</summary>
    private void BuyAReaperPirate()
    {
        game.OpenFromMenu(Slot.ReaperPirate, Hub.ReaperPirates);
        game.Click(Slot.Buy, within: Hub.ReaperPirates);
        game.SeesOnTop(Hub.ReaperPurchase);
        game.Click(Slot.Buy, within: Hub.ReaperPurchase);
        game.TwinSea.Run(0.5);
        game.SeesOnTop(Hub.ReaperPirates);
        game.Click(Caption.Close, within: Hub.ReaperPirates);
        game.LookFor(sight => sight.Windows.Count == 0 ? sight : null, "no window open");
    }

    private static string? Logbook(Sight sight, string start) =>
        sight.Logbook is { } line && line.StartsWith(start, StringComparison.Ordinal) ? line : null;

    /// <summary>Clicks the sea up and to the left of the own ship, and waits until the store has it there.</summary>
    private void SailAway()
    {
        var own = game.LookFor(sight => sight.Own, "the own ship");
        var start = game.Stored<StoredShip>(BessId)?.Berth;
        game.Click(new Vector2(own.X - 300, own.Y - 150));
        game.WaitUntil(
            () => game.Stored<StoredShip>(BessId)?.Berth is { } berth && start is not null
                && Vector2.Distance(new(berth.X, berth.Z), new(start.X, start.Z)) > 3 * GridCell.Size,
            "the ship to have sailed off");
    }

    /// <summary>Types an id into the spy's first panel and searches; gives the report that the window shows.</summary>
    /// <param name="isOpen">The spy window is already open.</param>
    private string Spy(string id, bool isOpen = false)
    {
        if (!isOpen)
        {
            game.OpenFromMenu(Slot.Spy, Hub.Spy);
        }

        var before = Report(game.Look());
        game.Fill(Hub.casusInputField, id);
        game.Click(Slot.Spy, within: Hub.Spy);
        game.TwinSea.Run(0.5);
        return game.LookFor(sight => Report(sight) is { Length: > 0 } shown && shown != before ? shown : null, id);
    }

    /// <summary>The spy window's report, which the label under the id field shows.</summary>
    private static string? Report(Sight sight) =>
        sight.Windows.FirstOrDefault(window => window.Title == Slot.Spy.Text)?.Texts
            .FirstOrDefault(text => text == Slot.Offline.Text || Regex.IsMatch(text, @"^\d+/\d+ "));

    private static GridCell CellIn(string report)
    {
        var cell = Regex.Match(report, @"(\d\d) / ([A-Z]{2})$");
        Assert.True(cell.Success, report);
        return GridCell.Parse(cell.Groups[2].Value, cell.Groups[1].Value)!.Value;
    }

    private GridCell? CellOf(int playerId) =>
        game.Stored<StoredShip>(playerId)?.Berth is { } berth ? GridCell.At(new Vector3(berth.X, 0, berth.Z)) : null;

    /// <summary>Whether the gold go button of the first panel shows where the twin has it.</summary>
    private bool ShowsGoButton() => game.ShowsBrass(Hub.casusKonumaGitButon.ScreenBounds);
}
