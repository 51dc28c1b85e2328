using System.Buffers.Binary;
using System.Text;
using System.Text.Unicode;

namespace Brinvale.Net;

/// <summary>
/// Reads wire forms from bytes that cannot be trusted. It never throws: once something is wrong, every read gives an
/// empty value and <see cref="HasFailed"/> stays true, so a caller reads everything and then checks once.
/// </summary>
/// <param name="spawned">The objects that references can name.</param>
public ref struct NetReader(ReadOnlySpan<byte> bytes, IReadOnlyDictionary<uint, NetObject>? spawned = null)
{
    private const int VectorSize = 3 * sizeof(float);

    private ReadOnlySpan<byte> rest = bytes;

    private delegate T ElementReader<T>(ref NetReader reader);

    public bool HasFailed { get; private set; }

    /// <summary>Everything read was well-formed, and nothing is left over.</summary>
    public readonly bool IsComplete => !HasFailed && rest.IsEmpty;

    internal readonly int Remaining => rest.Length;

    public byte ReadByte() => Take(1) is [var value] ? value : default;

    public bool ReadBool()
    {
        var value = ReadByte();
        return Require(value <= 1) && value == 1;
    }

    public int ReadInt()
    {
        var value = ReadLong();
        return Require(value is >= int.MinValue and <= int.MaxValue) ? (int)value : 0;
    }

    public long ReadLong()
    {
        var zigzag = ReadVarUInt();
        return (long)(zigzag >> 1) ^ -(long)(zigzag & 1);
    }

    public float ReadFloat() => BitConverter.UInt32BitsToSingle(ReadUInt32());

    /// <summary>Vectors become positions, so one that is not finite counts as malformed.</summary>
    public Vector3 ReadVector()
    {
        var value = new Vector3(ReadFloat(), ReadFloat(), ReadFloat());
        return Require(float.IsFinite(value.X) && float.IsFinite(value.Y) && float.IsFinite(value.Z)) ? value : default;
    }

    public string? ReadString()
    {
        var header = ReadUInt16();
        if (header == 0)
        {
            return null;
        }

        var text = Take(header - 1UL);
        return Require(Utf8.IsValid(text)) ? Encoding.UTF8.GetString(text) : null;
    }

    public SceneObject? ReadObject()
    {
        var id = ReadUInt32();
        return spawned?.GetValueOrDefault(id) is { IsAlive: true } named ? named.Object : null;
    }

    public int[]? ReadInts() => ReadArray(1, static (ref reader) => reader.ReadInt());

    public long[]? ReadLongs() => ReadArray(1, static (ref reader) => reader.ReadLong());

    public bool[]? ReadBools() => ReadArray(1, static (ref reader) => reader.ReadBool());

    /// <summary>A missing element reads as empty.</summary>
    public string[]? ReadStrings() => ReadArray(sizeof(ushort), static (ref reader) => reader.ReadString() ?? "");

    public string?[]? ReadOptionalStrings() => ReadArray(sizeof(ushort), static (ref reader) => reader.ReadString());

    public Vector3[]? ReadVectors() => ReadArray(VectorSize, static (ref reader) => reader.ReadVector());

    internal ushort ReadUInt16() =>
        BinaryPrimitives.TryReadUInt16LittleEndian(Take(sizeof(ushort)), out var value) ? value : default;

    internal uint ReadUInt32() =>
        BinaryPrimitives.TryReadUInt32LittleEndian(Take(sizeof(uint)), out var value) ? value : default;

    internal ulong ReadUInt64() =>
        BinaryPrimitives.TryReadUInt64LittleEndian(Take(sizeof(ulong)), out var value) ? value : default;

    internal ulong ReadVarUInt()
    {
        var form = Take((ulong)(rest.IsEmpty ? 1 : VarUInt.LengthOf(rest[0])));
        return HasFailed ? 0 : VarUInt.Read(form);
    }

    /// <summary>Empty if fewer bytes are left.</summary>
    internal ReadOnlySpan<byte> Take(ulong size)
    {
        if (!Require(size <= (ulong)rest.Length))
        {
            return [];
        }

        var taken = rest[..(int)size];
        rest = rest[(int)size..];
        return taken;
    }

    /// <summary>Fails the reader unless the condition holds. False if it has failed, now or earlier.</summary>
    internal bool Require(bool condition)
    {
        HasFailed |= !condition;
        return !HasFailed;
    }

    private T[]? ReadArray<T>(int smallestElement, ElementReader<T> readElement)
    {
        var header = ReadVarUInt();
        if (header == 0 || !Require(header - 1 <= (ulong)(rest.Length / smallestElement)))
        {
            return null;
        }

        var values = new T[header - 1];
        for (var i = 0; i < values.Length; i++)
        {
            values[i] = readElement(ref this);
        }

        return values;
    }
}
