/*
 * Exercises remote calls between a server and its clients: what arguments turn into, whom a call
 * reaches, how it is ordered against state changes, and what happens when it is refused, faulty or
 * too large. A test typically joins a client, calls a method on one side's copy of an object, runs
 * the session so that packets travel, and reads what the other side recorded. xUnit builds a new
 * instance for each test, so sessions are not shared. Disposing a session objects to warnings, so
 * those a test provokes are claimed through Expect.
 */
namespace Brinvale.Net.Tests;

public sealed class CallTests : IDisposable
{
    private readonly Session session = new();

    public void Dispose() => session.Dispose();

    [Fact]
    public void EveryTypeArrivesAsItWasSent()
    {
        var anne = session.Join("Anne");
        var avatar = session.AvatarOf(anne);

        avatar.Scalars(-7, long.MaxValue, true, 200, 0.5f, Vector3.UnitZ, "Çağrı ⚓", "");
        session.Run();
        Assert.Equal([-7, long.MaxValue, true, (byte)200, 0.5f, Vector3.UnitZ, "Çağrı ⚓", ""], anne.Own.Received);

        int[] ints = [1, -1];
        long[] longs = [long.MinValue];
        bool[] bools = [false, true];
        string[] strings = ["a", ""];
        Vector3[] vectors = [Vector3.One];
        avatar.Arrays(ints, longs, bools, strings, vectors, ints, strings);
        session.Run();
        // Received holds the latest call's arguments alone, so the scalars are gone by now.
        Assert.Equal([ints, longs, bools, strings, vectors, ints, strings], anne.Own.Received);
    }

    [Fact]
    public void WhatIsMissingReadsAsEmptyUnlessItIsDeclaredNullable()
    {
        var anne = session.Join("Anne");
        var avatar = session.AvatarOf(anne);

        avatar.Scalars(0, 0, false, 0, 0, default, null!, null);
        session.Run();
        // Indexes 6 and 7 are the two strings: the first parameter is not nullable and turns null
        // into an empty string, the second keeps null.
        Assert.Equal(["", null], anne.Own.Received[6..]);

        // The same rule covers arrays and their elements: argument 0 becomes an empty array and
        // the element in 3 an empty string, while argument 5 and the element in 6 stay null.
        avatar.Arrays(null!, [], [], [null!], [], null, [null]);
        session.Run();
        Assert.Empty((int[])anne.Own.Received[0]!);
        Assert.Equal([""], (string[])anne.Own.Received[3]!);
        Assert.Null(anne.Own.Received[5]);
        Assert.Null(Assert.Single((string?[])anne.Own.Received[6]!));
    }

    [Fact]
    public void AReferenceNamesTheReceiversCopyOrNothing()
    {
        var anne = session.Join("Anne");
        var (near, far) = (session.Spawn<Crab>(), session.Spawn<Crab>(zone: 2));

        // Anne has no copy of the crab in zone 2, so that reference reaches her as null.
        session.AvatarOf(anne).Point(near.Object, far.Object);
        session.Run();
        Assert.Equal([anne.CopyOf(near).Object, null], anne.Own.Received);

        anne.Own.Fire(anne.CopyOf(near).Object, 1);
        session.Run();
        Assert.Same(near.Object, session.Commands.LastTarget.Value);

        // The rock exists in Anne's scene alone. The command still arrives, since its null
        // replaces the crab that the previous shot left in LastTarget.
        anne.Own.Fire(anne.Scene.Create("Rock"), 1);
        session.Run();
        Assert.Null(session.Commands.LastTarget.Value);
        session.Expect(anne, LogLevel.Warning, "not networked");
    }

    [Fact]
    public void ACallArrivesBetweenTheChangesMadeBeforeAndAfterIt()
    {
        var anne = session.Join("Anne");
        var avatar = session.AvatarOf(anne);
        // Drops what joining wrote, so that entry 0 is the change to Before and entry 1 the call.
        anne.Own.Heard.Clear();

        avatar.Name = "Before";
        avatar.Welcome();
        avatar.Name = "After";
        // The roar follows the spawn within one step, so the client must have its copy before it
        // handles the call.
        session.Spawn<Crab>().Roar(2);
        session.Run();

        Assert.Equal("welcome Before", anne.Own.Heard[1]);
        Assert.Equal("After", anne.Own.Name);
        Assert.Equal(2, Assert.Single(anne.Scene.All<Crab>().ToList()).Roars);
    }

    [Fact]
    public void RepliesAndNarrowedBroadcastsReachOnlyTheirAddressees()
    {
        var (anne, mary) = (session.Join("Anne"), session.Connect(Session.Tcp));
        var connection = session.ConnectionOf(anne);

        mary.Lobby.Ask("me");
        session.Run();
        // The filter holds until the scope is disposed, so the later public line reaches both
        // clients again.
        using (session.Server.Addressing(candidate => candidate == connection))
        {
            session.Host.Lobby.Say("private");
        }

        session.Host.Lobby.Say("public");
        session.Run();

        Assert.Equal(["private", "public"], anne.Lobby.Heard);
        Assert.Equal(["me!", "public"], mary.Lobby.Heard);
    }

    [Fact]
    public void CommandsBeforeLoginAreIgnoredWithOneWarning()
    {
        var anne = session.Connect();

        anne.Own.Fire(null, 1);
        anne.Own.Fire(null, 1);
        anne.Own.LogIn("Anne", 1);
        // Of the 12 shots these 10 count, as they follow the login, even though it has not been
        // answered yet.
        anne.Own.Fire(null, 10);
        session.Run();

        Assert.Equal(10, session.Commands.Shots);
        session.Expect(session.Host, LogLevel.Warning, "before login");
    }

    [Fact]
    public void OnlyTheOwnerCommandsAPlayer()
    {
        var (anne, mary) = (session.Join("Anne"), session.Join("Mary"));
        var victim = mary.CopyOf(anne.Own);

        victim.Fire(null, 1);
        session.Expect(mary, LogLevel.Warning, "does not own");
        // Marking the copy as local gets the command past the client's own check, which shows that
        // the server tests ownership for itself.
        victim.NetObject.IsLocalPlayer = true;
        victim.Fire(null, 1);
        session.Run();

        Assert.Equal(0, session.Commands.Shots);
        session.Expect(session.Host, LogLevel.Warning, "does not own");
    }

    [Fact]
    public void AFaultEndsOnlyItsOwnCallAndPassesThroughTheWrapper()
    {
        var anne = session.Join("Anne");
        var committed = new List<string>();
        session.Server.AroundCommand = command =>
        {
            command.Run();
            committed.Add($"{command.Call} from {command.Sender.Id}");
        };

        anne.Lobby.Ask(Avatar.Faulty);
        anne.Lobby.Ask("next");
        session.Host.Lobby.Say(Avatar.Faulty);
        session.Host.Lobby.Say("still here");
        session.Run();

        // The fault leaves command.Run as an exception, so Add is skipped for the first Ask.
        Assert.Equal(["Lobby.Ask from 1"], committed);
        // Both Say calls are made before the session runs the commands, hence the answer comes
        // last.
        Assert.Equal(["still here", "next!"], anne.Lobby.Heard);
        session.Expect(session.Host, LogLevel.Error, "A faulty handler.");
        session.Expect(anne, LogLevel.Error, "A faulty body.");
    }

    [Fact]
    public void ACallThatCannotBeSentLeavesTheConnectionUsable()
    {
        var anne = session.Join("Anne");
        var calls = new List<string>();
        anne.Client.CallSent += call => calls.Add($"sent {call.Name}");
        anne.Client.CallReceived += call => calls.Add($"received {call.Name}");
        var longest = new string('x', NetWriter.LongestString);

        // One character over the limit throws at the call itself, and CallSent is not raised.
        Assert.Throws<ArgumentException>(() => anne.Lobby.Ask(longest + "x"));
        anne.Lobby.Say("from the wrong side");
        // Each string is within its limit, but five together exceed what a call may hold; this is
        // logged on the host instead of thrown.
        session.AvatarOf(anne).Arrays([], [], [], [.. Enumerable.Repeat(longest, 5)], [], null, []);
        anne.Lobby.Ask("fine");
        session.Run();

        Assert.Equal(["sent Ask", "received Answer"], calls);
        session.Expect(anne, LogLevel.Error, "only the server");
        session.Expect(session.Host, LogLevel.Error, "too large");
    }

    [Fact]
    public void AStepThatOverflowsAPacketArrivesWholeAndInOrderDespiteLoss()
    {
        var anne = session.Join("Anne");
        session.Network.Loss = 0.1f;
        var lines = "abcdefg".Select(letter => new string(letter, NetWriter.LongestString)).ToList();

        lines.ForEach(session.Host.Lobby.Say);
        session.RunUntil(() => anne.Lobby.Heard.Count == lines.Count);

        Assert.Equal(lines, anne.Lobby.Heard);
    }

    [Fact]
    public void SteadyCallsAndDeltasAllocateNothing()
    {
        var anne = session.Join("Anne");
        var crab = session.Spawn<Crab>();
        var (own, avatar) = (anne.Own, session.AvatarOf(anne));
        void Play()
        {
            for (var i = 0; i < 300; i++)
            {
                own.Fire(own.Object, 1);
                avatar.Health++;
                avatar.Destination += Vector3.One;
                crab.Roar(1);
                session.Run(Session.StepSeconds);
            }
        }

        // The fewest bytes of three runs after a warm-up: work done once, such as the runtime growing a pool on a
        // busy machine, shows in one run; an allocation in every call shows in all three.
        Play();
        var allocated = Enumerable.Range(0, 3).Min(_ =>
        {
            // The counter covers the current thread alone.
            var before = GC.GetAllocatedBytesForCurrentThread();
            Play();
            return GC.GetAllocatedBytesForCurrentThread() - before;
        });
        session.Run();

        Assert.Equal(0, allocated);
        // Four runs of 300 rounds make 1,200 shots and roars; the avatar's health began at 1,
        // hence 1,201.
        Assert.Equal((1_200, 1_201, 1_200), (session.Commands.Shots, own.Health, anne.CopyOf(crab).Roars));
    }
}
