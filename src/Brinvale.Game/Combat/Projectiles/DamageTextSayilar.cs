/*
 * Floats a short text over a scene object. Show takes a pooled instance, and Take overwrites the
 * text, style, colour and icons that an earlier use left in it. Update then derives height and
 * opacity from the time since shownAt, until the object is destroyed after Seconds.
 */
namespace Brinvale.Game;

/// <summary>A number that rises from a ship and fades. Powder, shield and a critical hit give it eight looks.</summary>
public sealed class DamageTextSayilar : Component, IUpdate
{
    private const float Seconds = 1.5f;
    private const float Rise = 46;
    private const float StartHeight = 6;

    private static readonly TextStyle Normal = Theme.OverSea with { Size = 19 };
    private static readonly TextStyle Critical = Theme.OverSea with { Size = 27 };

    private static readonly Template Template = new("Damage text", text =>
        text.Add(new WorldWidget(text.Add(new DamageTextSayilar()).line)))
    {
        IsPooled = true,
    };

    private readonly Label hasartext = new(Phrase.Empty, Normal);
    private readonly Widget powder = new Glyph(Icon.Powder, 18);
    private readonly Widget shield = new Glyph(Icon.Shield, 18);
    private readonly Row line;
    private double shownAt;

    private DamageTextSayilar() => line = new Row(powder, hasartext, shield) { Gap = 2 };

    public static void Show(SceneObject over, Phrase text, Shot shot = default)
    {
        var shown = over.Scene.Instantiate(Template, over.Position + Vector3.UnitY * StartHeight);
        shown.Require<DamageTextSayilar>().Take(text, shot);
        shown.DestroyAfter(Seconds);
    }

    public void Update()
    {
        var progress = (float)(Clock.Time - shownAt) / Seconds;
        // The square root makes it rise fast, then slow: after a quarter of its time it is at 23,
        // half of Rise.
        line.Offset = -Vector2.UnitY * Rise * MathF.Sqrt(progress);
        // Opaque until progress reaches 2/3, one second in, then fades evenly to nothing.
        line.Opacity = Math.Min(3 * (1 - progress), 1);
    }

    private void Take(Phrase text, Shot shot)
    {
        shownAt = Clock.Time;
        hasartext.Text = text;
        hasartext.Style = shot.kritikgelmedurumu ? Critical : Normal;
        // The first match wins, so healing outranks a critical hit, then come shield and powder. A
        // default shot is white.
        hasartext.Colour = shot switch
        {
            { hasar: < 0 } => Palette.Gain,
            { kritikgelmedurumu: true } => Colour.Hex(0xFF6A4A),
            { kalkanaktiflikdurumu: true } => Colour.Hex(0xA8DCFF),
            { barutaktiflikdurumu: true } => Colour.Hex(0xFFC04A),
            _ => Colour.White,
        };
        (powder.Visible, shield.Visible) = (shot.barutaktiflikdurumu, shot.kalkanaktiflikdurumu);
        // Without this, a reused line could first appear with the offset and opacity of its last
        // use.
        Update();
    }
}
