namespace Brinvale.Engine;

public sealed record SliderLook(Skin Track, Skin Fill, Picture Knob, float TrackHeight);

/// <summary>Picks a whole number from a range, which rises from the side where its row begins.</summary>
public class Slider : Widget
{
    private readonly SliderLook look;
    private int value;

    public Slider(SliderLook look, int minimum, int maximum)
    {
        this.look = look;
        (Minimum, Maximum, value) = (minimum, maximum, minimum);
        BlocksPointer = true;
    }

    public int Minimum { get; }

    /// <summary>Lowering it below the value takes the value down, without raising <see cref="Changed"/>.</summary>
    public int Maximum
    {
        get;
        set
        {
            field = Math.Max(value, Minimum);
            this.value = Math.Min(this.value, field);
        }
    }

    /// <summary>Kept within the range. Setting another value from code raises <see cref="Changed"/> too.</summary>
    public int Value
    {
        get => value;
        set
        {
            var next = Math.Clamp(value, Minimum, Maximum);
            if (this.value != next)
            {
                this.value = next;
                Changed?.Invoke(next);
            }
        }
    }

    public event Action<int>? Changed;

    private Vector2 KnobSize => Vector2.Round(look.Knob.NaturalSize * Unit);

    /// <summary>The stretch that the knob's centre travels, from its own top left corner.</summary>
    private Rect Track => Rect.Around(
        ContentArea.Centre,
        new Vector2(ContentArea.Width - KnobSize.X, Pixels(look.TrackHeight)));

    /// <summary>The pixel of the screen at which a value lies.</summary>
    public Vector2 PointOf(int number) => ScreenBounds.Position + KnobCentre(number);

    protected override Vector2 MeasureContent(Vector2 available) => KnobSize * new Vector2(4, 1);

    protected override void Paint(Canvas canvas, Rect area)
    {
        var track = new Rect(Vector2.Round(area.Position + Track.Position), Track.Size);
        var knob = area.Position + KnobCentre(Value);
        canvas.Draw(look.Track, track, Unit, Colour.White);
        var filled = IsMirrored
            ? Rect.Between(new Vector2(MathF.Round(knob.X), track.Y), new Vector2(track.Right, track.Bottom))
            : track with { Width = MathF.Round(knob.X - track.X) };
        canvas.Draw(look.Fill, filled, Unit, Colour.White);
        canvas.Draw(look.Knob, new Rect(Vector2.Round(knob - KnobSize / 2), KnobSize), Colour.White);
    }

    protected internal override bool OnPress(Pointer pointer)
    {
        OnDrag(pointer);
        return true;
    }

    protected internal override bool OnDragStart(Pointer pointer) => true;

    protected internal override void OnDrag(Pointer pointer)
    {
        var share = Math.Clamp((ToLocal(pointer.Position).X - Track.X) / Track.Width, 0, 1);
        share = IsMirrored ? 1 - share : share;
        Value = (int)Math.Round(double.Lerp(Minimum, Maximum, share));
    }

    private Vector2 KnobCentre(int number)
    {
        var share = Maximum > Minimum ? (float)(number - Minimum) / (Maximum - Minimum) : 0;
        return new Vector2(Track.X + (IsMirrored ? 1 - share : share) * Track.Width, Track.Centre.Y);
    }
}
