using System.Net;

namespace Brinvale.Net;

internal static class Addresses
{
    /// <summary>The address without its port. An IPv4 peer of an IPv6 socket reads as plain IPv4.</summary>
    public static string HostOf(IPEndPoint endpoint) =>
        (endpoint.Address.IsIPv4MappedToIPv6 ? endpoint.Address.MapToIPv4() : endpoint.Address).ToString();

    public static string HostOf(SocketAddress address) =>
        HostOf((IPEndPoint)new IPEndPoint(IPAddress.Any, 0).Create(address));

    public static SocketAddress Copy(SocketAddress address)
    {
        var copy = new SocketAddress(address.Family, address.Size);
        address.Buffer[..address.Size].CopyTo(copy.Buffer);
        return copy;
    }
}
