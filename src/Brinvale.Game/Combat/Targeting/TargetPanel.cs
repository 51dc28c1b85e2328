/*
 * Shows the current target's portrait, name and health, with a button that sails to it. The panel
 * starts hidden; GameManager calls Show about twice a second while there is a target and hides the
 * panel when there is none.
 */
namespace Brinvale.Game;

/// <summary>The target's portrait, name and health.</summary>
public sealed class TargetPanel : Plate
{
    private readonly Image SaldirdigimizkisiAvatar = new Glyph(null, 52) { Background = Skins.Well, Padding = 2 };
    private readonly Label Saldirdigimizkisiad = new Body { Style = Theme.Strong, MaxLines = 1 };
    private readonly CaptionedGauge Saldirdigimizkisislider = new(Colour.Hex(0xD8402F));
    private readonly Button oyuncununUstuneGitButon;

    public TargetPanel(GameManager hub)
    {
        oyuncununUstuneGitButon = new IconButton(Icon.SetSail, Caption.SailToTarget, Sail) { Look = Skins.GoldButton };
        var lines = new Column(Saldirdigimizkisiad, Saldirdigimizkisislider) { Gap = Space.Tiny, Grow = 1 };
        Add(new Row(SaldirdigimizkisiAvatar, lines, oyuncununUstuneGitButon) { Gap = Space.Small });
        lines.Anchor = new Anchor(Align.Stretch, Align.Centre);
        Width = 380;
        Visible = false;

        // Me is read at each click, so the panel can be built before there is a player; without
        // one the click does nothing.
        void Sail() => hub.Me?.OyuncuGemisiniUstuneYuru();
    }

    public void Show(ITarget target)
    {
        Visible = true;
        SaldirdigimizkisiAvatar.Picture = target.Portrait;
        Saldirdigimizkisiad.Text = target.TargetName;
        Saldirdigimizkisislider.ShowHealth(target.Can, target.MaksCan);
        // Only another player can be sailed to, so the button is hidden for other kinds of target.
        oyuncununUstuneGitButon.Visible = target is Player;
    }
}
