namespace Brinvale.Game;

/// <summary>
/// A window of several pages under one title, such as the shipyard. Each feature adds its own page, and hears when
/// the page comes into view, so that it can ask the server for what it shows.
/// </summary>
public class TabbedWindow : Window
{
    private readonly List<Action?> shown = [];
    private readonly List<Widget> pages = [];

    public TabbedWindow(Phrase title, Picture? icon = null, Widget? header = null)
        : base(title, icon)
    {
        Content.Replace(header is null ? [Pages] : [header, Pages]);
        Pages.Opened += page => (Visible ? shown[page] : null)?.Invoke();
        Opened += () => shown.ElementAtOrDefault(Pages.Chosen)?.Invoke();
    }

    public Tabs Pages { get; } = new();

    public Button AddPage(Phrase caption, Widget page, Action? onShown = null)
    {
        shown.Add(onShown);
        pages.Add(page);
        return Pages.AddTab(caption, page);
    }

    /// <summary>Opens the window at a page.</summary>
    public void Open(int page)
    {
        Pages.Choose(page);
        Open();
    }

    /// <summary>Opens the window at one of its pages, wherever the features' order has put it.</summary>
    /// <exception cref="ArgumentException">The window has no such page.</exception>
    public void Open(Widget page) => Open(pages.IndexOf(page) is >= 0 and var index
        ? index
        : throw new ArgumentException("The window has no such page.", nameof(page)));
}
