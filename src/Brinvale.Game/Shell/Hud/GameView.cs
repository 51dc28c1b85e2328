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
    /// be read whatever window is open, such as the answer to a click in one. What it holds takes no clicks.
    /// </summary>
    public Panel Over { get; } = new();

    public void KeepClearOfRulers(Vector2 thickness) => regions.Margin = new Insets(thickness.X, thickness.Y, 0, 0);

    protected override void ArrangeContent(Rect area)
    {
        base.ArrangeContent(area);
        var middle = Bottom.Parent!.Bounds.Moved(regions.Bounds.Position);
        var top = Bottom.Bounds.Moved(middle.Position).Y - Pixels(Space.Small);
        Over.Arrange(new Rect(middle.X, middle.Y, middle.Width, Math.Max(0, top - middle.Y)));
    }

    private static Column Region() => new() { Gap = Space.Small };
}
