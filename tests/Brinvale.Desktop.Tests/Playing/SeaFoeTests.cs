using System.Text.RegularExpressions;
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

    /// <summary>The admiral of the first tier, whom an order for a map admiral brings.</summary>
    private const string Admiral = "Fujitora";

    /// <summary>The first map with fleet islands, whose forts have tower sites.</summary>
    private const int FortMap = GameManager.FirstFleetIslandMap;

    /// <summary>Beyond the reach of any fleet tower.</summary>
    private const float OutOfReach = 36;

    /// <summary>How far across the window a click towards something out of view sails.</summary>
    private const float Stride = 250;

    /// <summary>Less than what a new ship's rocket takes off a boss.</summary>
    private const int Rocket = 4_000;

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
        var prey = game.LookFor(sight => pursuit.TakeAim(sight, ordered), "the ordered ship in the target panel");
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

    [Fact]
    public void AnOrderedAdmiralIsAnnouncedWhereItSailsLosesHealthToCannonsAndRocketsThatAreCountedAndFiresBack()
    {
        game.Register(Captain);
        Order(OrderedKind.MapAdmiral);
        var admiral = game.LookFor(sight => sight.Ships.FirstOrDefault(IsAdmiral), "the admiral in view");
        var announced = game.LookFor(
            sight => sight.Announcement is { } text && text.StartsWith(Admiral, StringComparison.Ordinal) ? text : null,
            "the admiral's announcement");
        var own = game.Berth!;
        var here = GridCell.At(new Vector3(own.X, 0, own.Z));
        var map = GameManager.GetMapCoordinate(own.Map.Digits);
        var cell = Regex.Match(announced, $@"^{Admiral} \[{Regex.Escape(map)}\] (\d\d)/([A-Z]{{2}})$");
        Assert.True(cell.Success, announced);
        var named = GridCell.Parse(cell.Groups[2].Value, cell.Groups[1].Value)!.Value;
        Assert.True(
            Math.Abs(named.Letter - here.Letter) <= 2 && Math.Abs(named.Number - here.Number) <= 2,
            $"{announced} names a cell far from {here}, where the admiral was put.");
        game.Picture("foes-5-admiral-announced");

        var boss = game.LookFor(sight => pursuit.TakeAim(sight, admiral), "the admiral in the target panel");
        game.Press("q", Key.Q);
        game.LookFor(sight => Hurt(sight, boss, boss.Health), "the cannons' damage on the admiral");
        var (before, rockets) = (Health(game.Look(), boss), game.Holding(Good.Rocket));

        // With its option on, the first press fires one rocket and the second fires them whenever they are due.
        var button = Hub.Attack.RocketCount.Parent!.ScreenBounds.Centre;
        game.Click(button);
        game.Click(button);
        game.LookFor(
            sight =>
            {
                if (game.Holding(Good.Rocket) < rockets)
                {
                    return sight;
                }

                pursuit.Chase(sight, boss);
                return null;
            },
            "a rocket fired and spent, while the ship follows the admiral");
        game.Click(button);
        game.LookFor(sight => Hurt(sight, boss, before - Rocket), "the rocket's damage on the admiral");
        game.LookFor(sight => sight.Own is { } own && own.Health < Hub.Me!.MaksCan ? own : null, "the admiral's fire");
        game.Picture("foes-6-admiral-fought");

        game.Press("e", Key.E);
        game.WaitUntil(
            () => game.Stored<DeedCounts>()?.Lifetime.GetValueOrDefault(Deed.DamageToAdmirals)
                == boss.Health - game.Look().Ships.FirstOrDefault(ship => ship.Id == boss.Id)?.Health,
            "all the health that the admiral lost counted as damage in the store");
        game.AssertNoError();
    }

    /// <summary>Gives the foe once its health is below a mark; until then, follows it out of reach.</summary>
    private SightedShip? Hurt(Sight sight, SightedShip boss, int below)
    {
        if (sight.Ships.FirstOrDefault(ship => ship.Id == boss.Id) is { } now && now.Health < below)
        {
            return now;
        }

        pursuit.Chase(sight, boss);
        return null;
    }

    [Fact]
    public void AnOrderedTowerFiresAtTheShipLosesHealthToItsCannonsAndRepairsAfterAQuietMinute()
    {
        game.Register(Captain);
        game.Teleport(FortMap);
        Order(OrderedKind.FleetTower);
        var tower = game.LookFor(sight => SailToward(sight, sight.Ships.FirstOrDefault(IsTower)), "the tower in view");
        var full = tower.Health;
        Assert.Equal(TowerData.Loaded.Fleet[0].Health, full);
        game.Picture("foes-7-tower-ordered");

        game.LookFor(sight => pursuit.TakeAim(sight, tower), "the tower in the target panel");
        game.Press("q", Key.Q);
        var hurt = game.LookFor(sight => Hurt(sight, tower, full), "the cannons' damage on the tower");
        var panel = game.LookFor(
            sight => sight.AttackedBy.Contains(tower.Name) && sight.Own?.Health < Hub.Me!.MaksCan ? sight : null,
            "the tower firing at the ship, in the attacked-by panel");
        Assert.Contains(panel.AttackedBy, text => Regex.IsMatch(text, @"^[\d.]+/6\.000\.000$"));
        game.Picture("foes-8-tower-fought");

        game.Press("e", Key.E);
        game.LookFor(sight => SailAway(sight, tower), "the ship out of the tower's reach");
        var left = Health(game.Look(), tower);
        Assert.InRange(left, 1, hurt.Health);
        game.LookFor(sight => sight.AttackedBy.Count == 0 ? sight : null, "the attacked-by panel closed");
        game.Picture("foes-9-tower-left");
        game.LookFor(
            sight => sight.Ships.FirstOrDefault(ship => ship.Id == tower.Id && ship.Health == full),
            "the tower repaired after a quiet minute");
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

    private static bool IsAdmiral(SightedShip foe) => foe is { Kind: nameof(AdmiralController), IsClickable: true };

    private static bool IsTower(SightedShip foe) => foe.Kind == nameof(FiloKuleSaldiri);

    /// <summary>Gives the foe once it is in view; until then, sails towards it across the window.</summary>
    private SightedShip? SailToward(Sight sight, SightedShip? foe)
    {
        if (foe is null || foe.IsClickable || sight.Own is not { } own)
        {
            return foe is { IsClickable: true } ? foe : null;
        }

        var (from, to) = (new Vector2(own.X, own.Y), new Vector2(foe.X, foe.Y));
        game.Click(from + (Vector2.Normalize(to - from) * Stride));
        return null;
    }

    /// <summary>Sails away from the foe across the window until it is out of reach; gives the sight then.</summary>
    private Sight? SailAway(Sight sight, SightedShip foe)
    {
        var now = sight.Ships.FirstOrDefault(ship => ship.Id == foe.Id);
        if (now is null || now.Distance > OutOfReach)
        {
            return sight;
        }

        var (from, to) = (new Vector2(sight.Own!.X, sight.Own.Y), new Vector2(now.X, now.Y));
        game.Click(from - (Vector2.Normalize(to - from) * Stride));
        return null;
    }

    private static int Health(Sight sight, SightedShip boss) => sight.Ships.Single(ship => ship.Id == boss.Id).Health;
}
