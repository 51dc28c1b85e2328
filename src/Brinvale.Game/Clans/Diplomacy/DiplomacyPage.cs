namespace Brinvale.Game;

/// <summary>
/// The leader's diplomacy: the allied and the enemy fleets, a tag to ally with, part from or count as an enemy, and
/// the alliances that other fleets have asked for.
/// </summary>
public sealed class DiplomacyPage : Row
{
    public const int Rows = 10;

    private const float TagWidth = 150;
    private const float RequestsWidth = 320;

    /// <summary>A well holds three lines of fleets before it grows with its list.</summary>
    private const float WellHeight = 84;

    /// <summary>A list of fleets begins at the top of its well, when the other list makes both taller.</summary>
    private static readonly Anchor AtTheTop = new(Align.Stretch, Align.Start);

    public DiplomacyPage(GameManager hub)
    {
        klanIstekAdText = [.. Enumerable.Range(0, Rows).Select(_ => new Body { MaxLines = 2, Grow = 1 })];
        klanDiplomasiIstekKabulButon = [.. Enumerable.Range(0, Rows).Select(_ =>
            RowButton(Slot.Approve, hub.KlanaDiplomasiKabulEt, Icon.Tick))];
        klanDiplomasiIstekReddetButon = [.. Enumerable.Range(0, Rows).Select(_ =>
            RowButton(Slot.Refuse, hub.KlanaDiplomasiIstekReddet, Icon.Cross))];
        IstekSatirlari = [.. Enumerable.Range(0, Rows).Select(RequestRow)];
        Gap = Space.Large;
        Replace(Relations(hub), Requests());
    }

    /// <summary>The allied fleets, as the server wrote them.</summary>
    public Label klanDostText { get; } = new Body { MaxLines = 10, Anchor = AtTheTop };

    /// <summary>The enemy fleets, as the server wrote them.</summary>
    public Label klanDusmanText { get; } = new Body { MaxLines = 10, Anchor = AtTheTop };

    /// <summary>The tag of the fleet to add or remove.</summary>
    public TextField klanTagDiplamasiInputField { get; } = new(Slot.FleetTag)
    {
        Width = TagWidth,
        MaxLength = FleetFounding.TagLength,
    };

    /// <summary>What came of the last request to add or remove.</summary>
    public Label klanDiplomasiDonenZaman { get; } = new Notice();

    /// <summary>The name of the fleet on each request row.</summary>
    public IReadOnlyList<Label> klanIstekAdText { get; }

    public IReadOnlyList<Filopanelioyuncuid> klanDiplomasiIstekKabulButon { get; }

    public IReadOnlyList<Filopanelioyuncuid> klanDiplomasiIstekReddetButon { get; }

    /// <summary>The request rows, each hidden while it holds no request.</summary>
    public IReadOnlyList<Widget> IstekSatirlari { get; }

    /// <summary>Says so while no fleet has asked.</summary>
    public Label Empty { get; } = new Hint(Caption.NoAllianceRequests) { Style = Theme.Small.Centred };

    /// <summary>The buttons that ask for an alliance, end one, add an enemy and remove one, in that order.</summary>
    public IReadOnlyList<Button> Actions { get; private set; } = [];

    private Column Relations(GameManager hub)
    {
        var ally = Relation(hub, Slot.Alliance, Icon.Alliance, klanDostText, DiplomacyAction.AskAlliance);
        var enemy = Relation(hub, Slot.Enemy, Icon.Enemy, klanDusmanText, DiplomacyAction.AddEnemy);
        Actions = [.. ally.Buttons, .. enemy.Buttons];
        var tag = new Row(new Hint(Caption.DiplomacyTagHint) { Grow = 1 }, klanTagDiplamasiInputField)
        {
            Gap = Space.Small,
        };
        return new Column(
            new Heading(Slot.DiplomacyTitle),
            tag,
            new Row(ally.Card, enemy.Card) { Gap = Space.Small },
            klanDiplomasiDonenZaman,
            new Spacer())
        {
            Gap = Space.Small,
            Grow = 1,
        };
    }

    /// <summary>A card of the fleets of one relation, with its add and remove buttons.</summary>
    private (Card Card, Button[] Buttons) Relation(GameManager hub, Slot title, Picture icon, Label fleets, int add)
    {
        Button[] buttons =
        [
            new PlainButton(Slot.Add, () => hub.KlanDiplomasiEkleCikar(add)) { Grow = 1 },
            new PlainButton(Slot.Remove, () => hub.KlanDiplomasiEkleCikar(add + 1)) { Grow = 1 },
        ];
        var card = new Card(
            new Row(new Glyph(icon, 28), new Heading(title)) { Gap = Space.Small },
            new Panel(fleets) { Grow = 1, Background = Skins.Well, Padding = Space.Small, MinHeight = WellHeight },
            new Row(buttons) { Gap = Space.Small })
        {
            Grow = 1,
        };
        return (card, buttons);
    }

    /// <summary>An accept or refuse button of a row: its icon, with what it does in its tooltip.</summary>
    private static Filopanelioyuncuid RowButton(Slot purpose, Action<Filopanelioyuncuid> onClick, Picture icon) =>
        new(Phrase.Empty, onClick, icon) { Tooltip = Tips.Text(purpose), Padding = new Insets(Space.Small, 0) };

    private Column Requests() => new(
        new Heading(Caption.AllianceRequests),
        Empty,
        new Scroller(new Column(IstekSatirlari) { Gap = Space.Tiny }) { Grow = 1 })
    {
        Width = RequestsWidth,
        Gap = Space.Small,
    };

    private Row RequestRow(int row) => new(
        klanIstekAdText[row],
        klanDiplomasiIstekKabulButon[row],
        klanDiplomasiIstekReddetButon[row])
    {
        Gap = Space.Small,
        Background = Skins.Card,
        Padding = new Insets(Space.Medium, Space.Tiny),
        Visible = false,
    };
}
