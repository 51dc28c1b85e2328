namespace Brinvale.Game;

/// <summary>A button with a caption, and perhaps an icon before it.</summary>
public abstract class TextButton : Button
{
    private const float IconSize = 20;

    protected TextButton(ButtonLook look, Label caption, Action onClick, Picture? icon)
        : base(look)
    {
        Caption = caption;
        caption.Grow = 1;
        Widget[] content = icon is null ? [caption] : [new Glyph(icon, IconSize), caption];
        Add(new Row(content) { Gap = Space.Small, Anchor = Anchor.Centre });
        Padding = new Insets(Space.Medium + Space.Tiny, Space.Tiny);
        MinHeight = Theme.ControlHeight;
        Clicked += onClick;
    }

    public Label Caption { get; }
}

/// <summary>The one main action of a window or card.</summary>
public class GoldButton(Phrase caption, Action onClick, Picture? icon = null)
    : TextButton(Skins.GoldButton, new Label(caption, Theme.Strong.Centred) { Colour = Palette.Ink }, onClick, icon);

public class PlainButton(Phrase caption, Action onClick, Picture? icon = null)
    : TextButton(Skins.SteelButton, new Body(caption) { Style = Theme.Body.Centred }, onClick, icon);

/// <summary>A minor action, with no frame until the mouse is on it.</summary>
public class LinkButton : TextButton
{
    public LinkButton(Phrase caption, Action onClick, Picture? icon = null)
        : base(Skins.FlatButton, new Label(caption, Theme.Small.Centred) { Colour = Palette.Gold }, onClick, icon)
    {
        Padding = new Insets(Space.Small, Space.Tiny);
        MinHeight = 28;
    }
}

/// <summary>A button that shows only an icon, and says in its tooltip what it does.</summary>
public class IconButton : Button
{
    public IconButton(Picture icon, Phrase purpose, Action onClick, float size = 24)
        : base(Skins.FlatButton)
    {
        Image = Add(new Glyph(icon, size));
        Purpose = purpose;
        Tooltip = Tips.Text(purpose);
        Padding = Space.Tiny;
        Anchor = Anchor.Centre;
        Clicked += onClick;
    }

    public Image Image { get; }

    public Phrase Purpose { get; }
}
