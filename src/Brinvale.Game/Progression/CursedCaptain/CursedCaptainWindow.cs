namespace Brinvale.Game;

/// <summary>The cursed captain: the chests held, how many to deliver, and what the last delivery held.</summary>
public sealed class CursedCaptainWindow : Window
{
    private const float ChestSize = 72;
    private const int RevealColumns = 4;

    public CursedCaptainWindow(Action deliver)
        : base(Slot.CursedCaptain, Icon.CursedCaptain)
    {
        var held = new Column(new Heading(Slot.ChestOfKraken), Count, new Hint(Slot.CursedCaptainHint) { MaxLines = 3 })
        {
            Gap = Space.Tiny,
            Grow = 1,
        };
        var delivery = new Row(Amounts, new GoldButton(Slot.Deliver, deliver, Icon.ChestOfKraken) { Grow = 1 })
        {
            Gap = Space.Small,
        };
        Chests = [.. Enumerable.Range(0, KrakenChest.Kinds.Count).Select(_ => new RevealedChest())];
        Content.Replace(
            new Row(new Glyph(Icon.ChestOfKraken, ChestSize) { Anchor = Anchor.Centre }, held) { Gap = Space.Medium },
            delivery,
            new Heading(Slot.OpenedKrakenChest) { Anchor = Anchor.Centre },
            new Grid(RevealColumns, Chests) { ColumnGap = Space.Small, RowGap = Space.Small, Anchor = Anchor.Centre });
        Width = 560;
    }

    /// <summary>The chests that the player holds.</summary>
    public Label Count { get; } = new(Phrase.Empty, Theme.Strong) { Colour = Palette.Gold };

    public Choice Amounts { get; } = new(KrakenChest.Deliveries.Select(amount => (Phrase)amount.Grouped))
    {
        Width = 140,
    };

    /// <summary>As many as there are kinds of contents, filled from the first; the empty ones keep their room.</summary>
    public IReadOnlyList<RevealedChest> Chests { get; }
}
