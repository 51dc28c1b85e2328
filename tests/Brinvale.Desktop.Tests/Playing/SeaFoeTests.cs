using Brinvale.Desktop.Probe;
using Brinvale.Game;
using Brinvale.PracticeServer;

namespace Brinvale.Desktop.Tests;

/// <summary>
/// The computer's foes that an administrator's order brings, fought and collected with the mouse and the keyboard,
/// and the assistant captain's menu, which waits for time bought in the premium market.
/// </summary>
public sealed class SeaFoeTests : IDisposable
{
    private const string Captain = "AnneBonny";

    /// <summary>The weakest of the computer's standard ships, which a new ship sinks within a minute.</summary>
    private const string Weakest = "Reef Rat";

    private readonly PlayedGame game = new(isWatched: true, administrator: Captain);
    private readonly Pursuit pursuit;

    public SeaFoeTests() => pursuit = new Pursuit(game);

    private GameManager Hub => game.Twin.Hub;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheAssistantCaptainWaitsForItsTimeAndAnOrderedShipIsSunkAndAnOrderedChestCollected()
    {
        game.Register(Captain);
        game.OpenFromMenu(Slot.AssistantCaptain, Hub.AssistantCaptain);
        Assert.False(Hub.AssistantCaptain.StartStop.Enabled);
        game.Picture("foes-1-assistant-captain");
        game.Press("Escape", Key.Escape);
        game.LookFor(sight => sight.Windows.Count == 0 ? sight : null, "no window open");

        Order(OrderedKind.StandardShip);
        var ordered = game.LookFor(sight => sight.Ships.FirstOrDefault(IsOrdered), "the ordered ship in view");
        game.Picture("foes-2-ship-ordered");
        var prey = game.LookFor(sight => TakeAim(sight, ordered), "the ordered ship in the target panel");
        game.Press("q", Key.Q);
        var line = game.LookFor(sight => pursuit.Chase(sight, prey), "the ship's line in the logbook");
        Assert.Matches($@"^You have sunk a {Weakest} and received: \d+ Experience Point, \d+ Gold$", line);
        game.Picture("foes-3-ship-sunk");

        Order(OrderedKind.Chest);
        var chest = game.LookFor(sight => sight.Chests.FirstOrDefault(chest => chest.IsClickable), "the chest in view");
        var collected = game.LookFor(sight => SailOnto(sight, chest), "the chest's line");
        Assert.Matches(@"^You have collected a chest and received: \d+ \S", collected);
        game.LookFor(sight => sight.Chests.Count == 0 ? sight : null, "the chest gone");
        game.Picture("foes-4-chest-collected");
        game.AssertNoError();
    }

    /// <summary>Orders one of a kind beside the own ship.</summary>
    private void Order(OrderedKind kind) =>
        game.Order($"{Hub.Me!.oyuncununid},{GameServer.SpawnOrders + (int)kind},1", "Spawned ");

    /// <summary>
    /// Clicks the chest until the ship sails, since the ship takes no order for a moment after a click on the
    /// interface; gives the line of its collection.
    /// </summary>
    private string? SailOnto(Sight sight, SightedChest chest)
    {
        if (Logbook(sight, "You have collected a chest") is { } line)
        {
            return line;
        }

        if (sight.Chests.FirstOrDefault(left => left.Id == chest.Id) is { IsClickable: true } now
            && now.Distance > chest.Distance - 1)
        {
            game.Click(new Vector2(now.X, now.Y));
        }

        return null;
    }

    private static string? Logbook(Sight sight, string start) =>
        sight.Logbook is { } line && line.StartsWith(start, StringComparison.Ordinal) ? line : null;

    private static bool IsOrdered(SightedShip foe) => foe is { Name: Weakest, IsClickable: true };

    /// <summary>Gives the target once the panel shows its name. Until then, aims at the ordered ship.</summary>
    private SightedShip? TakeAim(Sight sight, SightedShip ordered)
    {
        var target = sight.Ships.FirstOrDefault(ship => ship.Id == sight.TargetId);
        if (target is not null && target.Id == ordered.Id && sight.TargetPanel.Contains(target.Name))
        {
            return target;
        }

        if (sight.Ships.FirstOrDefault(ship => ship.Id == ordered.Id && ship.IsClickable) is { } prey)
        {
            pursuit.Aim(sight, prey);
        }

        return null;
    }
}
