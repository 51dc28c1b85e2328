namespace Brinvale.Game;

/// <summary>The team: an invitation by id with its outcome, the members, and leaving.</summary>
public sealed class TeamWindow : Window
{
    public TeamWindow(GameManager hub)
        : base(Slot.Team, Icon.Team)
    {
        Width = 560;
        yazilanID = new TextField(Slot.PlayerIdPlaceholder) { MaxLength = 10, Grow = 1 };
        var invite = new GoldButton(Slot.Invite, hub.TakimaDavetEt, Icon.Team);
        Rows = [.. Enumerable.Range(0, TeamList.Most)
            .Select(row => TeamMemberRow.ForWindow(() => hub.TakimdanAt(row)))];
        Leave = new PlainButton(Slot.LeaveTeam, hub.TakimdanAyril, Icon.Exit);
        Content.Replace(
            new Row(yazilanID, invite) { Gap = Space.Small },
            takimDavetGeriBildirimText,
            new Rule(),
            new Column(Rows) { Gap = Space.Small },
            Empty,
            new Row(new Spacer(), Leave));
    }

    /// <summary>The id of the player to invite.</summary>
    public TextField yazilanID { get; }

    /// <summary>The outcome of the last invitation.</summary>
    public Label takimDavetGeriBildirimText { get; } = new Body { Colour = Palette.Gold, MaxLines = 2 };

    public IReadOnlyList<TeamMemberRow> Rows { get; }

    /// <summary>Says so while the player is in no team.</summary>
    public Label Empty { get; } = new Hint(Caption.NoTeam) { Style = Theme.Small.Centred, MaxLines = 3 };

    public Button Leave { get; }
}
