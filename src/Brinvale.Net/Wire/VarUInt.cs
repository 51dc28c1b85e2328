/*
 * Gives small values short forms and lets a reader learn the whole length from the first byte. Up
 * to 240 the byte is the value, up to 2287 the form has two bytes and up to 67823 three; beyond
 * that a little-endian tail follows the first byte. A reader passes the first byte to LengthOf,
 * takes that many bytes and hands exactly those to Read.
 */
using System.Buffers.Binary;

namespace Brinvale.Net;

/// <summary>The variable-length unsigned integer: one to nine bytes, of which the first tells how many.</summary>
internal static class VarUInt
{
    public const int LongestForm = 9;

    private const int LargestInOne = 240;
    private const int LargestInTwo = 2287;
    private const int LargestInThree = 67823;
    private const int FirstOfTwo = 241;
    private const int FirstOfThree = 249;

    /// <summary>From three bytes on, the first byte is this plus the length.</summary>
    private const int LengthBias = FirstOfThree - 3;

    /// <summary>Returns the number of bytes written.</summary>
    public static int Write(ulong value, Span<byte> bytes)
    {
        switch (value)
        {
            case <= LargestInOne:
                bytes[0] = (byte)value;
                return 1;
            case <= LargestInTwo:
                bytes[0] = (byte)(FirstOfTwo + ((value - LargestInOne) >> 8));
                // The cast keeps the low byte. For 1000 the difference is 760, written as 243 and
                // 248, because 2 * 256 + 248 = 760.
                bytes[1] = (byte)(value - LargestInOne);
                return 2;
            case <= LargestInThree:
                bytes[0] = FirstOfThree;
                BinaryPrimitives.WriteUInt16BigEndian(bytes[1..], (ushort)(value - (LargestInTwo + 1)));
                return 3;
            default:
                // For 100000 the top bit is bit 16, so the length is 2 + 16 / 8 = 4 and the first
                // byte 250.
                var length = 2 + (BitOperations.Log2(value) / 8);
                bytes[0] = (byte)(LengthBias + length);
                // Sets eight bytes whatever the length, so the span needs room for nine.
                BinaryPrimitives.WriteUInt64LittleEndian(bytes[1..], value);
                return length;
        }
    }

    public static int LengthOf(byte first) => first switch
    {
        <= LargestInOne => 1,
        < FirstOfThree => 2,
        _ => first - LengthBias,
    };

    /// <param name="bytes">Exactly one number, as measured by <see cref="LengthOf"/>.</param>
    public static ulong Read(ReadOnlySpan<byte> bytes) => bytes.Length switch
    {
        1 => bytes[0],
        2 => (ulong)(LargestInOne + ((bytes[0] - FirstOfTwo) << 8) + bytes[1]),
        3 => LargestInTwo + 1UL + BinaryPrimitives.ReadUInt16BigEndian(bytes[1..]),
        _ => ReadLittleEndian(bytes[1..]),
    };

    private static ulong ReadLittleEndian(ReadOnlySpan<byte> bytes)
    {
        var value = 0UL;
        for (var i = bytes.Length - 1; i >= 0; i--)
        {
            value = (value << 8) | bytes[i];
        }

        return value;
    }
}
