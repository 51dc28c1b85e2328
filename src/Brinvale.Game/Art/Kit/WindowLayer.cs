namespace Brinvale.Game;

/// <summary>
/// Holds windows in the order in which they were last opened or touched, and dims what a modal one covers.
/// </summary>
public sealed class WindowLayer : Widget
{
    private readonly Panel ordinary = new();
    private readonly Panel modal = new();
    private readonly Scrim scrim = new() { Visible = false, BlocksPointer = true };

    public WindowLayer()
    {
        Adopt(ordinary);
        Adopt(scrim);
        Adopt(modal);
    }

    /// <summary>Topmost first.</summary>
    public IEnumerable<Window> OpenWindows =>
        ordinary.Children.Concat(modal.Children).OfType<Window>().Where(window => window.Visible).Reverse();

    /// <summary>For a layer outside the game view, whose own Escape key does more.</summary>
    public bool ClosesOnEscape { get; init; }

    public bool IsModalOpen => scrim.Visible;

    public T Add<T>(T window)
        where T : Window
    {
        (window.IsModal ? modal : ordinary).Add(window);
        if (window.IsModal)
        {
            window.VisibleChanged += _ => CoverWhatIsBehind();
        }

        return window;
    }

    /// <summary>False if no window was open.</summary>
    public bool DismissTopmost()
    {
        var topmost = OpenWindows.FirstOrDefault();
        topmost?.Dismiss();
        return topmost is not null;
    }

    public void CloseAll() => OpenWindows.ToList().ForEach(window => window.Close());

    protected override bool OnShortcut(Key key) => key == Key.Escape && ClosesOnEscape && DismissTopmost();

    private void CoverWhatIsBehind()
    {
        scrim.Visible = modal.Children.Any(child => child.Visible);
        if (!scrim.IsShown)
        {
            return;
        }

        Ui.ClosePopup();
        if (Ui.Focus?.Ancestry().Contains(modal) == false)
        {
            Ui.Focus = null;
        }
    }

    private sealed class Scrim : Widget
    {
        protected override void Paint(Canvas canvas, Rect area) => canvas.Fill(area, Palette.Scrim);

        /// <summary>No form behind a modal window may react to Tab or Enter.</summary>
        protected override bool OnShortcut(Key key) => key is Key.Tab or Key.Return or Key.KeypadEnter;
    }
}
