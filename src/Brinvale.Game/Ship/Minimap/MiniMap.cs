namespace Brinvale.Game;

/// <summary>The current map's chart, with markers and the frame of the view. A press on it looks there.</summary>
public sealed class MiniMap : Widget
{
    private const float Side = 190;
    private const float HeadingUpTheChart = 90;

    /// <summary>The world units across the picture, as far as the pointer is concerned.</summary>
    private const float haritaBoyut = 500;

    private static readonly Colour FrameColour = Colour.White.Faded(0.75f);

    public MiniMap()
    {
        Width = Height = Side;
        BlocksPointer = true;
    }

    /// <summary>The chart.</summary>
    public Picture? HaritaResimObjesiRawImage { get; set; }

    private static GameManager gm => GameManager.gm;

    /// <summary>Lays a widget over the chart; its <see cref="Widget.Offset"/> from the top left places it.</summary>
    public T Overlay<T>(T widget)
        where T : Widget => Adopt(widget);

    /// <summary>Where a point of the shown map lies on the chart, in logical units from its top left corner.</summary>
    public Vector2? UnitsOf(Vector2 point) => gm.ShownMap is { Frame.MinimapView: var world }
        ? PixelOf(point.AtHeight(0), new Rect(default, Bounds.Size), world) / Unit
        : null;

    protected override void Paint(Canvas canvas, Rect area)
    {
        if (HaritaResimObjesiRawImage is not { } chart || gm.ShownMap is not { Frame.MinimapView: var world })
        {
            return;
        }

        canvas.Draw(chart, area, Colour.White);
        var outerClip = canvas.Clip;
        canvas.Clip = outerClip.Intersect(area);
        PaintViewFrame(canvas, HaritaAlanCerceve(area, world));
        canvas.Clip = outerClip;
        PaintMarkers(canvas, area, world, withHeading: false);
        PaintMarkers(canvas, area, world, withHeading: true);
    }

    protected override bool OnPress(Pointer pointer)
    {
        OnDrag(pointer);
        gm.FreeCamera();
        return true;
    }

    protected override bool OnDragStart(Pointer pointer) => true;

    protected override void OnDrag(Pointer pointer)
    {
        if (ScreenBounds.Contains(pointer.Position) && gm.ShownMap is { Number: <= GameManager.LastMapWithGrid } map)
        {
            var fromCentre = (pointer.Position - ScreenBounds.Centre) * haritaBoyut / Bounds.Width;
            var camera = gm.maincamera.Object;
            camera.Position = (map.Frame.CameraLimits.Centre - new Vector2(fromCentre.Y, fromCentre.X))
                .AtHeight(camera.Position.Y);
        }
    }

    /// <summary>+X is up the chart and -Z to its right, as on the screen.</summary>
    private static Vector2 PixelOf(Vector3 point, Rect area, Rect world)
    {
        var share = (world.End - point.XZ) / world.Size;
        return area.Position + new Vector2(share.Y, share.X) * area.Size;
    }

    /// <summary>The frame round the part of the chart that is on the screen.</summary>
    private static Rect HaritaAlanCerceve(Rect area, Rect world)
    {
        var view = gm.MainView;
        var reach = view.HalfView / new Vector2(1, -view.Object.Forward.Y);
        var size = Vector2.Round(2 * reach / world.Width * area.Width);
        return new Rect(Vector2.Round(PixelOf(gm.maincamera.Focus, area, world) - size / 2), size);
    }

    private void PaintMarkers(Canvas canvas, Rect area, Rect world, bool withHeading)
    {
        foreach (var marker in Ui.Scene.All<MinimapMarker>())
        {
            var centre = PixelOf(marker.Object.Position, area, world);
            if (marker.ShowsHeading == withHeading && area.Grown(1).Contains(centre))
            {
                var turn = withHeading ? Angles.HeadingOf(marker.Object.Forward) - HeadingUpTheChart : 0;
                canvas.DrawTurned(marker.Picture, Rect.Around(centre, new(Pixels(marker.Size))), marker.Colour, turn);
            }
        }
    }

    private void PaintViewFrame(Canvas canvas, Rect frame)
    {
        var line = MathF.Max(Pixels(1), 1);
        canvas.Fill(frame, FrameColour.Faded(0.15f));
        canvas.Fill(frame with { Height = line }, FrameColour);
        canvas.Fill(frame with { Y = frame.Bottom - line, Height = line }, FrameColour);
        canvas.Fill(frame with { Width = line }, FrameColour);
        canvas.Fill(frame with { X = frame.Right - line, Width = line }, FrameColour);
    }
}
