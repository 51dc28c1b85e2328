namespace Brinvale.Net;

public enum TransportKind
{
    Kcp,
    Tcp,
}

/// <summary>Where a server listens. Two endpoints are the same only if address, port and transport all are.</summary>
public sealed record Endpoint(string Address, int Port, TransportKind Transport)
{
    public override string ToString() => $"{Address}:{Port} ({Transport.ToString().ToUpperInvariant()})";
}
