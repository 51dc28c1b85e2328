namespace Brinvale.Game;

/// <summary>A long text to read, such as the rules.</summary>
public sealed class TextWindow : Window
{
    public TextWindow(Phrase title, Phrase text)
        : base(title)
    {
        (Width, Height) = (760, 600);
        Content.Add(new Scroller(new Body(text) { Anchor = new Anchor(Align.Stretch, Align.Start) }) { Grow = 1 });
    }
}
