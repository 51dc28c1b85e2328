/*
 * Admits clients by cookie and hands each datagram to the conversation it belongs to. A Hello is
 * answered with a Challenge and leaves no state; only a Join with a genuine cookie makes a
 * KcpPeer, which is then held both here by conversation and in the base class. Later datagrams
 * must match both the conversation and the address of their sender. Answers go to the socket's
 * current Sender, so they must be sent before the next datagram is read.
 */
namespace Brinvale.Net;

/// <summary>All of a server's KCP conversations, over one socket. It keeps nothing for a stranger.</summary>
internal sealed class KcpServerTransport(IDatagramSocket socket, int port, ILog log)
    : PeerTransport(log), IServerTransport
{
    private readonly Dictionary<uint, KcpPeer> conversations = [];
    private readonly Cookies cookies = new();

    public int Port => port;

    protected override void Receive(ITransportListener listener)
    {
        // Reading calls the listener, which may dispose the transport, so that is checked before
        // each turn. A refusal matches no case and merely uses up a turn.
        for (var count = 0; count < KcpPeer.DatagramsPerPoll && !IsDisposed; count++)
        {
            switch (socket.Receive(Context.Now, out var datagram))
            {
                case Arrival.Datagram:
                    Read(datagram, listener);
                    break;
                case Arrival.Nothing:
                    return;
            }
        }
    }

    /// <summary>
    /// Frees the conversation number, which Admit would otherwise go on turning away.
    /// </summary>
    protected override void Forget(Peer peer) => conversations.Remove(((KcpPeer)peer).Conversation);

    protected override void Release() => socket.Dispose();

    private void Read(ReadOnlySpan<byte> datagram, ITransportListener listener)
    {
        if (Signal.TryRead(datagram, out var signal))
        {
            Obey(signal, listener);
        }
        else if (!Segment.IsWellFormed(datagram, out var conversation))
        {
            Context.Warn(KcpPeer.Malformed, socket.Sender);
        }
        else if (SendersPeer(conversation) is { } peer)
        {
            peer.Receive(datagram, listener);
        }
        else
        {
            // This is how a client learns that the server has restarted, or has given up on it.
            Answer(new Signal(conversation, SignalKind.Goodbye));
        }
    }

    private void Obey(Signal signal, ITransportListener listener)
    {
        switch (signal.Kind)
        {
            case SignalKind.Hello:
                var cookie = cookies.Issue(socket.Sender, signal.Conversation, Context.Now);
                Answer(new Signal(signal.Conversation, SignalKind.Challenge, cookie));
                break;
            case SignalKind.Join when cookies.IsGenuine(signal, socket.Sender, Context.Now):
                Admit(signal.Conversation, listener);
                break;
            case SignalKind.Join:
                Context.Warn("Dropped a request to join with a wrong or stale cookie.", socket.Sender);
                break;
            case SignalKind.Goodbye:
                SendersPeer(signal.Conversation)?.Close();
                break;
        }
    }

    private void Admit(uint conversation, ITransportListener listener)
    {
        // A client repeats its Join until it hears back, so a second one means only that the
        // Welcome may be lost. It is sent again and no second peer is made.
        if (SendersPeer(conversation) is not null)
        {
            Answer(new Signal(conversation, SignalKind.Welcome));
        }
        else if (IsFull || conversations.ContainsKey(conversation))
        {
            Context.Warn("Turned away: the server is full, or the conversation is another's.", socket.Sender);
            Answer(new Signal(conversation, SignalKind.Goodbye));
        }
        else
        {
            // The peer outlives this datagram, while the socket may overwrite Sender with the next
            // one.
            var remote = Addresses.Copy(socket.Sender);
            var peer = new KcpPeer(NextId(), conversation, socket, remote, Peer.UsualSilenceLimit, Context);
            conversations.Add(conversation, peer);
            Add(peer);
            Answer(new Signal(conversation, SignalKind.Welcome));
            // Comes last because it involves the listener, which should find the peer already
            // registered.
            peer.Open(listener);
        }
    }

    /// <summary>
    /// Gives null for an unknown number and for a known one used from another address. A Goodbye
    /// from elsewhere therefore closes nothing.
    /// </summary>
    private KcpPeer? SendersPeer(uint conversation) =>
        conversations.TryGetValue(conversation, out var peer) && peer.Remote.Equals(socket.Sender) ? peer : null;

    private void Answer(Signal signal) => signal.Send(socket, socket.Sender);
}
