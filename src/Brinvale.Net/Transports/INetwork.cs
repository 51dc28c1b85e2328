namespace Brinvale.Net;

/// <summary>Opens transports: real sockets in the programs, a simulated link in tests.</summary>
public interface INetwork
{
    /// <summary>Begins to connect and returns at once. A failure arrives later, as a disconnection.</summary>
    /// <param name="kcpTimeoutMilliseconds">The silence after which a KCP connection counts as lost.</param>
    ITransport Connect(Endpoint server, int kcpTimeoutMilliseconds, ILog log);

    /// <exception cref="IOException">The endpoint cannot be used; the message says why in plain words.</exception>
    IServerTransport Listen(Endpoint endpoint, ILog log);
}
