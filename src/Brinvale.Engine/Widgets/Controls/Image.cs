/*
 * Measuring asks for no more than the picture's natural size scaled by the unit, whereas painting
 * enlarges or shrinks it to the content area it was given and centres it there, both through the
 * same fitting step that keeps its proportions.
 */
namespace Brinvale.Engine;

/// <summary>Shows a picture as large as fits without distorting it.</summary>
public class Image(Picture? picture = null) : Widget
{
    public Picture? Picture { get; set => SetAndInvalidate(ref field, value); } = picture;

    public Colour Tint { get; set; } = Colour.White;

    /// <summary>The share of it that shows, from 0 to 1; lowering it wipes the picture away clockwise.</summary>
    public float Fill { get; set => field = Math.Clamp(value, 0, 1); } = 1;

    /// <summary>Degrees clockwise.</summary>
    public float Rotation { get; set; }

    protected override Vector2 MeasureContent(Vector2 available) =>
        Picture is null ? default : Fit(Picture, Vector2.Min(Picture.NaturalSize * Unit, available));

    protected override void Paint(Canvas canvas, Rect area)
    {
        if (Picture is null)
        {
            return;
        }

        var size = Fit(Picture, ContentArea.Size);
        var target = new Rect(Vector2.Round(area.Position + ContentArea.Centre - size / 2), size);
        // A partial fill takes precedence, so the rotation has no effect until the fill is back at
        // 1.
        if (Fill < 1)
        {
            canvas.DrawSector(Picture, target, Tint, Fill);
        }
        else if (Rotation != 0)
        {
            canvas.DrawTurned(Picture, target, Tint, Rotation);
        }
        else
        {
            canvas.Draw(Picture, target, Tint);
        }
    }

    private static Vector2 Fit(Picture picture, Vector2 room)
    {
        // The tighter side decides: a 200 by 100 picture in a room of 100 by 100 has ratios 0.5
        // and 1, and becomes 100 by 50.
        var ratios = room / picture.NaturalSize;
        return Vector2.Round(picture.NaturalSize * MathF.Min(ratios.X, ratios.Y));
    }
}
