using System.Net;

namespace Brinvale.Net;

/// <summary>A client's socket, through whose link the datagrams of both directions pass.</summary>
internal sealed class SimulatedClientSocket : SimulatedSocket
{
    private readonly SimulatedNetwork network;
    private readonly SimulatedLink link;
    private readonly Endpoint server;
    private bool isCut;

    public SimulatedClientSocket(SimulatedNetwork network, SimulatedLink link, Endpoint server)
    {
        this.network = network;
        this.link = link;
        this.server = server;
        Conversation = network.NextConversation();
        Address = new IPEndPoint(IPAddress.Loopback, (ushort)Conversation).Serialize();
    }

    public uint Conversation { get; }

    /// <summary>Each end knows the other by this.</summary>
    public SocketAddress Address { get; }

    public override void Send(ReadOnlySpan<byte> datagram, SocketAddress receiver)
    {
        if (isCut || !link.Passes())
        {
            return;
        }

        if (network.ServerAt(server) is { } listener)
        {
            listener.Post(datagram, this, link.TotalDelay);
        }
        else
        {
            Post(Arrival.Refusal, [], Address, 2 * link.TotalDelay);
        }
    }

    public void CarryBack(ReadOnlySpan<byte> datagram)
    {
        if (!isCut && link.Passes())
        {
            Post(Arrival.Datagram, datagram, Address, link.TotalDelay);
        }
    }

    /// <summary>Tells each end that the other has left, behind whatever is already on its way.</summary>
    public void Cut()
    {
        Span<byte> goodbye = stackalloc byte[Signal.Size];
        new Signal(Conversation, SignalKind.Goodbye).Write(goodbye);
        Post(Arrival.Datagram, goodbye, Address, delay: 0);
        network.ServerAt(server)?.Post(goodbye, this, delay: 0);
        isCut = true;
    }
}
