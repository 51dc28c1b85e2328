namespace Brinvale.Game;

/// <summary>The fixed quantities that the bag and the equipment market sell, and how questions name them.</summary>
public static class Units
{
    public static IReadOnlyList<(int Count, Slot Caption)> Choices { get; } =
        [(1, Slot.OneUnit), (3, Slot.ThreeUnits), (10, Slot.TenUnits)];

    /// <summary>"Would you like to buy?" and then the quantity and the goods: " 5 [Compass]" in yellow.</summary>
    public static Phrase Question(int quantity, Phrase goods) =>
        PurchaseDialog.Asking(Phrase.Of($" <color=yellow>{quantity} [{goods}]</color>"));
}
