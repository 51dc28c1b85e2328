/*
 * Pins how GameManager puts a dot between groups of three digits in a number given as text.
 */
namespace Brinvale.Game.Tests;

public sealed class DigitGroupingTests
{
    /// <summary>
    /// Null becomes one blank, but empty stays empty. Counting the minus as a digit would turn
    /// -123456 into "-.123.456".
    /// </summary>
    [Theory]
    [InlineData(null, " ")]
    [InlineData("", "")]
    [InlineData("999", "999")]
    [InlineData("1000", "1.000")]
    [InlineData("123456", "123.456")]
    [InlineData("10000000", "10.000.000")]
    [InlineData("-123", "-123")]
    [InlineData("-1234", "-1.234")]
    [InlineData("-123456", "-123.456")]
    public void DigitsAreGroupedFromTheRightAndAMinusIsNot(string? text, string expected) =>
        Assert.Equal(expected, GameManager.GelenSayiyiNoktaliYapDondur(text));
}
