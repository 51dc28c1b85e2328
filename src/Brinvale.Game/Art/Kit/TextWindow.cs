namespace Brinvale.Game;

/// <summary>A long text to read, such as the rules. A short line that is no sentence is set as a heading.</summary>
public sealed class TextWindow : Window
{
    private const int LongestHeading = 90;

    public TextWindow(Phrase title, Slot text)
        : base(title)
    {
        (Width, Height) = (760, 600);
        var lines = Phrase.Live(() => Phrase.Join("\n", text.Text.Split('\n').Select(Styled)));
        Content.Add(new Scroller(new Body(lines) { Anchor = new Anchor(Align.Stretch, Align.Start) }) { Grow = 1 });
    }

    private static Phrase Styled(string line) => line is { Length: > 0 and < LongestHeading } and not [.., '.' or '!']
        ? Phrase.Of($"<b><color={Palette.Gold}>{line}</color></b>")
        : line;
}
