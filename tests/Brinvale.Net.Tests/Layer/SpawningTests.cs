/*
 * Checks when objects appear, change hands and vanish on clients. The tests alter objects on the
 * server's side, run the session, and compare the clients' Sees lists and the events their copies
 * recorded with what zones and ownership allow. One property test replays random moves against
 * InSightOf, a separate statement of the visibility rule.
 */
using CsCheck;

namespace Brinvale.Net.Tests;

public sealed class SpawningTests : IDisposable
{
    private readonly Session session = new();

    public void Dispose() => session.Dispose();

    [Fact]
    public void ASpawnCarriesTheObjectAsTheStepLeftItAndItsEndFollowsItsLastWords()
    {
        var anne = session.Join("Anne");
        var crab = session.Spawn<Crab>();
        // Set after Spawn but before the session runs; the copy must show the state at the end of
        // the step.
        crab.Object.Position = new Vector3(3, 0, -4);
        crab.Object.Rotation = Angles.Yaw(120);
        crab.Health = 50;
        session.Run();
        var copy = anne.CopyOf(crab);
        Assert.Equal((crab.Object.Position, 50), (copy.Object.Position, copy.Health));
        Assert.Equal(120, Angles.HeadingOf(copy.Object.Forward), 0.01f);

        // The roar and the new health follow Destroy in the same step and still reach the copy, as
        // 1 and 0 below, although it ends up dead.
        crab.Object.Destroy();
        crab.Roar(1);
        crab.Health = 0;
        session.Run();

        Assert.Equal((false, 1, 0), (copy.IsAlive, copy.Roars, copy.Health));
        Assert.DoesNotContain(crab.NetObject, session.Server.Spawned.Values);
    }

    [Fact]
    public void APlayerIsSeenByOthersOnlyOnceItHasAZone()
    {
        var (anne, stranger, other) = (session.Join("Anne"), session.Connect(), session.Connect());
        session.Spawn<Crab>();
        session.Spawn<Squid>(NetObject.Everywhere);
        session.Run();
        Assert.Equal(["Anne", "Crab", "Squid"], anne.Sees);
        // The empty name is the stranger's own avatar, not yet logged in; the squid is visible
        // everywhere.
        Assert.Equal(["", "Squid"], stranger.Sees);

        other.Own.LogIn("Mary", 1);
        session.Run();

        Assert.Equal(["Anne", "Crab", "Mary", "Squid"], anne.Sees);
        Assert.Equal(anne.Sees, other.Sees);
        Assert.Equal(["name '' to 'Mary', rank 255, local False", "start"], anne.CopyOf(other.Own).Heard);
    }

    [Fact]
    public void AfterAnyMovesEachClientSeesExactlyItsZone()
    {
        int[] zones = [1, 2, 3, NetObject.Everywhere, NetObject.OwnerOnly];
        // A mover, an index into zones, and what follows the move: 0 lets one step pass, 1 makes
        // the squid roar, 2 and 3 do neither, so several moves can fall together.
        var moves = Gen.Select(Gen.Int[0, 4], Gen.Int[0, zones.Length - 1], Gen.Int[0, 3]).Array[1, 20];
        moves.Sample(script =>
        {
            // Disposed after each script, so a warning caused by a move also fails it.
            using var world = new Session();
            Side[] clients = [world.Join("A"), world.Join("B"), world.Join("C", zone: 2)];
            // The generator's 0 to 4 index this array, and the squid must stay last because the
            // loop casts the last mover to Monster.
            NetComponent[] movers = [.. clients.Select(world.AvatarOf), world.Spawn<Crab>(), world.Spawn<Squid>()];
            foreach (var (mover, zone, then) in script)
            {
                movers[mover].NetObject.Zone = zones[zone];
                ((Monster)movers[^1]).Health++;
                world.Run(then == 0 ? Session.StepSeconds : 0);
                if (then == 1)
                {
                    ((Monster)movers[^1]).Roar(1);
                }
            }

            world.Run();
            Assert.All(clients, client => Assert.Equal(InSightOf(world.AvatarOf(client), movers), client.Sees));
        });
    }

    [Fact]
    public void ACopyThatTheClientDestroyedItselfDrawsNoWarnings()
    {
        var anne = session.Join("Anne");
        var crab = session.Spawn<Crab>();
        session.Run();
        var copy = anne.CopyOf(crab);

        // The server is not told, and goes on with a change, a call and the end of an object whose
        // copy is already gone.
        copy.Object.Destroy();
        crab.Health = 5;
        crab.Roar(1);
        crab.Object.Destroy();
        session.Run();

        Assert.Equal((0, 0), (copy.Health, copy.Roars));
        Assert.Empty(anne.Log.Warnings);
    }

    [Fact]
    public void AReturningClientFindsItsShipWithHooksThenOwnershipThenStartThenCalls()
    {
        session.Host.Manager.KeepsPlayers = true;
        var (anne, witness) = (session.Join("Anne"), session.Join("Mary"));
        var ship = session.AvatarOf(anne);
        anne.Link.Cut();
        session.Run();
        Assert.Null(ship.NetObject.Owner);
        // The ship has no owner now, so this call goes to nobody; a single welcome is heard below.
        ship.Welcome();

        var again = session.Connect();
        var placeholder = again.Own;
        Assert.True(session.Server.ReplacePlayer(session.ConnectionOf(again), ship.Object));
        ship.Welcome();
        session.Run();

        Assert.False(placeholder.IsAlive);
        // The ship's state comes before ownership, so the name hook runs ahead of local, and the
        // call made after the replacement is handled after start.
        Assert.Equal(["name '' to 'Anne', rank 255, local True", "local", "start", "welcome Anne"], again.Own.Heard);
        Assert.Equal(["Anne", "Mary"], again.Sees);
        Assert.Equal(["Anne", "Mary"], witness.Sees);
    }

    [Fact]
    public void AShipInSightCanBeTakenOverOnceItsOwnerIsToldAndDropped()
    {
        var (anne, thief) = (session.Join("Anne"), session.Join("Thief"));
        var (ship, oldCopy, newCopy) = (session.AvatarOf(anne), anne.Own, thief.CopyOf(anne.Own));
        var (from, to) = (session.ConnectionOf(anne), session.ConnectionOf(thief));
        // Refused because the ship still has an owner.
        Assert.False(session.Server.ReplacePlayer(to, ship.Object));

        // The order matters: the call needs Anne's connection, and RemovePlayer detaches the ship
        // so that it does not end with that connection.
        ship.Kick(from);
        session.Server.RemovePlayer(from);
        session.Server.Disconnect(from);
        Assert.False(session.Server.ReplacePlayer(from, ship.Object));
        Assert.True(session.Server.ReplacePlayer(to, ship.Object));
        session.RunUntil(() => !anne.Client.IsActive);
        thief.Own.Fire(null, 1);
        session.Run();

        Assert.Equal("kicked", oldCopy.Heard[^1]);
        Assert.Same(newCopy, thief.Own);
        Assert.Equal("local", newCopy.Heard[^1]);
        Assert.Equal(["Anne"], thief.Sees);
        Assert.Equal(1, session.Commands.Shots);
    }

    [Fact]
    public void OnlyDeclaredUnpooledTemplatesWithNamesOfTheirOwnAreSpawnable()
    {
        static Template Named(string name, bool pooled = false) =>
            new(name, instance => instance.Add(new NetObject())) { IsPooled = pooled };

        // Sharing a declared name is not enough: this is another template object, so Spawn refuses
        // it.
        Assert.Throws<ArgumentException>(() => session.Server.Spawn(session.Host.Scene.Instantiate(Named("Avatar"))));
        Assert.Throws<ArgumentException>(() => new Protocol([], [], [Named("Twin"), Named("Twin")]));
        Assert.Throws<ArgumentException>(() => new Protocol([], [], [Named("Ball", pooled: true)]));
    }

    /// <summary>
    /// A viewer always sees itself. The test for a positive zone matters for OwnerOnly: two avatars
    /// that both have it hold equal zones and still must not see each other.
    /// </summary>
    private static IEnumerable<string> InSightOf(Avatar viewer, IEnumerable<NetComponent> all) => all
        .Where(other => other == viewer
            || other.NetObject.Zone == NetObject.Everywhere
            || (other.NetObject.Zone > 0 && other.NetObject.Zone == viewer.NetObject.Zone))
        .Select(other => (other as Avatar)?.Name ?? other.Object.Name)
        .Order();
}
