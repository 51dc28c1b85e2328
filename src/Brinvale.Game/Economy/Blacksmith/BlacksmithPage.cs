namespace Brinvale.Game;

/// <summary>The blacksmith's page of the inventory: a card for each upgrade.</summary>
public sealed class BlacksmithPage : Panel
{
    private const int Columns = 5;
    private const float TallestPage = 560;

    public BlacksmithPage(IReadOnlyList<CraftCard> cards)
    {
        Cards = cards;
        Replace(new Scroller(new Grid(Columns, cards) { ColumnGap = Space.Small, RowGap = Space.Small })
        {
            MaxHeight = TallestPage,
        });
    }

    /// <summary>In the order of the upgrade ids.</summary>
    public IReadOnlyList<CraftCard> Cards { get; }

    /// <summary>The cards' tooltips, in the same order.</summary>
    public IReadOnlyList<EquipmentItem> Tooltips { get; set; } = [];
}
