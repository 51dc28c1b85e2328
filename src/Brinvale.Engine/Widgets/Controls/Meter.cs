namespace Brinvale.Engine;

/// <summary>
/// A bar that fills with a value from the side where its row begins. Children, such as its caption, lie over it.
/// </summary>
/// <param name="fill">A light skin, which takes <see cref="Colour"/>.</param>
public class Meter(Skin fill, params IEnumerable<Widget> children) : Panel(children)
{
    public double Value { get; set; }

    public double Maximum { get; set; } = 1;

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>From 0 to 1, whatever the two numbers are.</summary>
    public float Share => Value > 0 && Maximum > 0 ? (float)Math.Min(Value / Maximum, 1) : 0;

    protected override void Paint(Canvas canvas, Rect area)
    {
        var (whole, outerClip) = (ContentArea.Moved(area.Position), canvas.Clip);
        var width = MathF.Ceiling(whole.Width * Share);
        canvas.Clip = outerClip.Intersect(whole with { X = IsMirrored ? whole.Right - width : whole.X, Width = width });
        canvas.Draw(fill, whole, Unit, Colour);
        canvas.Clip = outerClip;
    }
}
