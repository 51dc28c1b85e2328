namespace Brinvale.Game;

/// <summary>An invitation that has come in, to accept or to leave alone.</summary>
public sealed class TeamInvitationWindow : Window
{
    private const float PictureSize = 48;

    public TeamInvitationWindow(GameManager hub)
        : base(Slot.TeamRequest, Icon.Team)
    {
        Width = 420;
        var words = new Column(takimIstegiYollatanKisiText, new Body(Slot.TeamInvitation) { MaxLines = 2 })
        {
            Gap = Space.Tiny,
            Grow = 1,
        };
        Accept = new GoldButton(Slot.Accept, hub.TakimaGirisiKabulEt, Icon.Tick);
        Content.Replace(
            new Row(new Glyph(Icon.Team, PictureSize), words) { Gap = Space.Medium },
            new Row(new Spacer(), new PlainButton(Caption.Close, Close), Accept) { Gap = Space.Small });
    }

    /// <summary>Who sent it, as the server names them.</summary>
    public Label takimIstegiYollatanKisiText { get; } = new Heading { MaxLines = 1 };

    public Button Accept { get; }
}
