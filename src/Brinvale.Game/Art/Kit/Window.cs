namespace Brinvale.Game;

/// <summary>
/// A framed window with a title and a close button, hidden until it is opened. A subclass adds its widgets to
/// <see cref="Content"/>, and a <see cref="WindowLayer"/> shows it.
/// </summary>
public class Window : DragDropMenu
{
    private const float TitleIconSize = 32;

    public Window(Phrase title, Picture? icon = null)
    {
        Title = new Label(title, Theme.Title) { Colour = Palette.Gold, Grow = 1 };
        var emblem = new Glyph(icon, TitleIconSize);
        TitleBar = new Row(emblem, Title, new IconButton(Icon.Close, Caption.Close, Dismiss)) { Gap = Space.Small };
        Add(new Column(TitleBar, new Rule { Margin = new Insets(0, Space.Tiny, 0, Space.Small) }, Content));
        Background = Skins.Window;
        Padding = new Insets(Space.Large, Space.Medium, Space.Large, Space.Large);
        Anchor = Anchor.Centre;
        Visible = false;
        VisibleChanged += isOpen => (isOpen ? Opened : null)?.Invoke();
    }

    /// <summary>The time to ask the server for what it shows.</summary>
    public event Action? Opened;

    public Label Title { get; }

    /// <summary>The row of the emblem, the title and the close button, by which the window is known.</summary>
    public Widget TitleBar { get; }

    /// <summary>While it is open, nothing behind it can be reached. Confirmations are modal.</summary>
    public bool IsModal { get; protected init; }

    protected Column Content { get; } = new() { Gap = Space.Medium, Grow = 1 };

    public void Open()
    {
        BringToFront();
        Visible = true;
    }

    public void Close() => Visible = false;

    public void Toggle()
    {
        BringToFront();
        GameManager.ObjeAcKapatButton(this);
    }

    /// <summary>
    /// What the close button and Escape do. A window that stands for a pending request cancels it here.
    /// </summary>
    public virtual void Dismiss() => Close();

    protected override void OnTouched() => BringToFront();
}
