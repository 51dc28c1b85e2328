using System.Globalization;

namespace Brinvale.Game;

/// <summary>
/// Whole numbers as texts, both ways. Every number that arrives as text is read here: from the server, digits in the
/// invariant culture with a minus if it has one; from a field, the same with blanks round it, as a pasted one has.
/// Anything else reads as null, and the caller decides what that means.
/// </summary>
public static class NumberTexts
{
    private const NumberStyles FromServer = NumberStyles.AllowLeadingSign;
    private const NumberStyles Typed = NumberStyles.Integer;

    /// <summary>A whole number that the server wrote.</summary>
    public static int? ReadInt(ReadOnlySpan<char> text) =>
        int.TryParse(text, FromServer, CultureInfo.InvariantCulture, out var value) ? value : null;

    /// <summary>A whole number that the server wrote, of any size that an amount may have.</summary>
    public static long? ReadLong(ReadOnlySpan<char> text) =>
        long.TryParse(text, FromServer, CultureInfo.InvariantCulture, out var value) ? value : null;

    /// <summary>A whole number that a player typed or pasted into a field.</summary>
    public static int? ReadTyped(ReadOnlySpan<char> text) =>
        int.TryParse(text, Typed, CultureInfo.InvariantCulture, out var value) ? value : null;

    /// <summary>A whole number of any size that a player typed or pasted into a field.</summary>
    public static long? ReadTypedLong(ReadOnlySpan<char> text) =>
        long.TryParse(text, Typed, CultureInfo.InvariantCulture, out var value) ? value : null;

    extension(long number)
    {
        /// <summary>As every amount is shown: "1.234.567".</summary>
        public string Grouped => GameManager.GelenSayiyiNoktaliYapDondur(number.Digits);

        /// <summary>Its decimal text, whatever the device's region.</summary>
        public string Digits => number.ToString(CultureInfo.InvariantCulture);
    }

    extension(int number)
    {
        public string Grouped => ((long)number).Grouped;

        public string Digits => ((long)number).Digits;
    }
}
