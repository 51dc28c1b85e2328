using System.Globalization;

namespace Brinvale.Game;

/// <summary>Where a player types how many to buy or move.</summary>
public sealed class QuantityField : TextField
{
    private const int LongestAmount = 10;

    public QuantityField()
        : base(Slot.Amount)
    {
        MaxLength = LongestAmount;
        Width = 120;
    }

    /// <summary>What it holds, if that is a whole number above 0.</summary>
    public int? Quantity => Read(Text) is > 0 and var quantity ? quantity : null;

    /// <summary>
    /// A whole decimal number, with a sign if it has one and blanks round it, such as a pasted one has; null for
    /// anything else.
    /// </summary>
    public static int? Read(string text) =>
        int.TryParse(text, NumberStyles.Integer, CultureInfo.InvariantCulture, out var value) ? value : null;
}
