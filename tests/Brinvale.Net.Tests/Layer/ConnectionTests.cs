/*
 * Follows connections through starting, stopping, failing, idling and falling silent. The tests
 * drive a side's Manager or its link, let the session's time pass, and compare states or the Notes
 * that the manager's notifications left behind. RawPeer serves where an end is needed that sends
 * nothing by itself.
 */
namespace Brinvale.Net.Tests;

public sealed class ConnectionTests : IDisposable
{
    private readonly Session session = new();

    public void Dispose() => session.Dispose();

    [Fact]
    public void AStoppedClientKeepsItsSceneObjectsAndCanConnectElsewhere()
    {
        var anne = session.Join("Anne");
        var (own, ship) = (anne.Own, session.AvatarOf(anne));

        // Fired just before the stop, yet Shots is 1 below: what is already queued still goes out,
        // while the client is active but no longer connected.
        own.Fire(null, 1);
        anne.Manager.StopClient();
        Assert.Equal((true, false), (anne.Client.IsActive, anne.Client.IsConnected));
        session.RunUntil(() => !anne.Client.IsActive && session.Server.Connections.Count == 0);
        Assert.Equal((1, false, false), (session.Commands.Shots, own.IsAlive, ship.IsAlive));
        Assert.Empty(session.Host.Lobby.NetObject.Observers);
        anne.Lobby.Ask("offline");
        session.Expect(anne, LogLevel.Warning, "not connected");

        // Changed while Anne is away, so 99 has to reach her with the state sent on connecting
        // again.
        session.Host.Lobby.Jackpot = 99;
        anne.Manager.Endpoint = Session.Tcp;
        anne.Manager.StartClient();
        session.RunUntil(() => anne.Client.LocalPlayer is not null);

        Assert.Equal(99, anne.Lobby.Jackpot);
        Assert.Equal(
            ["started", "connected", "disconnected, active False", "started", "connected"],
            anne.Manager.Notes);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AnAttemptThatFailsOrIsStoppedEndsInOneNotification(bool stopped)
    {
        var anne = session.AddSide();
        // Nothing listens on port 9, so that attempt fails by itself; the other has a listening
        // server and is stopped at once.
        anne.Manager.Endpoint = stopped ? Session.Kcp : Session.Kcp with { Port = 9 };

        anne.Manager.StartClient();
        if (stopped)
        {
            anne.Manager.StopClient();
        }

        session.Run(seconds: 10);
        Assert.Equal(["started", "disconnected, active False"], anne.Manager.Notes);
    }

    [Fact]
    public void PingsMeasureTheLinkAndKeepAnIdleConnectionHeard()
    {
        session.Network.Delay = 0.125;
        var anne = session.Connect();

        session.Run(seconds: 70);
        // The delay applies each way, so 0.125 out and 0.125 back make 0.25.
        Assert.Equal(0.25, anne.Client.RoundTripTime, tolerance: 2 * Session.StepSeconds);
        Assert.InRange(anne.Scene.Clock.Time - anne.Client.LastMessageTime, 0, 2);

        anne.Link.IsSilent = true;
        session.Run(seconds: 6);
        Assert.True(anne.Scene.Clock.Time - anne.Client.LastMessageTime > 5);
    }

    [Fact]
    public void TheServerDropsAConnectionThatSaysNothing()
    {
        using var mute = new RawPeer(session.Network.Connect(Session.Kcp, int.MaxValue, new MemoryLog()));

        // The peer is still connected after 55 seconds and gone by 65, so the limit lies between.
        // The idle client in the ping test outlasts it at 70.
        mute.Run(session, seconds: 55);
        Assert.Single(session.Server.Connections);
        mute.Run(session, seconds: 10);

        Assert.Equal(["lost 1"], session.Host.Manager.Notes);
    }

    [Fact]
    public void AQuittingServerNotifiesBothEndsAndFreesItsEndpoints()
    {
        var anne = session.Join("Anne");

        session.Host.Scene.NotifyQuitting();
        session.Run();

        Assert.Equal(["lost 1"], session.Host.Manager.Notes);
        Assert.False(anne.Client.IsActive);
        // Starting on the same endpoints would throw if the first server still held them.
        session.AddSide().Manager.StartServer(Session.Kcp, Session.Tcp);
    }

    [Fact]
    public void AnEndpointInUseLeavesNoneOpen()
    {
        var rival = session.AddSide().Manager;
        var free = Session.Kcp with { Port = 9 };

        Assert.Throws<IOException>(() => rival.StartServer(free, Session.Tcp));
        // The failed start named this free endpoint first, so success here shows that it was not
        // left open. Port 0 asks for a free port, and Endpoints shows the one assigned.
        rival.StartServer(free, free with { Port = 0 });

        Assert.Equal(free, rival.Server.Endpoints[0]);
        Assert.NotEqual(0, rival.Server.Endpoints[1].Port);
    }
}
