/*
 * Stands between the caller and one attempt at a time, acting as the attempt's listener so that
 * failed addresses stay hidden from the caller. Polling drives it: once the addresses are known it
 * starts an attempt, and a disconnection before success clears that attempt, so the next poll
 * tries the following address. After a success, or once the caller gives up, a disconnection is
 * passed on as the end.
 */
using System.Net;
using System.Net.Sockets;

namespace Brinvale.Net;

/// <summary>A client's transport that waits for the server's addresses and tries each until one answers.</summary>
internal sealed class Dialler(
    Endpoint server, Task<IPEndPoint[]> addresses, Func<IPEndPoint, ITransport> connect, ILog log)
    : ITransport, ITransportListener
{
    private ITransport? attempt;
    private ITransportListener? listener;
    private int tried;

    // Set once an attempt has succeeded or the caller has given up.
    private bool isLastAttempt;
    private bool isOver;

    public void Poll(double now, ITransportListener listener)
    {
        this.listener = listener;
        // Giving up needs no addresses, so a disconnect during a slow lookup is reported at the
        // next poll.
        if (attempt is null && !isOver && (addresses.IsCompleted || isLastAttempt))
        {
            attempt = isLastAttempt ? null : NextAttempt();
            if (attempt is null)
            {
                End();
            }
        }

        attempt?.Poll(now, this);
    }

    public void Send(int peer, ReadOnlySpan<byte> packet) => attempt?.Send(peer, packet);

    public void Flush(double now) => attempt?.Flush(now);

    public void Disconnect(int peer)
    {
        // Set before the attempt hears of it, or its disconnection would lead on to the next
        // address.
        isLastAttempt |= peer == ITransport.Server;
        attempt?.Disconnect(peer);
    }

    public string AddressOf(int peer) =>
        peer == ITransport.Server && attempt is null && !isOver ? server.Address : attempt?.AddressOf(peer) ?? "";

    public void Dispose()
    {
        isOver = true;
        attempt?.Dispose();
    }

    void ITransportListener.OnConnected(int peer)
    {
        isLastAttempt = true;
        listener!.OnConnected(peer);
    }

    void ITransportListener.OnReceived(int peer, ReadOnlySpan<byte> packet) => listener!.OnReceived(peer, packet);

    void ITransportListener.OnDisconnected(int peer)
    {
        attempt!.Dispose();
        if (isLastAttempt)
        {
            End();
        }
        else
        {
            attempt = null;
        }
    }

    private ITransport? NextAttempt()
    {
        // A failed lookup is read here because Result would throw it wrapped in an
        // AggregateException.
        if (addresses.Exception?.InnerException is { } unresolved)
        {
            Report(unresolved);
            return null;
        }

        while (tried < addresses.Result.Length)
        {
            try
            {
                // The index advances before connecting, so an address that throws is not tried
                // again.
                return connect(addresses.Result[tried++]);
            }
            catch (SocketException fault)
            {
                Report(fault);
            }
        }

        return null;
    }

    private void Report(Exception fault) => log.Info($"Cannot connect to {server}: {SocketSetup.Explain(fault)}.");

    private void End()
    {
        isOver = true;
        listener!.OnDisconnected(ITransport.Server);
    }
}
