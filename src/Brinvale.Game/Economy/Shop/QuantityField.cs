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
    public int? Quantity => NumberTexts.ReadTyped(Text) is > 0 and var quantity ? quantity : null;
}
