namespace Brinvale.Engine;

public sealed record ScrollLook(Skin Track, Skin Thumb, float BarWidth, float BarGap);

/// <summary>
/// Shows as much of its content's height as fits. The wheel, a drag or its bar scroll the rest into view.
/// </summary>
public class ScrollView : Widget
{
    private const float UnitsPerNotch = 60;
    private const float ShortestThumb = 28;

    private readonly ScrollLook look;
    private readonly Widget content;
    private float scrolled;
    private bool isThumbHeld;

    public ScrollView(ScrollLook look, Widget content)
    {
        this.look = look;
        this.content = Adopt(content);
        ClipsChildren = true;
        BlocksPointer = true;
    }

    /// <summary>
    /// From 0 at the top to 1 at the bottom. It is kept when the content changes, so a view that was scrolled to its
    /// end follows new lines.
    /// </summary>
    public float Position
    {
        get => scrolled;
        set => SetAndInvalidate(ref scrolled, Math.Clamp(value, 0, 1));
    }

    /// <summary>The pixels of content that do not fit.</summary>
    private float Excess => MathF.Max(content.DesiredSize.Y - ContentArea.Height, 0);

    private float BarRoom => Pixels(look.BarWidth + look.BarGap);

    /// <summary>At the right, or at the left where the view is mirrored along with the content beside it.</summary>
    private Rect Track => ContentArea with
    {
        X = IsMirrored ? ContentArea.X : ContentArea.Right - Pixels(look.BarWidth),
        Width = Pixels(look.BarWidth),
    };

    private Rect Thumb
    {
        get
        {
            var track = Track;
            var height = MathF.Max(track.Height * track.Height / content.DesiredSize.Y, Pixels(ShortestThumb));
            var top = track.Y + scrolled * (track.Height - height);
            return track with { Y = MathF.Round(top), Height = MathF.Round(height) };
        }
    }

    /// <summary>Scrolls by the least distance that shows a widget of its content.</summary>
    public void Reveal(Widget widget)
    {
        var (target, view) = (widget.ScreenBounds, ScreenBounds);
        ScrollBy(MathF.Min(target.Y - view.Y, 0) + MathF.Max(target.Bottom - view.Bottom, 0));
    }

    protected override Vector2 MeasureContent(Vector2 available)
    {
        // Room for the bar is always kept, so that text does not rewrap when the bar appears.
        var size = content.Measure(new Vector2(MathF.Max(available.X - BarRoom, 0), float.PositiveInfinity));
        return new Vector2(size.X + BarRoom, MathF.Min(size.Y, available.Y));
    }

    protected override void ArrangeContent(Rect area) => content.Arrange(
        new Rect(area.X, area.Y - scrolled * Excess, area.Width - BarRoom, area.Height + Excess));

    protected override void Paint(Canvas canvas, Rect area)
    {
        if (Excess > 0)
        {
            canvas.Draw(look.Track, Track.Moved(area.Position), Unit, Colour.White);
            canvas.Draw(look.Thumb, Thumb.Moved(area.Position), Unit, Colour.White);
        }
    }

    protected internal override bool OnWheel(float notches)
    {
        ScrollBy(-notches * Pixels(UnitsPerNotch));
        return Excess > 0;
    }

    protected internal override bool OnPress(Pointer pointer)
    {
        var point = ToLocal(pointer.Position);
        if (!IsOnBar(point))
        {
            return false;
        }

        if (point.Y < Thumb.Y || point.Y > Thumb.Bottom)
        {
            MoveThumbBy(point.Y - Thumb.Centre.Y);
        }

        return true;
    }

    protected internal override bool OnDragStart(Pointer pointer)
    {
        isThumbHeld = IsOnBar(ToLocal(pointer.Start));
        return Excess > 0;
    }

    protected internal override void OnDrag(Pointer pointer)
    {
        if (isThumbHeld)
        {
            MoveThumbBy(pointer.Delta.Y);
        }
        else
        {
            ScrollBy(-pointer.Delta.Y);
        }
    }

    private bool IsOnBar(Vector2 point) =>
        Excess > 0 && (IsMirrored ? point.X < ContentArea.X + BarRoom : point.X >= ContentArea.Right - BarRoom);

    private void MoveThumbBy(float pixels) => Position += pixels / MathF.Max(Track.Height - Thumb.Height, 1);

    private void ScrollBy(float pixels) => Position += Excess > 0 ? pixels / Excess : 0;
}
