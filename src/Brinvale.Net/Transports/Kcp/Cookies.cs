using System.Buffers.Binary;
using System.Net;
using System.Security.Cryptography;

namespace Brinvale.Net;

/// <summary>Proof that a client receives at the address that it claims, for which the server keeps nothing.</summary>
internal sealed class Cookies
{
    private const double PeriodSeconds = 10;

    private readonly byte[] secret = RandomNumberGenerator.GetBytes(HMACSHA256.HashSizeInBytes);

    public ulong Issue(SocketAddress client, uint conversation, double now) =>
        Sign(client, conversation, PeriodAt(now));

    /// <summary>A cookie lasts for the period of its issue and the next.</summary>
    public bool IsGenuine(Signal join, SocketAddress client, double now) =>
        join.Cookie == Sign(client, join.Conversation, PeriodAt(now))
        || join.Cookie == Sign(client, join.Conversation, PeriodAt(now) - 1);

    private static long PeriodAt(double now) => (long)(now / PeriodSeconds);

    private ulong Sign(SocketAddress client, uint conversation, long period)
    {
        const int AddressOffset = sizeof(long) + sizeof(uint);
        Span<byte> claim = stackalloc byte[AddressOffset + client.Size];
        BinaryPrimitives.WriteInt64LittleEndian(claim, period);
        BinaryPrimitives.WriteUInt32LittleEndian(claim[sizeof(long)..], conversation);
        client.Buffer.Span[..client.Size].CopyTo(claim[AddressOffset..]);

        Span<byte> hash = stackalloc byte[HMACSHA256.HashSizeInBytes];
        HMACSHA256.HashData(secret, claim, hash);
        return BinaryPrimitives.ReadUInt64LittleEndian(hash);
    }
}
