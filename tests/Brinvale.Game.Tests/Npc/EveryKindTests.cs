/*
 * Runs one full encounter for many kinds of ship, creature, boss, chest and tower, all in the same
 * way. Order has an administrator spawn the thing beside the player and finds the client's copy by
 * comparing ids before and after. Weaken then lowers a foe's health on the server, and the player
 * fights it or sails into it until the expected logbook line appears. Towers write no line, so
 * their test ends when the tower is gone. A new kind mostly needs just a new row in Foes or
 * Chests.
 */
namespace Brinvale.Game.Tests;

/// <summary>
/// Everything of the computer's that sails, swims or stands in the sea: an administrator's order brings one beside a
/// player, who fights it through the attack key, or sails into it, and reads its own line in the logbook.
/// </summary>
public sealed class EveryKindTests
{
    private const string Settings = """{ "practiceServer": { "administrators": ["Admiral"] } }""";

    /// <summary>So that a boss of millions sinks within a test's minute; the fight is real all the same.</summary>
    private const int MostHealth = 600;

    /// <summary>
    /// The name may be anything that does not start with a blank, so an empty name fails the match.
    /// </summary>
    private const string Head = @"^You have sunk a \S.* and received: ";

    /// <summary>
    /// The middle number is added to the order number and picks a variant within the kind: a
    /// standard ship with 9 also pays diamonds, with 0 it does not. The patterns are exact to the
    /// blank, so the space before some line ends and the missing one after a comma in Imu's line
    /// belong to the expected text.
    /// </summary>
    public static TheoryData<OrderedKind, int, string> Foes => new()
    {
        { OrderedKind.StandardShip, 0, Head + @"\d+ Experience Point, \d+ Gold$" },
        { OrderedKind.StandardShip, 9, Head + @"\d+ Experience Point, \d+ Gold, \d+ Diamond$" },
        { OrderedKind.AggressiveShip, 0, Head + @"\d+ Diamond$" },
        { OrderedKind.TradeShip, 0, Head + @"\d+ Gold$" },
        { OrderedKind.BoneShip, 0, Head + "1 Bone$" },
        { OrderedKind.RaidShip, 0, Head + @"\d+ Experience Point$" },
        { OrderedKind.EventShip, 0, Head + @"\d+ Experience Point, \d+ Elite Point, \d+ Event Point$" },
        { OrderedKind.BlueDragon, 0, Head + @"\d+ Experience Point, 1 Crystal$" },
        { OrderedKind.SeaCreature, 0, Head + @"\d+ Experience Point$" },
        { OrderedKind.SeaCreature, 4, Head + @"\d+ Experience Point$" },
        { OrderedKind.EventCreature, 0, Head + @"\d+ Experience Point, \d+ Event Point, \d+ Event Cannonball$" },
        { OrderedKind.MapAdmiral, 2, Head + @"\d+ Experience Point, 60000 Gold, 5 Diamond$" },
        { OrderedKind.FleetBaron, 0, Head + @"\d+ Elite Point, 60000 Gold, 5 Diamond$" },
        { OrderedKind.RaidAdmiral, 0, Head + "200000 Experience Point$" },
        { OrderedKind.RedDragon, 0, Head + "1 Crystal, 250000 Experience Point $" },
        { OrderedKind.EventAdmiral, 0, Head + "100000 Experience Point, 0 Silver, 2 Diamond, 500 Event Point$" },
        { OrderedKind.EmperorAdmiral, 0, Head + "300000 Experience Point, 100000 Gold, 10 Diamond$" },
        { OrderedKind.Imu, 0, Head + "300 Elite Point, 30000 Gold,150000 Experience Point $" },
    };

    [Theory]
    [MemberData(nameof(Foes))]
    public void AFoeAppearsIsFoughtAndWritesItsLine(OrderedKind kind, int after, string line)
    {
        using var sea = new TestSea(Settings);
        var anne = sea.JoinInOpenWater("AnneBonny");
        var foe = Order(sea, anne, kind, after);
        Weaken(sea, foe);

        anne.Fight(foe, until: () => anne.LastLogbookLine != "", seconds: 60);

        Assert.Matches(line, anne.LastLogbookLine);
    }

    /// <summary>
    /// Only the pirate chest's pattern lets dots into the amount, because that kind groups its
    /// thousands.
    /// </summary>
    public static TheoryData<OrderedKind, string> Chests => new()
    {
        { OrderedKind.Chest, @"^You have collected a chest and received: \d+ \S" },
        { OrderedKind.EventChest, @"^You have collected a chest and received: \d+ \S" },
        { OrderedKind.FortuneChest, @"^You have collected a Chest of Fortune and received: \d+ \S" },
        { OrderedKind.PirateChest, @"^You have oppened a Pirate Chest and received: [\d.]+ \S" },
    };

    [Theory]
    [MemberData(nameof(Chests))]
    public void AChestAppearsIsCollectedAndWritesItsLine(OrderedKind kind, string line)
    {
        using var sea = new TestSea(Settings);
        var anne = sea.JoinInOpenWater("AnneBonny");
        // Given for each kind to keep the test uniform; the pirate chest would refuse to open
        // without it.
        sea.Give(anne, Good.PirateKey, 1);
        var chest = Order(sea, anne, kind, 0);

        anne.Click(chest);
        sea.RunUntil(() => anne.LastLogbookLine != "", seconds: 20);

        Assert.Matches(line, anne.LastLogbookLine);
        // The line can arrive before the chest is removed, so half a second passes before both
        // scenes are checked.
        sea.Run(0.5);
        Assert.Empty(anne.Scene.All<SeaChest>().ToList());
        Assert.Empty(sea.Server.Scene.All<SeaChest>().ToList());
    }

    /// <summary>A tower writes no line: it fires at the player until it falls, and is gone.</summary>
    [Theory]
    [InlineData(OrderedKind.FleetTower, 0)]
    [InlineData(OrderedKind.FleetTower, 2)]
    public void ATowerAppearsOnItsIslandFiresIsFoughtAndFalls(OrderedKind kind, int after)
    {
        using var sea = new TestSea(Settings);
        var anne = sea.Join("AnneBonny");
        var fort = SeaChart.Find(5)!.Forts[0];
        // Points from the fort's centre out through its first tower site. Going 15 further along
        // it and taking the nearest water puts the player close to that tower and not behind the
        // island.
        var outward = Vector2.Normalize(fort.TowerSites[0].XZ - fort.Centre);
        sea.Move(anne, 5, SeaChart.Navigation.NearestWater((fort.TowerSites[0].XZ + outward * 15).AtHeight(0), 50));
        var tower = Order(sea, anne, kind, after);
        // Unlike the other kinds, a tower ignores the spot beside the player and must take one of
        // the fort's own sites.
        Assert.Contains(tower.Object.Position, fort.TowerSites);
        // The tower has to hit her before it is weakened, or it could fall without having fired.
        sea.RunUntil(() => anne.Me.Can < anne.Me.MaksCan);
        Weaken(sea, tower);

        anne.Fight(tower, until: () => !tower.IsAlive, seconds: 60);
    }

    /// <summary>Has an administrator order one of a kind beside the client, and gives the client's copy.</summary>
    private static NetObject Order(TestSea sea, TestClient beside, OrderedKind kind, int after)
    {
        var admiral = sea.Join("Admiral");
        // Taken after the administrator has joined, so that his own ship is never mistaken for the
        // new arrival.
        var known = beside.Scene.All<NetObject>().ToList().Select(thing => thing.Id).ToHashSet();
        admiral.Me.AdminPanelYapilacaklarCokluSQL(beside.Me.oyuncununid, GameServer.SpawnOrders + (int)kind + after, 1);
        sea.Run(0.5);
        Assert.StartsWith("Spawned ", admiral.LastLogbookLine);
        // Single throws when nothing new is in sight or when more than one thing is, so an
        // unrelated arrival in that half second also fails the test.
        return beside.Scene.All<NetObject>().ToList().Single(thing => !known.Contains(thing.Id));
    }

    private static void Weaken(TestSea sea, NetObject copy)
    {
        var foe = sea.OnServer(copy).Object.Require<ITarget>();
        // Health is written through reflection on the foe's own class, so one helper serves all of
        // them. The class needs a public Can with a setter, or this fails.
        var health = foe.GetType().GetProperty(nameof(ITarget.Can))!;
        // Min only ever lowers health: a foe with 400 keeps its 400, and one with millions drops
        // to 600.
        health.SetValue(foe, Math.Min(foe.Can, MostHealth));
        sea.Run(0.2);
    }
}
