using System.Net;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Brinvale.Net;

internal enum SignalKind : byte
{
    Hello = 1,
    Challenge = 2,
    Join = 3,
    Welcome = 4,
    Goodbye = 5,
}

/// <summary>
/// A datagram that opens or ends a conversation. All have one size, below that of a segment, so a forged sender is
/// never sent more than the forger spent.
/// </summary>
internal readonly record struct Signal(uint Conversation, SignalKind Kind, ulong Cookie = 0)
{
    public const int Size = 16;

    private static ReadOnlySpan<byte> Version => "BV1"u8;

    public static bool TryRead(ReadOnlySpan<byte> datagram, out Signal signal)
    {
        if (datagram.Length != Size || !datagram[5..].StartsWith(Version))
        {
            signal = default;
            return false;
        }

        signal = new(ReadUInt32LittleEndian(datagram), (SignalKind)datagram[4], ReadUInt64LittleEndian(datagram[8..]));
        return signal.Kind is >= SignalKind.Hello and <= SignalKind.Goodbye;
    }

    public void Write(Span<byte> datagram)
    {
        WriteUInt32LittleEndian(datagram, Conversation);
        datagram[4] = (byte)Kind;
        Version.CopyTo(datagram[5..]);
        WriteUInt64LittleEndian(datagram[8..], Cookie);
    }

    public void Send(IDatagramSocket socket, SocketAddress receiver)
    {
        Span<byte> datagram = stackalloc byte[Size];
        Write(datagram);
        socket.Send(datagram, receiver);
    }
}
