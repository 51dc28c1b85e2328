namespace Brinvale.Game;

/// <summary>The regions round the sea, into which features put their widgets, and the windows over them.</summary>
public sealed class GameView : Panel
{
    private const float SideWidth = 300;

    private readonly Row regions;

    public GameView()
    {
        var left = new Column(TopLeft, new Spacer(), BottomLeft) { Width = SideWidth };
        var middle = new Column(Top, new Spacer(), Bottom) { Grow = 1 };
        var right = new Column(TopRight, new Spacer(), BottomRight) { Width = SideWidth };
        regions = new Row(left, middle, right) { Gap = Space.Small, Padding = Space.Medium };
        Replace(Behind, regions, Centre, Windows, Over);
    }

    /// <summary>The whole screen, under the other regions: for what lies along its edges or over the sea.</summary>
    public Panel Behind { get; } = new();

    public Column TopLeft { get; } = Region();

    public Column Top { get; } = Region();

    public Column TopRight { get; } = Region();

    public Column BottomLeft { get; } = Region();

    public Column Bottom { get; } = Region();

    public Column BottomRight { get; } = Region();

    /// <summary>The whole screen, over the other regions and under the windows.</summary>
    public Panel Centre { get; } = new();

    public WindowLayer Windows { get; } = new();

    /// <summary>
    /// The middle of the screen down to where the bottom region begins, over the windows: for a short line that must
    /// be read whatever window is open, such as the answer to a click in one. Where windows lie at the line's place,
    /// it moves to the nearest place that meets none of them, and never onto a window's title. What it holds takes no
    /// clicks.
    /// </summary>
    public Panel Over { get; } = new();

    public void KeepClearOfRulers(Vector2 thickness) => regions.Margin = new Insets(thickness.X, thickness.Y, 0, 0);

    protected override void ArrangeContent(Rect area)
    {
        base.ArrangeContent(area);
        var middle = Bottom.Parent!.Bounds.Moved(regions.Bounds.Position);
        var top = Bottom.Bounds.Moved(middle.Position).Y - Pixels(Space.Small);
        var band = new Rect(middle.X, middle.Y, middle.Width, Math.Max(0, top - middle.Y));
        Over.Arrange(ClearOfWindows(band, area));
    }

    /// <summary>
    /// The line's band, or where windows lie at the line's place at the foot of the band, a band just as high as the
    /// line at the nearest place that meets no open window: within the band if it can, else anywhere on the screen,
    /// over the regions. Where every window-free place is taken, the nearest place that covers no window's title bar,
    /// such as just under the title of the window that it meets, so that the line and every title stay readable.
    /// </summary>
    private Rect ClearOfWindows(Rect band, Rect screen)
    {
        var line = new Vector2(Math.Min(Over.DesiredSize.X, band.Width), Over.DesiredSize.Y);
        var home = band.Bottom - line.Y;
        var origin = ScreenBounds.Position;
        var windows = Windows.OpenWindows
            .Select(window => (Frame: window.ScreenBounds.Moved(-origin), Bar: TitleBarOf(window, origin)))
            .ToList();
        if (line.Y <= 0 || windows.Count == 0)
        {
            return band;
        }

        var left = band.Centre.X - (line.X / 2);
        Rect At(float y) => new(left, y, line.X, line.Y);
        bool Meets(float y, Rect other) => !At(y).Intersect(other).IsEmpty;
        var places = windows
            .SelectMany(window => new[] { window.Frame.Bottom, window.Frame.Y - line.Y, window.Bar.Bottom })
            .Prepend(home)
            .Where(y => y >= screen.Y && y + line.Y <= screen.Bottom)
            .OrderBy(y => Math.Abs(y - home))
            .ToList();
        float? Nearest(Func<float, bool> fits) => places.Where(fits).Select(y => (float?)y).FirstOrDefault();
        bool IsInBand(float y) => y >= band.Y && y + line.Y <= band.Bottom;
        bool IsClear(float y) => windows.TrueForAll(window => !Meets(y, window.Frame));
        bool LeavesTitles(float y) => windows.TrueForAll(window => !Meets(y, window.Bar));
        var chosen = Nearest(y => IsClear(y) && IsInBand(y)) ?? Nearest(IsClear) ?? Nearest(LeavesTitles) ?? home;
        return new Rect(band.X, chosen, band.Width, line.Y);
    }

    /// <summary>The top of a window down to the foot of its title row, the whole width of its frame.</summary>
    private static Rect TitleBarOf(Window window, Vector2 origin)
    {
        var frame = window.ScreenBounds.Moved(-origin);
        var bar = window.TitleBar.ScreenBounds.Moved(-origin);
        return new Rect(frame.X, frame.Y, frame.Width, Math.Max(0, bar.Bottom - frame.Y));
    }

    private static Column Region() => new() { Gap = Space.Small };
}
