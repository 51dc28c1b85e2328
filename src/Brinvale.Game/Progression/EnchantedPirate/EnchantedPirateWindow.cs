/*
 * Lays out the portrait, the ship's present values and the cast offer above a row with the special
 * price and its buttons. Prices and ranges are read from the loaded data at construction, while
 * GameManager fills Values whenever the server's reply comes. The buttons only call the two
 * actions passed in, so the window itself changes no value.
 */
namespace Brinvale.Game;

/// <summary>The enchanted pirate: the ship's five values, the cast and its ranges, the special enchantments.</summary>
public sealed class EnchantedPirateWindow : Window
{
    private const float PortraitSize = 96;
    private const float CurrencySize = 18;

    public EnchantedPirateWindow(Action cast, Action<int> castSpecial)
        : base(Slot.Pirate, Icon.EnchantedPirate)
    {
        var data = EnchantmentData.Loaded;
        var current = new Card(Values) { Grow = 1 };
        var offer = new Card(Ranges, new GoldButton(Slot.Bless, cast, Currencies.Picture(data.Cast.Good)))
        {
            Grow = 1,
        };
        // Ids count from 1 in the order of Enchantment.All, so Health sends 1 and Block sends 5.
        var specials = Enchantment.All.Select((stat, index) =>
            new PlainButton(stat.SpecialCaption, () => castSpecial(index + 1)) { Grow = 1 });
        var price = new Row(
            new Glyph(Currencies.Picture(data.Special.Good), CurrencySize),
            new Label(data.Special.Count.Grouped, Theme.Strong) { Colour = Palette.Gold })
        {
            Gap = Space.Tiny,
            Anchor = Anchor.Centre,
            Tooltip = Tips.Text(Currencies.Name(data.Special.Good)),
        };
        Content.Replace(
            new Row(new Glyph(Icon.EnchantedPirate, PortraitSize) { Anchor = Anchor.Centre }, current, offer)
            {
                Gap = Space.Medium,
            },
            new Row([price, .. specials]) { Gap = Space.Small });
        Width = 1160;
    }

    /// <summary>The five values that the ship has now.</summary>
    public Label Values { get; } = new Body { MaxLines = Enchantment.Count, Style = Theme.Strong };

    /// <summary>What a cast costs, and the range of each value.</summary>
    public Label Ranges { get; } = new Hint(RangeText) { MaxLines = Enchantment.Count + 2 };

    /// <summary>
    /// Zip pairs by position and stops at the shorter list, so the loaded ranges must keep the
    /// order of Enchantment.All.
    /// </summary>
    private static Phrase RangeText => Phrase.Join("\n", [
        Slot.PirateFeaturesHint,
        .. Enchantment.All.Zip(EnchantmentData.Loaded.Ranges, (stat, range) =>
            stat.Line($"{range.Least.Grouped} - {range.Most.Grouped}")),
    ]);
}
