/*
 * Pins which texts NumberTexts accepts as int or long, with one reader for text from the server
 * and one for typed text. Whatever does not fit gives null instead of an exception or a wrapped
 * number.
 */
namespace Brinvale.Game.Tests;

public sealed class NumberReadingTests
{
    /// <summary>What the server wrote, and what a player typed: only the latter may have blanks round it.</summary>
    [Theory]
    [InlineData("42", 42, 42)]
    [InlineData("-7", -7, -7)]
    [InlineData("0", 0, 0)]
    [InlineData(" 42 ", null, 42)]
    [InlineData("+5", 5, 5)]
    [InlineData("", null, null)]
    [InlineData(null, null, null)]
    [InlineData("1.000", null, null)]
    [InlineData("1,000", null, null)]
    [InlineData("4 2", null, null)]
    [InlineData("0x10", null, null)]
    [InlineData("\u0664\u0662", null, null)]
    [InlineData("2147483648", null, null)]
    [InlineData("-2147483648", int.MinValue, int.MinValue)]
    public void OnlyPlainDigitsWithAMinusRead(string? text, int? fromServer, int? typed)
    {
        // A plus sign is accepted too, but grouped digits, hexadecimal and Arabic-Indic digits are
        // not. 2147483648 is one past int.MaxValue and gives null, while int.MinValue still reads.
        Assert.Equal(fromServer, NumberTexts.ReadInt(text));
        Assert.Equal(typed, NumberTexts.ReadTyped(text));
    }

    /// <summary>
    /// The first row is one past int.MaxValue and reads as a long; 9223372036854775808 is one past
    /// long.MaxValue and gives null.
    /// </summary>
    [Theory]
    [InlineData("2147483648", 2_147_483_648L, 2_147_483_648L)]
    [InlineData(" -9223372036854775808", null, long.MinValue)]
    [InlineData("9223372036854775808", null, null)]
    [InlineData("12.5", null, null)]
    public void AmountsReadBeyondTheRangeOfInts(string text, long? fromServer, long? typed)
    {
        Assert.Equal(fromServer, NumberTexts.ReadLong(text));
        Assert.Equal(typed, NumberTexts.ReadTypedLong(text));
    }
}
