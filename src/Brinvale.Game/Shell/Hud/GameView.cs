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
    /// be read whatever window is open, such as the answer to a click in one. Where a window reaches down to the
    /// line's place, which is where its own buttons lie, the line moves up over that window's title instead. What it
    /// holds takes no clicks.
    /// </summary>
    public Panel Over { get; } = new();

    public void KeepClearOfRulers(Vector2 thickness) => regions.Margin = new Insets(thickness.X, thickness.Y, 0, 0);

    protected override void ArrangeContent(Rect area)
    {
        base.ArrangeContent(area);
        var middle = Bottom.Parent!.Bounds.Moved(regions.Bounds.Position);
        var top = Bottom.Bounds.Moved(middle.Position).Y - Pixels(Space.Small);
        var band = new Rect(middle.X, middle.Y, middle.Width, Math.Max(0, top - middle.Y));

        // Measured for the band, not the screen, so that a line longer than the band wraps inside its plate.
        Over.Measure(band.Size);
        Over.Arrange(ClearOfWindows(band));
    }

    /// <summary>The line's band, or, when a window lies under the line's place, a band ending at its title.</summary>
    private Rect ClearOfWindows(Rect band)
    {
        var line = Over.DesiredSize;
        var place = new Rect(band.Centre.X - line.X / 2, band.Bottom - line.Y, line.X, line.Y);
        var origin = ScreenBounds.Position;
        var covered = Windows.OpenWindows.FirstOrDefault(window =>
            !window.ScreenBounds.Moved(-origin).Intersect(place).IsEmpty);
        if (line.Y <= 0 || covered is null)
        {
            return band;
        }

        var title = covered.Title.ScreenBounds.Moved(-origin);
        var bottom = Math.Clamp(title.Centre.Y + line.Y / 2, band.Y + line.Y, band.Bottom);
        return band with { Height = bottom - band.Y };
    }

    private static Column Region() => new() { Gap = Space.Small };
}
