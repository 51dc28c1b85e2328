using Brinvale.Desktop.Probe;
using Brinvale.Game;
using Brinvale.PracticeServer;

namespace Brinvale.Desktop.Tests;

/// <summary>
/// The event's tasks, ranking and calendar, the battle pass and the event market, played with the mouse and the
/// keyboard against the server's store, with an administrator's orders for what would take hours to earn.
/// </summary>
public sealed class EventWindowTests : IDisposable
{
    private const string Captain = "AnneBonny";
    private const int AnneId = 1;

    /// <summary>The event creature that an order brings.</summary>
    private const string Pumpkin = "Pumpkin";

    private const int CreatureTask = 0;
    private const int MonsterTask = 1;
    private const int ChestTask = 4;

    private const int FirstLevel = 0;
    private const int Flame = 0;
    private const int Blood = 2;

    private readonly PlayedGame game = new(isWatched: true, administrator: Captain);
    private readonly Pursuit pursuit;

    public EventWindowTests()
    {
        pursuit = new Pursuit(game);

        // The pages show when the season ends, which the twin's server must reckon from the same month.
        game.TwinSea.Now = DateTimeOffset.UtcNow;
    }

    private GameManager Hub => game.Twin.Hub;

    private TabbedWindow Window => Hub.SeasonAndEvent;

    private static IReadOnlyList<EventTask> Tasks => EventRules.Loaded.Tasks;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnEventKillMovesItsTaskAReachedTaskPaysOnceAndTheEventButtonsFollowTheAdministratorsOrders()
    {
        game.Register(Captain);
        var points = SinkAPumpkin();
        var damage = game.Stored<EventProgress>()!.Counts[EventTaskCount.EventCreatureDamage];
        Assert.InRange(damage, 1, Tasks[CreatureTask].Target - 1);

        // Five hundred chests would take an evening to collect.
        var chests = Tasks[ChestTask].Target;
        game.Order($"{AnneId},{GameServer.DeedOrders + (int)Deed.ChestsCollected},{chests}", "Counted ");
        OpenSeasonAndEvent();
        game.Click(Slot.EventMissions, within: Window);
        game.TwinSea.Run(0.5);

        // The twin's server saw no fight, so only the window's own bars can say how far the creature task has come.
        var rows = Hub.etkinlikGorevNesneleri;
        Shows(Progress(CreatureTask, damage), Progress(ChestTask, chests));
        game.Picture("events-2-tasks");

        var gold = game.Holding(Good.Gold);
        game.Click(rows[ChestTask].Claim);
        game.TwinSea.Run(0.5);
        game.WaitUntil(() => game.Holding(Good.Gold) == gold + Tasks[ChestTask].Reward.Count, "the task's gold");
        var reward = $"{Tasks[ChestTask].Reward.Count.Grouped} {Slot.Gold.Text}";
        game.LookFor(sight => sight.Logbook == reward ? sight : null, "the task's reward in the logbook");
        Shows(Progress(ChestTask, chests), Slot.Completed.Text);
        Assert.False(rows[ChestTask].Claim.Visible);
        game.Picture("events-3-claimed");

        // The paid task's button has given way to its mark; the monster task's is there, but the task is not reached.
        var cannonballs = game.Holding(Good.EventCannonball);
        game.Click(rows[MonsterTask].Claim);
        game.TwinSea.Run(0.5);
        game.WaitUntil(
            () => game.Stored<EventProgress>() is { Claimed.Count: 1 } progress && progress.Claimed.Contains(ChestTask),
            "only the chest task claimed in the store");
        Assert.Equal(
            (gold + Tasks[ChestTask].Reward.Count, cannonballs),
            (game.Holding(Good.Gold), game.Holding(Good.EventCannonball)));
        Shows(Progress(MonsterTask, 0), Slot.Completed.Text);

        game.Click(Slot.EventRanking, within: Window);
        game.TwinSea.Run(0.5);
        Shows(Captain, points.Grouped);
        game.Picture("events-4-ranking");

        game.Click(Slot.EventCalendar, within: Window);
        game.TwinSea.Run(0.5);
        var time = game.LookFor(
            sight => sight.Windows.FirstOrDefault()?.Texts.FirstOrDefault(text =>
                text.StartsWith(Slot.ServerTimeLabel.Text + " ", StringComparison.Ordinal)),
            "the server's time on the calendar");
        Assert.StartsWith($"{Slot.ServerTimeLabel.Text} {DateTimeOffset.UtcNow:yyyy/MM/dd}", time);
        Assert.Contains(Slot.MondayTuesday.Text, game.Look().Windows[0].Texts);
        game.Picture("events-5-calendar");

        // The window keeps the calendar when it opens again, so that its tabs stand where they stand now.
        var tab = game.Twin.Button(Slot.EventMissions, within: Window).ScreenBounds;
        var on = game.Pixels(tab);
        game.Press("Escape", Key.Escape);
        game.TwinSea.Run(0.25);

        game.Order($"{GameServer.EndEventOrder}", "Event 1 has ended.");
        OpenSeasonAndEvent();
        Assert.Equal(tab, game.Twin.Button(Slot.EventMissions, within: Window).ScreenBounds);
        game.WaitUntil(() => !game.Pixels(tab).SequenceEqual(on), "the event tasks' tab drawn off");
        Assert.False(Hub.etkinlikVarmi);
        game.Click(Slot.EventMissions, within: Window);
        game.TwinSea.Run(0.5);

        // The click took nothing from the server: the window stays on the calendar, which asked again when it opened.
        Shows(Slot.MondayTuesday.Text);
        Assert.DoesNotContain(game.Look().Windows[0].Texts, text => text == Progress(ChestTask, chests));
        game.Picture("events-6-ended");
        game.Press("Escape", Key.Escape);
        game.TwinSea.Run(0.25);

        game.Order($"{GameServer.StartEventOrder}", "Event 2 has started.");
        OpenSeasonAndEvent();
        game.WaitUntil(() => game.Pixels(tab).SequenceEqual(on), "the event tasks' tab drawn on again");
        game.Click(Slot.EventMissions, within: Window);
        game.TwinSea.Run(0.5);

        // A new event counts its tasks afresh.
        Shows(Progress(CreatureTask, 0), Progress(ChestTask, 0));
        Assert.True(rows[ChestTask].Claim.Visible);
        game.Picture("events-7-started");
        game.AssertNoError();
    }

    [Fact]
    public void AReachedFreeRewardPaysThePassRewardWantsTheVornPassAndTheMarketSellsOnlyWhatThePointsPay()
    {
        game.Register(Captain);
        var level = BattlePassLevel.All[FirstLevel];
        game.Order(
            $"{AnneId},{GameServer.DeedOrders + (int)Deed.BattlePassPoints},{level.Threshold}",
            "Counted ");
        game.OpenFromMenu(Slot.SeasonAndEvent, Window);
        game.Click(Slot.BattlePass, within: Window);
        game.TwinSea.Run(0.5);
        game.SeesOnTop(Window);
        var card = Hub.BattlePass.Levels[FirstLevel];
        Assert.False(card.Lock.Visible);
        game.Picture("events-8-battle-pass");

        var gold = game.Holding(level.Free.Good);
        game.Click(card.Free.Claim);
        game.TwinSea.Run(0.5);
        game.WaitUntil(() => game.Holding(level.Free.Good) == gold + level.Free.Count, "the free reward paid");
        game.LookFor(
            sight => sight.Logbook == Slot.BattlePassRewardReceived.Text ? sight : null,
            "the reward's line in the logbook");
        game.SeesOnTop(Window);
        Assert.True(card.Free.Mark.Visible);
        Assert.Equal(1, game.Stored<BattlePassClaims>()!.Free);

        var diamonds = game.Holding(level.Pass.Good);
        game.Click(card.Pass.Claim);
        game.TwinSea.Run(0.5);
        Assert.Contains(Slot.VornPassHint.Text, game.SeesOnTop(Hub.menuSatinAlmaBilidirmObje).Texts);
        game.Picture("events-9-pass-refused");
        Assert.Equal(diamonds, game.Holding(level.Pass.Good));
        Assert.Equal(0, game.Stored<BattlePassClaims>()!.Pass);
        game.Click(Caption.Close, within: Hub.menuSatinAlmaBilidirmObje);
        game.SeesOnTop(Window);
        Assert.True(card.Pass.Claim.Visible);
        game.Press("Escape", Key.Escape);
        game.TwinSea.Run(0.25);

        BuyAndBeRefusedInTheMarket();
        game.AssertNoError();
    }

    /// <summary>
    /// Buys a lot of flame cannonballs with event points that an order gives, and is refused blood cannonballs that
    /// cost more than the points left.
    /// </summary>
    private void BuyAndBeRefusedInTheMarket()
    {
        var materials = EventMarketData.Loaded.Materials;
        var (flame, blood) = (materials[Flame], materials[Blood]);
        var points = flame.Price.Count + blood.Price.Count;
        game.Order($"{AnneId},{GameServer.GoodOrders + (int)Good.EventPoints},{points}", "Gave ");
        game.OpenFromMenu(Slot.EventMarket, Hub.EventMarket);
        game.TwinSea.Run(0.5);
        Assert.Contains(points.Grouped, game.SeesOnTop(Hub.EventMarket).Texts);
        game.Picture("events-10-market");

        var field = Hub.etkinlikMalzemelerInputField[Flame];
        var owned = game.Holding(flame.Good);
        game.Fill(field, flame.Lot.Digits);
        game.Click(Slot.Buy, within: field.Parent);
        game.SeesOnTop(Hub.etkinlikMalzemeMarketSatinAlmaObje);
        game.Picture("events-11-question");
        game.Click(Slot.Buy, within: Hub.etkinlikMalzemeMarketSatinAlmaObje);
        game.TwinSea.Run(0.5);
        game.WaitUntil(
            () => game.Holding(flame.Good) == owned + flame.Lot,
            "the lot of flame cannonballs in the store");
        Assert.Equal(blood.Price.Count, game.Holding(Good.EventPoints));
        var notice = Hub.etkinlikvornMarketSatinAlmaBilidirmObje;
        Assert.Contains(Slot.TransactionSuccessful.Text, game.SeesOnTop(notice).Texts);
        game.Picture("events-12-bought");
        game.Click(Caption.Close, within: notice);
        Assert.Contains(blood.Price.Count.Grouped, game.SeesOnTop(Hub.EventMarket).Texts);

        // Two lots cost twice the price of one, which the points left cannot pay.
        field = Hub.etkinlikMalzemelerInputField[Blood];
        owned = game.Holding(blood.Good);
        game.Fill(field, (blood.Lot * 2).Digits);
        game.Click(Slot.Buy, within: field.Parent);
        game.SeesOnTop(Hub.etkinlikMalzemeMarketSatinAlmaObje);
        game.Click(Slot.Buy, within: Hub.etkinlikMalzemeMarketSatinAlmaObje);
        game.TwinSea.Run(0.5);
        Assert.Contains(Slot.TransactionFailed.Text, game.SeesOnTop(notice).Texts);
        game.Picture("events-13-refused");
        Assert.Equal((owned, blood.Price.Count), (game.Holding(blood.Good), game.Holding(Good.EventPoints)));
        game.Click(Caption.Close, within: notice);
        game.SeesOnTop(Hub.EventMarket);
    }

    /// <summary>Orders a Pumpkin beside the ship and sinks it; gives the event points that it paid.</summary>
    private long SinkAPumpkin()
    {
        game.Order($"{AnneId},{GameServer.SpawnOrders + (int)OrderedKind.EventCreature},1", "Spawned ");
        var pumpkin = game.LookFor(sight => sight.Ships.FirstOrDefault(IsPumpkin), "the Pumpkin in view");
        var prey = game.LookFor(sight => pursuit.TakeAim(sight, pumpkin), "the Pumpkin in the target panel");
        game.Press("q", Key.Q);

        // A new ship's cannons take minutes over it on a slow machine, so the fight is watched a hit at a time.
        string? line = null;
        for (var health = prey.Health; line is null;)
        {
            var seen = health;
            var outcome = game.LookFor(
                sight => pursuit.Chase(sight, prey) is { } said ? said
                    : Health(sight, prey) is var now && now < seen ? now : (object?)null,
                $"the Pumpkin below {seen.Grouped} health, or its line in the logbook");
            (line, health) = outcome is string sunk ? (sunk, 0) : (null, (int)outcome);
        }

        Assert.StartsWith($"You have sunk a {Pumpkin} and received: ", line);
        game.Picture("events-1-pumpkin-sunk");
        game.WaitUntil(() => game.Stored<EventProgress>() is { Points: > 0 }, "the event points in the store");
        var points = game.Stored<EventProgress>()!.Points;
        Assert.Equal(points, game.Holding(Good.EventPoints));
        return points;
    }

    /// <summary>
    /// Opens the season and event window from the main menu. After the fight its season missions say what the twin's
    /// do not, so only its title and place have to agree.
    /// </summary>
    private void OpenSeasonAndEvent()
    {
        game.Click(Slot.Menu);
        game.SeesOnTop(Hub.MainMenu, isTicking: true);
        game.Click(Slot.SeasonAndEvent, within: Hub.MainMenu);
        game.TwinSea.Run(0.5);
        game.SeesOnTop(Window, isTicking: true);
    }

    private static int Health(Sight sight, SightedShip foe) =>
        sight.Ships.FirstOrDefault(ship => ship.Id == foe.Id)?.Health ?? 0;

    private static bool IsPumpkin(SightedShip foe) => foe is { Name: Pumpkin, IsClickable: true };

    private static string Progress(int task, long progress) => $"{progress.Grouped}/{Tasks[task].Target.Grouped}";

    /// <summary>Waits until the topmost window says all these texts.</summary>
    private void Shows(params string[] texts) => game.LookFor(
        sight => sight.Windows.FirstOrDefault() is { } top && texts.All(top.Texts.Contains) ? top : null,
        $"the window saying \"{string.Join(" | ", texts)}\"");
}
