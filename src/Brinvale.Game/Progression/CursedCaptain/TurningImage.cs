namespace Brinvale.Game;

/// <summary>A picture that can be turned about the screen's vertical axis, as a card is turned over.</summary>
public sealed class TurningImage(Picture? picture = null) : Image(picture)
{
    /// <summary>Its turn in space; none faces the viewer.</summary>
    public Quaternion Turn { get; set; } = Quaternion.Identity;

    protected override void Paint(Canvas canvas, Rect area)
    {
        if (Picture is null)
        {
            return;
        }

        // What a flat picture shows of its width once turned: its horizontal edge, seen head on.
        var facing = MathF.Abs(Vector3.Transform(Vector3.UnitX, Turn).X);
        var ratios = ContentArea.Size / Picture.NaturalSize;
        var size = Vector2.Round(Picture.NaturalSize * MathF.Min(ratios.X, ratios.Y));
        var shown = size * new Vector2(facing, 1);
        var target = new Rect(Vector2.Round(area.Position + ContentArea.Centre - shown / 2), shown);

        // Painted at its full size and squeezed, so that turning makes no picture of each width.
        canvas.Draw(Picture, target, Tint, resolution: size);
    }
}
