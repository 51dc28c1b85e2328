namespace Brinvale.Game;

/// <summary>Those who have asked to join the fleet, each to be accepted or refused.</summary>
public sealed class JoinRequestsWindow : Window
{
    public const int Rows = 10;

    private const float NameWidth = 220;

    public JoinRequestsWindow(GameManager hub)
        : base(Slot.Applications, Icon.Fleet)
    {
        Width = 700;
        OyuncuIstekAdText = [.. Enumerable.Range(0, Rows).Select(_ => new Body { MaxLines = 1, Width = NameWidth })];
        OyuncuIstekTecrubeText = [.. Enumerable.Range(0, Rows).Select(_ => new Body { MaxLines = 1 })];
        KlanaIstekKabulButon = [.. Enumerable.Range(0, Rows).Select(_ => new Filopanelioyuncuid(
            Slot.Approve,
            hub.KlanaKabulEt,
            Icon.Tick))];
        KlanaIstekReddetButon = [.. Enumerable.Range(0, Rows).Select(_ => new Filopanelioyuncuid(
            Slot.Refuse,
            hub.KlanaIstekReddet,
            Icon.Cross))];
        IstekSatirlari = [.. Enumerable.Range(0, Rows).Select(RequestRow)];
        Heads = new Row(
            new Panel(Head(Slot.Username)) { Width = NameWidth },
            new Panel(Head(Slot.ExperiencePoint)) { Grow = 1 })
        {
            Gap = Space.Small,
            Padding = new Insets(Space.Medium, 0),
            Visible = false,
        };
        Content.Replace(filoadibasvurular, Heads, new Column(IstekSatirlari) { Gap = Space.Tiny }, Empty);
    }

    /// <summary>The fleet's shown name.</summary>
    public Label filoadibasvurular { get; } = new Heading { MaxLines = 1 };

    public IReadOnlyList<Label> OyuncuIstekAdText { get; }

    public IReadOnlyList<Label> OyuncuIstekTecrubeText { get; }

    public IReadOnlyList<Filopanelioyuncuid> KlanaIstekKabulButon { get; }

    public IReadOnlyList<Filopanelioyuncuid> KlanaIstekReddetButon { get; }

    /// <summary>The rows, each hidden while it holds no request.</summary>
    public IReadOnlyList<Widget> IstekSatirlari { get; }

    /// <summary>The heads of the columns, shown while someone has applied.</summary>
    public Widget Heads { get; }

    /// <summary>Says so while nobody has applied.</summary>
    public Label Empty { get; } = new Hint(Caption.NoApplications) { Style = Theme.Small.Centred };

    /// <summary>A column's head, which starts where its column starts in any language, as the rows do.</summary>
    private static Label Head(Phrase text) =>
        new(text, Theme.Small) { Colour = Palette.Muted, MaxLines = 1, Anchor = Anchor.Left };

    private Row RequestRow(int row)
    {
        var experience = new Row(new Glyph(Icon.Experience, 20), OyuncuIstekTecrubeText[row])
        {
            Gap = Space.Tiny,
            Grow = 1,
        };
        return new Row(
            OyuncuIstekAdText[row],
            experience,
            KlanaIstekKabulButon[row],
            KlanaIstekReddetButon[row])
        {
            Gap = Space.Small,
            Background = Skins.Card,
            Padding = new Insets(Space.Medium, Space.Tiny),
            Visible = false,
        };
    }
}
