/*
 * Builds a message in one growing byte array: the write methods get their room from Append, which
 * moves Length forward and hands back the span to fill. Fixed-width numbers are little-endian,
 * while ints, longs and array counts take the variable-length form. Strings and arrays store their
 * size plus one, so that zero can stand for null. Clear only resets Length and keeps the array, so
 * what Written returned must be used before the writer is cleared or written to again.
 */
using System.Buffers.Binary;
using System.Text;

namespace Brinvale.Net;

/// <summary>Appends values in their wire forms to a buffer that grows and is reused.</summary>
public sealed class NetWriter
{
    /// <summary>
    /// One less than the header can hold, because the header stores the size plus one: 65534 bytes
    /// give 65535.
    /// </summary>
    internal const int LongestString = ushort.MaxValue - 1;
    internal const int LongestArray = 16 * 1024 * 1024;

    private byte[] buffer = new byte[256];

    public int Length { get; private set; }

    public ReadOnlySpan<byte> Written => buffer.AsSpan(0, Length);

    public void Clear() => Length = 0;

    public void WriteByte(byte value) => Append(1)[0] = value;

    public void WriteBool(bool value) => WriteByte(value ? (byte)1 : (byte)0);

    public void WriteInt(int value) => WriteLong(value);

    /// <summary>
    /// Zigzag moves the sign to the lowest bit, so that small negative numbers stay short: 0, -1,
    /// 1, -2 become 0, 1, 2, 3.
    /// </summary>
    public void WriteLong(long value) => WriteVarUInt((ulong)((value << 1) ^ (value >> 63)));

    public void WriteFloat(float value) => BinaryPrimitives.WriteSingleLittleEndian(Append(sizeof(float)), value);

    public void WriteVector(Vector3 value)
    {
        WriteFloat(value.X);
        WriteFloat(value.Y);
        WriteFloat(value.Z);
    }

    /// <exception cref="ArgumentException">The text is too long for its header.</exception>
    public void WriteString(string? value)
    {
        if (value is null)
        {
            WriteUInt16(0);
            return;
        }

        // Measured before anything is appended, so a text that is too long throws and leaves the
        // message as it was. An empty text writes the header 1 and no bytes, which keeps it apart
        // from null.
        var size = Measure(value);
        WriteUInt16((ushort)(size + 1));
        Encoding.UTF8.GetBytes(value, Append(size));
    }

    public void WriteObject(SceneObject? value)
    {
        var id = value?.Get<NetObject>()?.Id ?? NetObject.NoId;
        // Null is sent as none quietly, but a living object without an id is logged, since the
        // receiver loses that reference.
        if (id == NetObject.NoId && value is { IsAlive: true })
        {
            value.Scene.Log.Warning("A reference to an object that is not networked was sent as none.");
        }

        WriteUInt32(id);
    }

    public void WriteInts(int[]? values) => WriteArray(values, static (writer, value) => writer.WriteInt(value));

    public void WriteLongs(long[]? values) => WriteArray(values, static (writer, value) => writer.WriteLong(value));

    public void WriteBools(bool[]? values) => WriteArray(values, static (writer, value) => writer.WriteBool(value));

    public void WriteStrings(string?[]? values) =>
        WriteArray(values, static (writer, value) => writer.WriteString(value));

    public void WriteVectors(Vector3[]? values) =>
        WriteArray(values, static (writer, value) => writer.WriteVector(value));

    /// <summary>The text's size in UTF-8.</summary>
    /// <exception cref="ArgumentException">The text is too long for its header.</exception>
    internal static int Measure(string value)
    {
        var size = Encoding.UTF8.GetByteCount(value);
        return size <= LongestString
            ? size
            : throw new ArgumentException($"A string of {size} bytes is too long to send.", nameof(value));
    }

    internal void WriteUInt16(ushort value) => BinaryPrimitives.WriteUInt16LittleEndian(Append(sizeof(ushort)), value);

    internal void WriteUInt32(uint value) => BinaryPrimitives.WriteUInt32LittleEndian(Append(sizeof(uint)), value);

    internal void WriteUInt64(ulong value) => BinaryPrimitives.WriteUInt64LittleEndian(Append(sizeof(ulong)), value);

    internal void WriteVarUInt(ulong value)
    {
        // Reserves the longest form, because Write can set nine bytes even when fewer count, then
        // gives back the rest. For 300 two bytes are used, so Length drops by 7.
        var used = VarUInt.Write(value, Append(VarUInt.LongestForm));
        Length -= VarUInt.LongestForm - used;
    }

    internal void WriteBytes(ReadOnlySpan<byte> bytes) => bytes.CopyTo(Append(bytes.Length));

    internal void Overwrite(int position, byte value) => buffer[position] = value;

    private void WriteArray<T>(T[]? values, Action<NetWriter, T> writeElement)
    {
        if (values is null)
        {
            WriteVarUInt(0);
            return;
        }

        ArgumentOutOfRangeException.ThrowIfGreaterThan(values.Length, LongestArray);
        WriteVarUInt((ulong)values.Length + 1);
        foreach (var value in values)
        {
            writeElement(this, value);
        }
    }

    private Span<byte> Append(int size)
    {
        // At least doubling keeps many small writes from copying each time: with 250 of 256 bytes
        // used, 9 more make the array 512 long. Resizing replaces the array, so a span taken
        // earlier no longer shows the buffer.
        if (Length + size > buffer.Length)
        {
            Array.Resize(ref buffer, Math.Max(Length + size, buffer.Length * 2));
        }

        Length += size;
        return buffer.AsSpan(Length - size, size);
    }
}
