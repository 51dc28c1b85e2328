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
        Replace(Behind, regions, Centre, Windows);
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

    public void KeepClearOfRulers(Vector2 thickness) => regions.Margin = new Insets(thickness.X, thickness.Y, 0, 0);

    private static Column Region() => new() { Gap = Space.Small };
}
