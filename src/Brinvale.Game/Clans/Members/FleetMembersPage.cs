namespace Brinvale.Game;

/// <summary>
/// The members on ten pages of ten, with the buttons that the own rank has for each; then leaving the fleet, and the
/// leader's own controls: the name and tag, the lead, and the islands.
/// </summary>
public sealed class FleetMembersPage : Column
{
    public const int Rows = 100;
    public const int Pages = 10;
    public const int RowsPerPage = Rows / Pages;

    private const float RankWidth = 130;
    private const float RowHeight = 28;

    /// <summary>A full page, so that the window keeps its size from page to page.</summary>
    private const float PageHeight = (RowsPerPage * (RowHeight + (2 * Space.Tiny))) + ((RowsPerPage - 1) * Space.Tiny);
    private const float ExperienceWidth = 130;
    private const float ButtonWidth = 140;
    private const float IdFieldWidth = 120;

    public FleetMembersPage(GameManager hub)
    {
        KlanUyeAdText = [.. Enumerable.Range(0, Rows).Select(_ => new Body { MaxLines = 1 })];
        IdLabels = [.. Enumerable.Range(0, Rows).Select(_ => new Hint { MaxLines = 1 })];
        KlanUyeTecrube = [.. Enumerable.Range(0, Rows).Select(_ => new Body { MaxLines = 1 })];
        RankLabels = [.. Enumerable.Range(0, Rows).Select(_ => new Hint { MaxLines = 1, Width = RankWidth })];
        KlanUyeAtButon = RowButtons(hub.KlanUyeAt);
        KlanUyeRutbeButon = RowButtons(hub.KlanUyeRutbeYukselt);
        KlanUyeSubayButon = RowButtons(hub.KlanUyeSubayRutbeYukselt);
        MemberRows = [.. Enumerable.Range(0, Rows).Select(MemberRow)];
        KlanUyeSayfalar = [.. MemberRows.Chunk(RowsPerPage).Select(rows => new Column(rows)
        {
            Gap = Space.Tiny,
            Visible = false,
        })];
        KlanUyeSayfalar[0].Visible = true;
        PageButtons = [.. Enumerable.Range(0, Pages).Select(page => new PlainButton(
            (page + 1).Digits,
            () => hub.KlanUyeSayfaAc(page))
        {
            Width = Theme.ControlHeight + Space.Medium,
            Visible = false,
        })];
        KlandanCikButon = new PlainButton(Slot.LeaveFleet, hub.AskToLeaveFleet, Icon.Exit);
        KlanAdDegistimePencere = new Row(
            FiloAdiGuncelleInputField,
            FiloTagiGuncelleInputField,
            new PlainButton(Slot.Update, hub.KlanTagAdGuncelle) { Tooltip = Tips.Text(Slot.UpdateFleet) })
        {
            Gap = Space.Small,
            Grow = 1,
            Visible = false,
        };
        LeadershipControls = new Row(
            LiderlikAktarInputField,
            new PlainButton(Slot.MakeLeader, () => hub.KlanLiderlikAktar(LiderlikAktarInputField)))
        {
            Gap = Space.Small,
        };
        KlanAdmineBirakButon = new PlainButton(Slot.TransferFleetIsland, hub.AskToLeaveIslands, Icon.FleetTower)
        {
            Tooltip = Tips.Text(Slot.ConfirmTransferFleetIsland),
            Visible = false,
        };
        // The name and tag take what the buttons leave, so that no caption has to wrap.
        LeaderControls = new Row(KlanAdDegistimePencere, LeadershipControls, KlanAdmineBirakButon)
        {
            Gap = Space.Medium,
            Background = Skins.Card,
            Padding = new Insets(Space.Medium, Space.Small),
            Visible = false,
        };
        Gap = Space.Small;
        Grow = 1;
        Replace(
            Heads(),
            new Panel(KlanUyeSayfalar) { Grow = 1, MinHeight = PageHeight },
            new Row(new Row(PageButtons) { Gap = Space.Tiny }, new Spacer(), KlandanCikButon) { Gap = Space.Medium },
            LeaderControls);
    }

    /// <summary>The members' names; each row's is the label that its kick confirmation names.</summary>
    public IReadOnlyList<Label> KlanUyeAdText { get; }

    public IReadOnlyList<Label> KlanUyeTecrube { get; }

    /// <summary>Each member's player id, which the lead is handed over by.</summary>
    public IReadOnlyList<Label> IdLabels { get; }

    /// <summary>Each member's rank.</summary>
    public IReadOnlyList<Label> RankLabels { get; }

    public IReadOnlyList<Filopanelioyuncuid> KlanUyeAtButon { get; }

    /// <summary>Makes a co-leader, or a co-leader a member.</summary>
    public IReadOnlyList<Filopanelioyuncuid> KlanUyeRutbeButon { get; }

    /// <summary>Makes an officer, or an officer a member.</summary>
    public IReadOnlyList<Filopanelioyuncuid> KlanUyeSubayButon { get; }

    /// <summary>The hundred rows, each hidden while it holds nobody.</summary>
    public IReadOnlyList<Widget> MemberRows { get; }

    /// <summary>The ten pages of rows, one shown at a time.</summary>
    public IReadOnlyList<Widget> KlanUyeSayfalar { get; }

    /// <summary>
    /// Pages 1 to 10, each shown while its page holds someone and more than one page does; the one showing cannot be
    /// pressed.
    /// </summary>
    public IReadOnlyList<Button> PageButtons { get; }

    public Button KlandanCikButon { get; }

    /// <summary>The leader's controls.</summary>
    public Widget LeaderControls { get; }

    /// <summary>The new name and tag; for the leader.</summary>
    public Widget KlanAdDegistimePencere { get; }

    public TextField FiloAdiGuncelleInputField { get; } =
        new(Slot.FleetName) { MaxLength = 20, Grow = 1 };

    public TextField FiloTagiGuncelleInputField { get; } = new(Slot.FleetTag) { MaxLength = 8, Grow = 1 };

    /// <summary>The player id of the member who is to lead; for the leader.</summary>
    public Widget LeadershipControls { get; }

    public TextField LiderlikAktarInputField { get; } = new(Slot.PlayerId) { MaxLength = 11, Width = IdFieldWidth };

    /// <summary>Leaves the islands to the administrators' fleet; for the leader of a fleet that holds one.</summary>
    public Button KlanAdmineBirakButon { get; }

    private static Filopanelioyuncuid[] RowButtons(Action<Filopanelioyuncuid> onClick) =>
        [.. Enumerable.Range(0, Rows).Select(_ => new Filopanelioyuncuid(Slot.Member, onClick)
        {
            Visible = false,
            Width = ButtonWidth,
            MinHeight = RowHeight,
            Padding = new Insets(Space.Small, Space.Tiny),
        })];

    /// <summary>The heads of the name and experience columns; the second may reach over the headless buttons.</summary>
    private static Row Heads() => new(
        new Panel(Head(Slot.Username)) { Grow = 1 },
        new Panel { Width = RankWidth },
        new Panel(Head(Slot.ExperiencePoint)) { Width = ExperienceWidth + (3 * (ButtonWidth + Space.Small)) })
    {
        Gap = Space.Small,
        Padding = new Insets(Space.Medium, 0),
    };

    /// <summary>A column's head, which starts where its column starts in any language, as the rows do.</summary>
    private static Label Head(Phrase text) => new(text, Theme.Small) { Colour = Palette.Muted, Anchor = Anchor.Left };

    /// <summary>A button's place, which keeps the columns aligned while the button is hidden.</summary>
    private static Panel Cell(Widget button) => new(button) { Width = ButtonWidth };

    private Row MemberRow(int row)
    {
        var experience = new Row(new Glyph(Icon.Experience, 20), KlanUyeTecrube[row])
        {
            Gap = Space.Tiny,
            Width = ExperienceWidth,
        };
        var name = new Row(KlanUyeAdText[row], IdLabels[row]) { Gap = Space.Small, Grow = 1 };
        return new Row(
            name,
            RankLabels[row],
            experience,
            Cell(KlanUyeRutbeButon[row]),
            Cell(KlanUyeSubayButon[row]),
            Cell(KlanUyeAtButon[row]))
        {
            Gap = Space.Small,
            Background = Skins.Card,
            Padding = new Insets(Space.Medium, Space.Tiny),
            MinHeight = RowHeight + (2 * Space.Tiny),
            Visible = false,
        };
    }
}
