namespace Brinvale.Game;

/// <summary>The chart of the current map with its markers and the frame of the view. A press on it looks there.</summary>
public sealed class MiniMap : Widget
{
    private const float Side = 190;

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

    protected override void Paint(Canvas canvas, Rect area)
    {
        if (HaritaResimObjesiRawImage is not { } chart || gm.ShownMap is not { Frame.MinimapView: var world })
        {
            return;
        }

        canvas.Draw(chart, area, Colour.White);
        var outerClip = canvas.Clip;
        canvas.Clip = outerClip.Intersect(area);
        PaintViewFrame(canvas, area, world);
        canvas.Clip = outerClip;
        foreach (var marker in Ui.Scene.All<MinimapMarker>())
        {
            if (PixelOf(marker.Object.Position, area, world) is var centre && area.Grown(1).Contains(centre))
            {
                var turn = marker.ShowsHeading ? Angles.HeadingOf(marker.Object.Forward) - 90 : 0;
                canvas.DrawTurned(marker.Picture, Rect.Around(centre, new(Pixels(marker.Size))), marker.Colour, turn);
            }
        }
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

    private void PaintViewFrame(Canvas canvas, Rect area, Rect world)
    {
        var (view, screen) = (gm.MainView, Ui.Scene.ScreenSize);
        var reach = view.OrthographicSize * new Vector2(screen.X / screen.Y, -1 / view.Object.Forward.Y);
        var size = Vector2.Round(2 * reach / world.Width * area.Width);
        var frame = new Rect(Vector2.Round(PixelOf(gm.maincamera.Focus, area, world) - size / 2), size);
        var line = MathF.Max(Pixels(1), 1);
        canvas.Fill(frame, FrameColour.Faded(0.15f));
        canvas.Fill(frame with { Height = line }, FrameColour);
        canvas.Fill(frame with { Y = frame.Bottom - line, Height = line }, FrameColour);
        canvas.Fill(frame with { Width = line }, FrameColour);
        canvas.Fill(frame with { X = frame.Right - line, Width = line }, FrameColour);
    }
}
