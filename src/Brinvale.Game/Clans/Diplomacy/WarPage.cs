namespace Brinvale.Game;

/// <summary>
/// The own fleet beside another, chosen by its id: kills, members, islands and gold, with the own share.
/// </summary>
public sealed class WarPage : Column
{
    public const int Labels = 10;

    /// <summary>The figures compared, each a pair of labels and a slider, in the order of the sliders.</summary>
    public const int Pairs = 4;

    private const float IdWidth = 160;
    private const float ValueWidth = 170;
    private const float BarHeight = 26;

    public WarPage(GameManager hub)
    {
        klanSavasTextler = [.. Enumerable.Range(0, Labels).Select(_ => new Body { MaxLines = 1 })];
        klanSavasSliderlar = [.. Enumerable.Range(0, Pairs).Select(_ => new Gauge(Palette.Gold)
        {
            Maximum = 100,
            Height = BarHeight,
            Grow = 1,
            Background = Skins.Groove,
        })];
        var find = new PlainButton(Slot.Find, () => hub.KlanSavasGoster(filoSavasInputField), Icon.Zoom);
        (Phrase Caption, Picture Icon)[] figures =
        [
            (Slot.TotalKill, Icon.Wreck),
            (Slot.Members, Icon.Captain),
            (Slot.Island, Icon.TowerSite),
            (Slot.Gold, Icon.Gold),
        ];

        // The card takes the page's height, which the fleet window's tallest page sets, and spreads the figures.
        var spread = figures.SelectMany((figure, pair) => new Widget[] { new Spacer(), Figure(figure, pair) });
        Comparison = new Card([Head(), .. spread])
        {
            Visible = false,
            Gap = Space.Medium,
            Padding = Space.Large,
            Grow = 1,
        };
        Gap = Space.Medium;
        Replace(
            new Row(new Hint(Caption.WarHint) { Grow = 1 }, filoSavasInputField, find) { Gap = Space.Small },
            NotFound,
            Comparison);
    }

    /// <summary>The id of the other fleet.</summary>
    public TextField filoSavasInputField { get; } = new(Slot.FleetId)
    {
        Width = IdWidth,
        MaxLength = 10,
        Accepts = char.IsAsciiDigit,
    };

    /// <summary>
    /// The other fleet's tag, the own tag, then the other's and the own kills, members, islands and gold, in pairs.
    /// </summary>
    public IReadOnlyList<Label> klanSavasTextler { get; }

    /// <summary>The own fleet's share of kills, members, islands and gold, in hundredths.</summary>
    public IReadOnlyList<Gauge> klanSavasSliderlar { get; }

    /// <summary>Says that no fleet has the id asked for.</summary>
    public Label NotFound { get; } = new Notice { Colour = Palette.Loss, MaxLines = 1 };

    /// <summary>The two fleets side by side, shown once a comparison has come.</summary>
    public Card Comparison { get; }

    /// <summary>The own tag over the own side, the other over the other's, crossed sabres between them.</summary>
    private Row Head()
    {
        var (other, own) = (klanSavasTextler[0], klanSavasTextler[1]);
        own.Style = Theme.Title with { Size = 30, Align = TextAlign.Right };
        other.Style = Theme.Title with { Size = 30, Align = TextAlign.Left };
        own.Colour = Palette.Gain;
        other.Colour = Palette.Loss;
        return new Row(
            new Panel(own) { Width = ValueWidth, Anchor = Anchor.Centre },
            new Glyph(Icon.Enemy, 52) { Anchor = Anchor.Centre },
            new Panel(other) { Width = ValueWidth, Anchor = Anchor.Centre })
        {
            Gap = Space.Large,
            Anchor = Anchor.Centre,
        };
    }

    /// <summary>A figure's icon and caption over the own value, the own share and the other's value.</summary>
    private Column Figure((Phrase Caption, Picture Icon) figure, int pair)
    {
        var (other, own) = (klanSavasTextler[2 + (2 * pair)], klanSavasTextler[3 + (2 * pair)]);
        own.Style = Theme.Title with { Size = 20, Align = TextAlign.Right };
        other.Style = Theme.Title with { Size = 20, Align = TextAlign.Left };
        own.Width = other.Width = ValueWidth;
        own.Anchor = other.Anchor = Anchor.Centre;
        var caption = new Row(new Glyph(figure.Icon, 30), new Label(figure.Caption, Theme.Strong))
        {
            Gap = Space.Small,
            Anchor = Anchor.Centre,
        };
        return new Column(caption, new Row(own, klanSavasSliderlar[pair], other) { Gap = Space.Medium })
        {
            Gap = Space.Small,
        };
    }
}
