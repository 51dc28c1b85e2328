/*
 * Keeps one fixed set of 40 labels, built once by the constructor, and refills them at each call
 * of Show instead of adding or removing any.
 */
namespace Brinvale.Game;

public sealed class LogbookWindow : Window
{
    public const int Lines = 40;

    private readonly Hint emptyHint = new(Caption.NothingYet) { Anchor = Anchor.Centre };

    public LogbookWindow()
        : base(Slot.Logbook, Icon.Logbook)
    {
        (Width, Height) = (780, 540);
        SeyirDefteriText = [.. Enumerable.Range(0, Lines).Select(LineLabel)];
        Content.Add(new Panel(new Scroller(new Column(SeyirDefteriText)), emptyHint) { Grow = 1 });
    }

    /// <summary>The lines, newest first.</summary>
    public IReadOnlyList<Label> SeyirDefteriText { get; }

    /// <summary>
    /// The callback is asked for every age from 0 to 39, so it must answer with an empty phrase
    /// where there is no line; that hides the label.
    /// </summary>
    public void Show(Func<int, Phrase> lineOfAge)
    {
        foreach (var (age, label) in SeyirDefteriText.Index())
        {
            label.Text = lineOfAge(age);
            label.Visible = !label.Text.IsEmpty;
        }

        emptyHint.Visible = !SeyirDefteriText.Any(label => label.Visible);
    }

    private static Label LineLabel(int age) => new Body
    {
        Padding = new Insets(Space.Medium, 6),
        Background = age % 2 == 0 ? Skins.Card : null,
    };
}
