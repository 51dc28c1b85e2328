namespace Brinvale.Engine;

/// <summary>
/// Pins a widget, such as a name plate, to where its object appears on the screen. It is drawn over the world and under
/// the rest of the interface, takes no input, and costs nothing while it is out of view.
/// </summary>
public sealed class WorldWidget(Widget content) : Component
{
    /// <summary>How far beyond the screen its object may be while the widget could still reach in.</summary>
    private const float Reach = 200;

    private Vector2? origin;

    public Widget Content { get; } = content;

    /// <summary>The point of the widget that lies on the object, from (0, 0) top left to (1, 1) bottom right.</summary>
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);

    internal void Place(Ui ui, Camera? camera)
    {
        origin = null;
        var view = new Rect(default, Scene.ScreenSize).Grown(Reach * ui.Scale);
        if (Content.Visible && camera?.WorldToScreen(Object.Position) is { } point && view.Contains(point))
        {
            Content.Host = ui;
            var size = Content.Measure(new Vector2(float.PositiveInfinity));
            Content.Arrange(new Rect(default, size));
            origin = Vector2.Round(point - size * Pivot);
        }
    }

    internal void Draw(Canvas canvas)
    {
        if (origin is { } point)
        {
            Content.Draw(canvas, point);
        }
    }
}
