/*
 * Checks the orders by which an administrator spawns NPC ships or sets a boss's health. An order
 * goes out as a player's id, a number and an amount; for spawning, the number is SpawnOrders plus
 * the kind. The ship appears beside the player whose id was given, and the answer arrives in the
 * administrator's logbook, so each test runs the sea before it reads either.
 */
namespace Brinvale.Game.Tests;

public sealed class SpawnOrderTests
{
    private const string Settings = """{ "practiceServer": { "administrators": ["Admiral"] } }""";

    /// <summary>
    /// The first row adds 2 to StandardShip and still expects a BotKontrol, so the numbers just
    /// above it are further standard ships.
    /// </summary>
    [Theory]
    [InlineData(OrderedKind.StandardShip + 2, typeof(BotKontrol))]
    [InlineData(OrderedKind.AggressiveShip, typeof(SaldiranNPC))]
    [InlineData(OrderedKind.TradeShip, typeof(TicaretGemisiKontrol))]
    [InlineData(OrderedKind.BoneShip, typeof(kemiknpckontrol))]
    public void AnOrderSpawnsAKindInThePlayersView(OrderedKind kind, Type component)
    {
        using var sea = new TestSea(Settings);
        var admiral = sea.Join("Admiral");
        // Jack is somebody other than the one who gives the order, which shows that the ship goes
        // to the player named in it.
        var jack = sea.JoinInOpenWater("Jack");

        admiral.Me.AdminPanelYapilacaklarCokluSQL(jack.Me.oyuncununid, GameServer.SpawnOrders + (int)kind, 1);
        sea.Run(0.5);

        // Compares the exact type, so a ship of a derived class would not pass for the kind
        // ordered.
        var arrival = Assert.Single(jack.Scene.All<NpcShip>().ToList(), ship => ship.GetType() == component);
        Assert.InRange(Vector3.Distance(arrival.Object.Position, jack.Position), 0, 30);
        Assert.StartsWith("Spawned ", admiral.LastLogbookLine);
        Assert.EndsWith($" beside Jack ({jack.Me.oyuncununid}).", admiral.LastLogbookLine);
    }

    [Fact]
    public void AnOrderedShipSailsOnTheServerAsThePlayerSeesItSail()
    {
        using var sea = new TestSea(Settings);
        var admiral = sea.Join("Admiral");
        var jack = sea.JoinInOpenWater("Jack");

        admiral.Me.AdminPanelYapilacaklarCokluSQL(
            jack.Me.oyuncununid, GameServer.SpawnOrders + (int)OrderedKind.StandardShip, 1);
        sea.Run(0.5);
        var arrival = sea.Server.Scene.All<BotKontrol>().ToList().Single();
        var beside = arrival.Object.Position;
        sea.Run(10);

        // A shot is aimed at the ship where the player sees it, and lands only if the server has it there too.
        var seen = jack.Scene.All<BotKontrol>().ToList().Single();
        // Ten seconds must carry the ship more than 5 units from where it came, or the match
        // between server and client would only compare two ships at rest.
        Assert.True(Vector3.Distance(arrival.Object.Position, beside) > 5, "The ordered ship lies where it came.");
        Assert.InRange(Vector3.Distance(arrival.Object.Position, seen.Object.Position), 0, 1);
    }

    [Theory]
    [InlineData(99, 1, "There is no kind 99 to spawn.")]
    [InlineData(2, 77, "Player 77 is not at sea.")]
    public void AnOrderThatCannotSpawnSaysWhy(int kind, int playerId, string answer)
    {
        using var sea = new TestSea(Settings);
        var admiral = sea.Join("Admiral");
        // The 1 in the data stands for the administrator's own id, which is known only after
        // joining; 77 is used as it is and belongs to nobody at sea.
        var id = playerId == 1 ? admiral.Me.oyuncununid : playerId;

        admiral.Me.AdminPanelYapilacaklarCokluSQL(id, GameServer.SpawnOrders + kind, 1);
        sea.Run(0.5);

        Assert.Equal(answer, admiral.LastLogbookLine);
        Assert.Empty(admiral.Scene.All<NpcShip>().ToList());
    }

    [Fact]
    public void AnOrderSetsTheHealthOfTheBossNearestThePlayerWithinItsMost()
    {
        using var sea = new TestSea(Settings);
        var admiral = sea.Join("Admiral");
        var jack = sea.JoinInOpenWater("Jack");
        // Sends the health order for Jack's map and returns the answer that it leaves in the
        // administrator's logbook.
        string Order(int amount)
        {
            admiral.Me.AdminPanelYapilacaklarCokluSQL(jack.Me.oyuncununid, GameServer.BossHealthOrder, amount);
            sea.Run(0.5);
            return admiral.LastLogbookLine;
        }

        // Asked before any boss has been spawned, so the order must be turned down for want of
        // one.
        Assert.Equal($"No boss sails on map {jack.Me.harita}.", Order(1_000));
        admiral.Me.AdminPanelYapilacaklarCokluSQL(
            jack.Me.oyuncununid, GameServer.SpawnOrders + (int)OrderedKind.MapAdmiral, 1);
        sea.Run(0.5);
        var boss = sea.Server.Scene.All<Admiral>().ToList().Single();
        var most = boss.maxCan;
        // Tries the values just outside both ends, 0 and one above the most; the health checked
        // afterwards must be untouched by either.
        Assert.All(
            [0, most + 1],
            amount => Assert.Equal($"A boss's health must be from 1 to its most, {most.Grouped}.", Order(amount)));
        Assert.Equal(most, boss.Can);

        Assert.Equal($"{boss.geminame} has 1.000 health.", Order(1_000));
        // The pattern asks for exactly one boss with exactly 1,000 health in Jack's scene, so the
        // new value has to reach the clients as well.
        sea.RunUntil(() => jack.Scene.All<Admiral>().ToList() is [{ Can: 1_000 }]);
    }
}
