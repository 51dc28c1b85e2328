/*
 * Pins the exact bytes that NetWriter produces and that NetReader must take back. Tables cover
 * numbers of many sizes and the forms of null, empty and filled values, and generated numbers
 * cover the round trip. Input that is cut short or claims too much must end in HasFailed, not in
 * an exception.
 */
using CsCheck;

namespace Brinvale.Net.Tests;

public sealed class WireFormTests
{
    /// <summary>
    /// The sign is first folded into the low bit: 1000 becomes 2000 and -1 becomes 1. Up to 240
    /// takes one byte. Up to 2287 takes two: 2000 = 240 + 256 * 6 + 224 gives F7 (F1 + 6) and E0.
    /// Up to 67823 is F9 and the excess over 2288, high byte first. Beyond that, FA to FF lead
    /// three to eight bytes, low byte first.
    /// </summary>
    [Theory]
    [InlineData(0, "00")]
    [InlineData(-1, "01")]
    [InlineData(120, "F0")]
    [InlineData(-121, "F101")]
    [InlineData(121, "F102")]
    [InlineData(1000, "F7E0")]
    [InlineData(-1144, "F8FF")]
    [InlineData(1144, "F90000")]
    [InlineData(1500, "F902C8")]
    [InlineData(-33912, "F9FFFF")]
    [InlineData(33912, "FAF00801")]
    [InlineData(100000, "FA400D03")]
    [InlineData(1 << 23, "FB00000001")]
    [InlineData(int.MinValue, "FBFFFFFFFF")]
    [InlineData(1L << 31, "FC0000000001")]
    [InlineData(1L << 54, "FE00000000000080")]
    [InlineData(long.MinValue, "FFFFFFFFFFFFFFFFFF")]
    public void NumbersHaveTheirForm(long value, string form)
    {
        Assert.Equal(form, Hex(writer => writer.WriteLong(value)));
        Assert.Equal(value, new NetReader(Convert.FromHexString(form)).ReadLong());
    }

    [Fact]
    public void StringsArraysAndVectorsHaveTheirForms()
    {
        // Lengths and counts are stored plus one, which leaves zero for null. "aç" has three UTF-8
        // bytes and so starts with 4, in two bytes.
        Assert.Equal("0000", Hex(writer => writer.WriteString(null)));
        Assert.Equal("0100", Hex(writer => writer.WriteString("")));
        Assert.Equal("040061C3A7", Hex(writer => writer.WriteString("aç")));
        Assert.Equal("00", Hex(writer => writer.WriteInts(null)));
        Assert.Equal("01", Hex(writer => writer.WriteInts([])));
        Assert.Equal("030201", Hex(writer => writer.WriteInts([1, -1])));
        Assert.Equal("0000803F00000000000000C0", Hex(writer => writer.WriteVector(new(1, 0, -2))));
    }

    [Fact]
    public void AWireKeyIsTheLowHalfOfTheSignaturesHash()
    {
        const string Signature = "System.Void Player::KlanAraSql(System.Int32)";

        Assert.Equal(0x137A08BDu, NameHash.Of(Signature));
        Assert.Equal(0x08BD, new NetCall(CallKind.Command, typeof(Avatar), "", Signature, Avatar.InvokeFire).Key);
    }

    [Fact]
    public void NumbersOfEverySizeReadBackAndFailWhenCutShort()
    {
        // The arithmetic shift brings small numbers of both signs as well as large ones.
        var numbers = Gen.Select(Gen.Long, Gen.Int[0, 63], (bits, shift) => bits >> shift);
        numbers.Array.Sample(values =>
        {
            var writer = new NetWriter();
            writer.WriteLongs(values);
            var whole = new NetReader(writer.Written);
            var cut = new NetReader(writer.Written[..^1]);
            cut.ReadLongs();

            Assert.Equal(values, whole.ReadLongs());
            Assert.True(whole.IsComplete);
            Assert.True(cut.HasFailed);
        });
    }

    /// <summary>
    /// FA000001 stands for 65536, so it claims 65535 vectors of twelve bytes each, but only three
    /// bytes follow.
    /// </summary>
    [Theory]
    [InlineData("FA000001")]
    [InlineData("FBFFFFFF7F")]
    [InlineData("FFFFFFFFFFFFFFFFFF")]
    public void ACountBeyondTheBytesLeftAllocatesNothing(string header)
    {
        var bytes = Convert.FromHexString(header + "000000");
        bool Fails()
        {
            var reader = new NetReader(bytes);
            return reader.ReadVectors() is null && reader.HasFailed;
        }

        // This first call keeps one-time allocations out of the second, which is measured.
        Assert.True(Fails());
        var before = GC.GetAllocatedBytesForCurrentThread();
        Fails();
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    internal static string Hex(Action<NetWriter> write)
    {
        var writer = new NetWriter();
        write(writer);
        return Convert.ToHexString(writer.Written);
    }
}
