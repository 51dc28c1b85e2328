namespace Brinvale.Game;

/// <summary>The line from a talent to one that needs it, gold once the first is at the top level.</summary>
public sealed class TalentPath : Widget
{
    private const float Thickness = 6;

    public TalentPath(Vector2 from, Vector2 to) => (From, To) = (from, to);

    /// <summary>Where it starts and ends, in the places of its tree.</summary>
    public Vector2 From { get; }

    public Vector2 To { get; }

    public Colour Colour { get; set; } = Colour.White;

    /// <summary>Its ends in pixels from the tree's top left corner, as the tree last laid them out.</summary>
    internal (Vector2 From, Vector2 To) Ends { get; set; }

    protected override void Paint(Canvas canvas, Rect area)
    {
        var (from, to) = (area.Position + Ends.From, area.Position + Ends.To);
        var length = Vector2.Distance(from, to);
        var thickness = Pixels(Thickness);
        var centre = (from + to) / 2;
        var bar = new Rect(centre - (new Vector2(length, thickness) / 2), new Vector2(length, thickness));
        var degrees = float.RadiansToDegrees(MathF.Atan2(to.Y - from.Y, to.X - from.X));
        canvas.DrawTurned(Icon.TalentPath, bar, Colour, degrees);
    }
}
