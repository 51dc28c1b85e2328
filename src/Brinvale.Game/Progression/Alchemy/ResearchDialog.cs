namespace Brinvale.Game;

/// <summary>
/// The research dialog: the start section, which names what the level adds and what starting it takes, or, while a
/// level runs, the speed-up section with its price. Either accept button sends the same request: the server works on
/// the current research.
/// </summary>
public sealed class ResearchDialog : Window
{
    private const float PriceIconSize = 28;
    private const int LongestText = 4;

    public ResearchDialog(Action onAccept)
        : base(Slot.Alchemy, Icon.Alchemy)
    {
        IsModal = true;
        Width = 480;
        StartSection = Section(ResearchText, Icon.DiamondBone, Caption.DiamondBone, StartPrice, Slot.Research);
        SpeedUpSection = Section(
            new Body(Slot.ConfirmCompleteResearch) { Style = Theme.Body.Centred, MaxLines = LongestText },
            Icon.VornCoin,
            Slot.VornCoin,
            SpeedUpPrice,
            Slot.Complete);
        SpeedUpSection.Visible = false;
        Content.Replace(StartSection, SpeedUpSection);

        Column Section(Label text, Picture picture, Phrase material, Label price, Phrase accept)
        {
            var glyph = new Glyph(picture, PriceIconSize) { Tooltip = Tips.Text(material) };
            var cost = new Row(glyph, price) { Gap = Space.Small, Anchor = Anchor.Top };
            var answers = new Row(
                new PlainButton(Slot.Refuse, Dismiss) { Grow = 1 },
                new GoldButton(accept, () => Accept(onAccept)) { Grow = 1 })
            {
                Gap = Space.Small,
            };
            return new Column(text, cost, answers) { Gap = Space.Medium };
        }
    }

    /// <summary>What the level adds, and the question whether to start it.</summary>
    public Label ResearchText { get; } = new Body { Style = Theme.Body.Centred, MaxLines = LongestText };

    /// <summary>The diamond bones that a start takes, beside those that the player has.</summary>
    public Label StartPrice { get; } = new(Phrase.Empty, Theme.Strong) { Anchor = Anchor.Centre };

    /// <summary>The Vorn Coins that a speed-up takes, beside those that the player has.</summary>
    public Label SpeedUpPrice { get; } = new(Phrase.Empty, Theme.Strong) { Anchor = Anchor.Centre };

    public Column StartSection { get; }

    public Column SpeedUpSection { get; }

    private void Accept(Action onAccept)
    {
        Close();
        onAccept();
    }
}
