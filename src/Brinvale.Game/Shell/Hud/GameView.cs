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
    /// The middle of the screen, between what the top and the bottom regions hold, over the windows: for a short line
    /// that must be read whatever window is open, such as the answer to a click in one. Where windows lie at the line's
    /// place, it moves to the nearest place in that band that meets none of them, or else that covers no window's
    /// title. What it holds takes no clicks.
    /// </summary>
    public Panel Over { get; } = new();

    public void KeepClearOfRulers(Vector2 thickness) => regions.Margin = new Insets(thickness.X, thickness.Y, 0, 0);

    protected override void ArrangeContent(Rect area)
    {
        base.ArrangeContent(area);
        var middle = Bottom.Parent!.Bounds.Moved(regions.Bounds.Position);
        var gap = Pixels(Space.Small);
        var top = Top.Bounds.Moved(middle.Position).Bottom + gap;
        var bottom = Bottom.Bounds.Moved(middle.Position).Y - gap;
        var band = new Rect(middle.X, top, middle.Width, Math.Max(0, bottom - top));
        Over.Arrange(ClearOfWindows(band, gap));
    }

    /// <summary>
    /// The line's band, or, where windows lie at the line's place at the foot of the band, a band just as high as the
    /// line at the nearest place within it that meets no open window: just above or below one of them. Where there is
    /// none, the nearest place that covers no window's title, such as just under a title over its window's content.
    /// </summary>
    private Rect ClearOfWindows(Rect band, float gap)
    {
        var line = new Vector2(Math.Min(Over.DesiredSize.X, band.Width), Over.DesiredSize.Y);
        var origin = ScreenBounds.Position;
        var windows = Windows.OpenWindows
            .Select(window => (Frame: window.ScreenBounds.Moved(-origin), Bar: TitleBarOf(window, origin)))
            .ToList();
        if (line.Y <= 0 || windows.Count == 0)
        {
            return band;
        }

        var home = band.Bottom - line.Y;
        var left = band.Centre.X - (line.X / 2);
        bool Meets(float y, Rect other) => !new Rect(left, y, line.X, line.Y).Intersect(other).IsEmpty;
        var places = windows
            .SelectMany(window => new[] { window.Frame.Y - line.Y - gap, window.Frame.Bottom + gap, window.Bar.Bottom })
            .Prepend(home)
            .Where(y => y >= band.Y && y <= home)
            .OrderBy(y => Math.Abs(y - home))
            .ToList();
        float? Nearest(Func<float, bool> fits) => places.Where(fits).Select(y => (float?)y).FirstOrDefault();
        var chosen = Nearest(y => windows.TrueForAll(window => !Meets(y, window.Frame)))
            ?? Nearest(y => windows.TrueForAll(window => !Meets(y, window.Bar)));
        return chosen is { } y ? new Rect(band.X, y, band.Width, line.Y) : band;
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
