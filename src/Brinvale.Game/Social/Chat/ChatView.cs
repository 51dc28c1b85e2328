namespace Brinvale.Game;

/// <summary>
/// The lines of one chat view, oldest at the top, in a scroll view. Each line is a label of its own, so that a new
/// line is the only one to be laid out.
/// </summary>
public sealed class ChatView : Scroller
{
    private readonly Column lines;

    public ChatView()
        : this(new Column())
    {
    }

    private ChatView(Column lines)
        : base(lines) => this.lines = lines;

    /// <summary>Called with a player link that was clicked in a line.</summary>
    public event Action<TextLink>? LinkClicked;

    public IEnumerable<Label> Lines => lines.Children.OfType<Label>();

    public TextStyle Style { get; init; } = Theme.Body;

    /// <summary>The wheel moves a tenth of the way a notch, and the last stretch to either end at once.</summary>
    public bool ScrollsByTenths { get; init; }

    internal void Append(Phrase line)
    {
        // A line stands on the side where its writer began it, so a Latin line stays at the left in an Arabic game.
        var style = Style with { Align = TextAlign.Natural };
        lines.Add(new Label(line, style) { BlocksPointer = true, LinkClicked = link => LinkClicked?.Invoke(link) });
    }

    internal void RemoveOldest() => lines.Remove(lines.Children[0]);

    internal void Clear() => lines.Replace();

    /// <summary>Shows the newest line, and follows the lines that come after it.</summary>
    public void ShowNewest() => Position = 1;

    /// <summary>Where a notch takes a view that scrolls by tenths; up is towards the oldest line.</summary>
    public static float AfterNotch(float position, bool isUp) => isUp
        ? (position <= 0.11f ? 0 : position - 0.1f)
        : (position >= 0.89f ? 1 : position + 0.1f);

    protected override bool OnWheel(float notches)
    {
        if (!ScrollsByTenths)
        {
            return base.OnWheel(notches);
        }

        Position = AfterNotch(Position, isUp: notches >= 0);
        return true;
    }
}
