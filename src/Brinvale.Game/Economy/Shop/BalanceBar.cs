namespace Brinvale.Game;

/// <summary>The balances that a market takes its prices from, along its top.</summary>
public sealed class BalanceBar : Row
{
    private const float IconSize = 24;

    public BalanceBar(params IEnumerable<Widget> chips)
        : base(chips)
    {
        Gap = Space.Medium;
        Anchor = Anchor.Right;
    }

    /// <summary>A label for an amount in a bar.</summary>
    public static Label Amount() => new(Phrase.Empty, Theme.Strong) { Colour = Palette.Cream, MinWidth = 64 };

    /// <summary>A currency's picture and the label that shows how much of it the player has.</summary>
    public static Widget Chip(Good currency, Label amount) =>
        new Row(new Glyph(Currencies.Picture(currency), IconSize), amount)
        {
            Background = Skins.Well,
            Padding = new Insets(Space.Small, Space.Tiny),
            Gap = Space.Small,
            Tooltip = Tips.Text(Currencies.Name(currency)),
        };
}
