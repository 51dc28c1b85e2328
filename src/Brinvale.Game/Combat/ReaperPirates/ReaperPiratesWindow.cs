/*
 * Builds the window that shows three plunder statistics and sells reaper pirates in fixed amounts.
 * GameManager creates it, writes the statistics into the first three labels when the server's
 * reply arrives, and reads the chosen amount back from the dropdown. The buy button only runs the
 * action passed in, which opens a question before anything is bought.
 */
namespace Brinvale.Game;

/// <summary>The reaper pirates on the ship and what they have plundered, and the purchase of more.</summary>
public sealed class ReaperPiratesWindow : Window
{
    private const float PortraitSize = 88;
    private const float CurrencySize = 18;

    public ReaperPiratesWindow(Action buy)
        : base(Slot.ReaperPirate, Icon.ReaperPirates)
    {
        // Order matters: GameManager fills elements 0 to 2 by position and takes the first four
        // for its own list, and the price row below uses element 3.
        Texts =
        [
            new Body { Style = Theme.Strong },
            new Body(),
            new Body(),
            new Label(ReaperPirateData.Loaded.Price.Count.Grouped, Theme.Strong) { Colour = Palette.Gold },
            new Body(),
        ];
        var price = ReaperPirateData.Loaded.Price;
        var one = new Body(Phrase.Of($"1 {Slot.ReaperPirate}:")) { Anchor = Anchor.Centre };
        var each = new Row(one, new Glyph(Currencies.Picture(price.Good), CurrencySize), Texts[3])
        {
            Gap = Space.Tiny,
            Tooltip = Tips.Text(Currencies.Name(price.Good)),
        };
        var statistics = new Card(Texts[0], Texts[1], Texts[2]) { Grow = 1 };
        var purchase = new Row(each, new Spacer(), Amounts, new GoldButton(Slot.Buy, buy, Icon.ReaperPirates))
        {
            Gap = Space.Small,
        };
        Content.Replace(
            new Row(new Glyph(Icon.ReaperPirates, PortraitSize) { Anchor = Anchor.Centre }, statistics)
            {
                Gap = Space.Medium,
            },
            new Hint(Slot.PlunderRules) { MaxLines = 12 },
            purchase);
        Width = 620;
    }

    /// <summary>The reaper pirates on the ship, the ships and gold plundered, the price of one, the question.</summary>
    public IReadOnlyList<Label> Texts { get; }

    /// <summary>
    /// Options keep the order of Purchases, because the chosen index is turned back into an amount
    /// there: option 2 reads 25.
    /// </summary>
    public Choice Amounts { get; } = new(ReaperPirateData.Purchases.Select(amount => (Phrase)amount.Grouped))
    {
        Width = 140,
    };
}
