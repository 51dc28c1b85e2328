/*
 * Joins a server by a handshake and then feeds its one KcpPeer from the socket. A Hello is
 * repeated until a Challenge brings a cookie, then a Join with that cookie is repeated until a
 * Welcome or a segment opens the peer. Each Receive reads the socket first and only then decides
 * about refusals and requests, so that it acts on the latest news. A Goodbye closes the peer at
 * any stage.
 */
using System.Net;

namespace Brinvale.Net;

/// <summary>A client's KCP transport, over a socket that hears only the server.</summary>
internal sealed class KcpClientTransport : PeerTransport
{
    private const double RequestInterval = 0.2;

    /// <summary>Refusals are easy to forge, so one ends a conversation only if the server is silent too.</summary>
    private const double SilenceLimitOnceRefused = 3;

    private readonly IDatagramSocket socket;
    private readonly KcpPeer server;
    /// <summary>
    /// What is repeated while connecting: first the Hello, later the Join that carries the cookie.
    /// </summary>
    private Signal request;
    /// <summary>
    /// Lets the first request go out in the first poll, whatever the clock says.
    /// </summary>
    private double nextRequestTime = double.NegativeInfinity;
    private bool wasRefused;

    /// <param name="conversation">Must be unguessable: it is what tells the two ends from a forger.</param>
    public KcpClientTransport(
        IDatagramSocket socket, SocketAddress remote, uint conversation, int timeoutMilliseconds, ILog log)
        : base(log)
    {
        var silenceLimit = TimeSpan.FromMilliseconds(timeoutMilliseconds).TotalSeconds;
        this.socket = socket;
        server = new KcpPeer(ITransport.Server, conversation, socket, remote, silenceLimit, Context);
        request = new Signal(conversation, SignalKind.Hello);
        Add(server);
    }

    private bool IsConnecting => server.State == PeerState.Connecting;

    protected override void Receive(ITransportListener listener)
    {
        ReadSocket(listener);
        // While connecting, a refusal ends the attempt at once. In an open conversation it waits:
        // 2 seconds of silence keep the peer, 3 close it, and Enter cancels the refusal if the
        // server is heard before then.
        if (wasRefused && (IsConnecting || server.Silence >= SilenceLimitOnceRefused))
        {
            server.Close();
        }

        if (IsConnecting && Context.Now >= nextRequestTime)
        {
            nextRequestTime = Context.Now + RequestInterval;
            request.Send(socket, server.Remote);
        }
    }

    protected override void Release() => socket.Dispose();

    private void ReadSocket(ITransportListener listener)
    {
        for (var count = 0; count < KcpPeer.DatagramsPerPoll && server.State != PeerState.Closed; count++)
        {
            switch (socket.Receive(Context.Now, out var datagram))
            {
                case Arrival.Datagram:
                    Read(datagram, listener);
                    break;
                case Arrival.Refusal:
                    wasRefused = true;
                    break;
                default:
                    return;
            }
        }
    }

    private void Read(ReadOnlySpan<byte> datagram, ITransportListener listener)
    {
        if (Signal.TryRead(datagram, out var signal))
        {
            if (signal.Conversation == server.Conversation)
            {
                Obey(signal, listener);
            }
        }
        else if (!Segment.IsWellFormed(datagram, out var conversation))
        {
            Context.Warn(KcpPeer.Malformed, server.Address);
        }
        else if (conversation == server.Conversation)
        {
            // Segments stand in for a welcome that was lost.
            Enter(listener);
            // Enter has to come first, because a peer that is still connecting skips the segments
            // it is given.
            server.Receive(datagram, listener);
        }
    }

    private void Obey(Signal signal, ITransportListener listener)
    {
        switch (signal.Kind)
        {
            // Repeated Hellos can bring several Challenges. The first one turns the request into a
            // Join, and the rest are ignored.
            case SignalKind.Challenge when request.Kind == SignalKind.Hello:
                request = signal with { Kind = SignalKind.Join };
                // Makes the Join go out in this same Receive, without waiting for the rest of the
                // interval.
                nextRequestTime = Context.Now;
                break;
            case SignalKind.Welcome:
                Enter(listener);
                break;
            case SignalKind.Goodbye:
                server.Close();
                break;
        }
    }

    private void Enter(ITransportListener listener)
    {
        wasRefused = false;
        if (IsConnecting)
        {
            server.Open(listener);
        }
    }
}
