/*
 * Lays out a portrait beside a name and a health gauge, and leaves its own visibility to
 * GameManager, which calls Show, reveals the panel, then reads the health text back to time its
 * hiding.
 */
namespace Brinvale.Game;

/// <summary>The portrait, name and health of whoever is firing at the own ship.</summary>
public sealed class AttackedByPanel : Plate
{
    private readonly Image bizeSaldiranKisiAvatar = new Glyph(null, 44) { Background = Skins.Well, Padding = 2 };
    private readonly Label bizeSaldiranKisiAd = new Body { Style = Theme.Strong, MaxLines = 1, Grow = 1 };
    private readonly CaptionedGauge bizeSaldiranKisiSlider = new(Colour.Hex(0xE08A2B));

    public AttackedByPanel()
    {
        var name = new Row(new Glyph(Icon.Cannon, 20), bizeSaldiranKisiAd) { Gap = Space.Tiny };
        var details = new Column(name, bizeSaldiranKisiSlider) { Grow = 1 };
        Add(new Row(bizeSaldiranKisiAvatar, details) { Gap = Space.Small });
        Width = 270;
        Anchor = Anchor.Right;
        Visible = false;
    }

    /// <summary>
    /// GameManager's timer compares this caption with the one from ten seconds earlier and hides
    /// the panel only if they are equal, so the text must change whenever the shown health does.
    /// </summary>
    public string HealthText => bizeSaldiranKisiSlider.Caption.Text.ToString();

    public Picture? Picture => bizeSaldiranKisiAvatar.Picture;

    /// <param name="picture">None keeps the one that it shows.</param>
    public void Show(int maximum, int health, Phrase name, Picture? picture)
    {
        bizeSaldiranKisiAvatar.Picture = picture ?? bizeSaldiranKisiAvatar.Picture;
        bizeSaldiranKisiAd.Text = name;
        // The gauge takes health before maximum, the reverse of this method's parameters; both are
        // integers, so a swap would still compile.
        bizeSaldiranKisiSlider.ShowHealth(health, maximum);
    }
}
