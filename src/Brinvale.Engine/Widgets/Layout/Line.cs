namespace Brinvale.Engine;

/// <summary>Its children side by side.</summary>
public class Row(params IEnumerable<Widget> children) : Line(Vector2.UnitX, children);

/// <summary>Its children one below the other.</summary>
public class Column(params IEnumerable<Widget> children) : Line(Vector2.UnitY, children);

/// <summary>
/// Lays children out along an axis. Each gets the length that it asks for, and those with a
/// <see cref="Widget.Grow"/> share the rest: give one to the label that may wrap or the list that may scroll.
/// </summary>
public abstract class Line(Vector2 axis, IEnumerable<Widget> children) : Panel(children)
{
    private float fixedLength;
    private float totalGrow;

    /// <summary>The space between two children.</summary>
    public float Gap { get; set => SetAndInvalidate(ref field, value); }

    protected override Vector2 MeasureContent(Vector2 available)
    {
        var (length, breadth) = Split(available);
        var (widest, lengthPerGrow) = (0f, 0f);
        (fixedLength, totalGrow) = (-Pixels(Gap), 0);
        foreach (var child in VisibleChildren)
        {
            fixedLength += Pixels(Gap);
            totalGrow += child.Grow;
            if (child.Grow == 0)
            {
                var size = Split(child.Measure(Join(MathF.Max(length - fixedLength, 0), breadth)));
                fixedLength += size.Length;
                widest = MathF.Max(widest, size.Breadth);
            }
        }

        foreach (var child in VisibleChildren)
        {
            if (child.Grow > 0)
            {
                var size = Split(child.Measure(Join(ShareOf(length, child), breadth)));
                lengthPerGrow = MathF.Max(lengthPerGrow, size.Length / child.Grow);
                widest = MathF.Max(widest, size.Breadth);
            }
        }

        return Join(MathF.Max(fixedLength, 0) + MathF.Ceiling(lengthPerGrow * totalGrow), widest);
    }

    protected override void ArrangeContent(Rect area)
    {
        var (length, breadth) = Split(area.Size);
        var position = area.Position;
        foreach (var child in VisibleChildren)
        {
            var own = child.Grow > 0 ? ShareOf(length, child) : Split(child.DesiredSize).Length;
            child.Arrange(new Rect(position, Join(own, breadth)));
            position += axis * (own + Pixels(Gap));
        }
    }

    private float ShareOf(float length, Widget child) =>
        MathF.Floor(MathF.Max(length - fixedLength, 0) * child.Grow / totalGrow);

    private (float Length, float Breadth) Split(Vector2 size) => axis.X > 0 ? (size.X, size.Y) : (size.Y, size.X);

    private Vector2 Join(float length, float breadth) => axis.X > 0 ? new(length, breadth) : new(breadth, length);
}
