namespace Brinvale.Game;

/// <summary>A tab of the chat window, with the marker that says that it holds lines not yet seen.</summary>
public sealed class ChatTab : Button
{
    public ChatTab(Phrase caption, Action choose)
        : base(Skins.FlatButton)
    {
        Caption = new Label(caption, Theme.Strong.Centred) { Anchor = Anchor.Centre };
        Add(Caption);
        Add(Marker);
        Padding = new Insets(Space.Small, Space.Tiny);
        MinHeight = 30;
        MinWidth = 72;
        Clicked += choose;
    }

    public Label Caption { get; }

    /// <summary>Lit while the tab holds unread lines.</summary>
    public Image Marker { get; } = new Glyph(Icon.Unread, 10)
    {
        Visible = false,
        Anchor = Anchor.TopRight,
        Offset = new Vector2(Space.Tiny, -Space.Tiny),
    };

    /// <summary>Shows whether its view is the one showing.</summary>
    public void Show(bool isChosen)
    {
        Background = isChosen ? Skins.WellFocused : Skins.Card;
        Caption.Colour = isChosen ? Palette.Gold : Palette.Cream;
    }
}
