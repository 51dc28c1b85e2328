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
    private const float ValueWidth = 150;

    public WarPage(GameManager hub)
    {
        klanSavasTextler = [.. Enumerable.Range(0, Labels).Select(_ => new Body { MaxLines = 1 })];
        klanSavasSliderlar = [.. Enumerable.Range(0, Pairs).Select(_ => new Gauge(Palette.Gold)
        {
            Maximum = 100,
            Height = 18,
            Grow = 1,
            Background = Skins.Groove,
        })];
        var find = new PlainButton(Slot.Find, () => hub.KlanSavasGoster(filoSavasInputField), Icon.Zoom);
        Phrase[] figures = [Slot.TotalKill, Slot.Members, Slot.Island, Slot.Gold];
        Comparison = new Card([Head(), .. figures.Select(Figure)]) { Visible = false, Gap = Space.Medium };
        Gap = Space.Medium;
        Replace(
            new Row(new Hint(Caption.WarHint) { Grow = 1 }, filoSavasInputField, find) { Gap = Space.Small },
            NotFound,
            Comparison,
            new Spacer());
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
        own.Style = Theme.Heading with { Align = TextAlign.Right };
        other.Style = Theme.Heading;
        own.Colour = Palette.Gain;
        other.Colour = Palette.Loss;
        return new Row(
            new Panel(own) { Width = ValueWidth },
            new Glyph(Icon.Enemy, 36) { Anchor = Anchor.Centre },
            new Panel(other) { Width = ValueWidth })
        {
            Gap = Space.Large,
            Anchor = Anchor.Centre,
        };
    }

    /// <summary>A figure's caption over the own value, the own share and the other's value.</summary>
    private Column Figure(Phrase caption, int pair)
    {
        var (other, own) = (klanSavasTextler[2 + (2 * pair)], klanSavasTextler[3 + (2 * pair)]);
        own.Style = Theme.Strong with { Align = TextAlign.Right };
        other.Style = Theme.Strong;
        own.Width = other.Width = ValueWidth;
        return new Column(
            new Hint(caption) { Style = Theme.Small.Centred },
            new Row(own, klanSavasSliderlar[pair], other) { Gap = Space.Medium })
        {
            Gap = Space.Tiny,
        };
    }
}
