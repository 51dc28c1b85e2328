namespace Brinvale.Engine;

/// <summary>A bar that fills from the left with a value. Children, such as its caption, lie over it.</summary>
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
        canvas.Clip = outerClip.Intersect(whole with { Width = MathF.Ceiling(whole.Width * Share) });
        canvas.Draw(fill, whole, Unit, Colour);
        canvas.Clip = outerClip;
    }
}
