/*
 * Draws one key whose look and legend colour change together through Wear, while its text is set
 * once at construction.
 */
namespace Brinvale.Game;

/// <summary>A button that looks like a key of a keyboard.</summary>
public sealed class KeyCap : Button
{
    private readonly Label legend;

    public KeyCap(Phrase text, Action onClick)
        : base(Skins.FreeKey)
    {
        legend = Add(new Label(text, Theme.Small.Centred with { Bold = true }) { Colour = Palette.Ink });
        Padding = new Insets(Space.Tiny, 0, Space.Tiny, Space.Tiny);
        Clicked += onClick;
    }

    public Phrase Legend => legend.Text;

    /// <summary>
    /// Only the TakenKey look mutes the legend; any other look restores the ink colour.
    /// </summary>
    public void Wear(ButtonLook look)
    {
        Look = look;
        legend.Colour = look == Skins.TakenKey ? Palette.Muted : Palette.Ink;
    }
}
