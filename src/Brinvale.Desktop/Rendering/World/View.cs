namespace Brinvale.Desktop;

/// <summary>
/// What a camera sees in one frame. The shaders work relative to <see cref="Origin"/>, since far from the middle of
/// the world a float is too coarse for steady edges and ripples.
/// </summary>
internal readonly struct View
{
    public View(Camera camera)
    {
        var screen = camera.Scene.ScreenSize;
        var pose = camera.Object;
        Origin = pose.Position with { Y = 0 };
        Eye = pose.Position - Origin;
        (Forward, Right, Up) = (pose.Forward, pose.Right, pose.Up);
        IsPerspective = !camera.IsOrthographic;
        HalfSize = camera.HalfView;
        PixelHeight = screen.Y;
        ViewProjection = Matrix4x4.CreateLookToLeftHanded(Eye, Forward, Up) * camera.Projection;
    }

    /// <summary>The point of the water under the camera.</summary>
    public Vector3 Origin { get; }

    /// <summary>The camera, relative to the origin.</summary>
    public Vector3 Eye { get; }

    public Vector3 Forward { get; }

    public Vector3 Right { get; }

    public Vector3 Up { get; }

    public bool IsPerspective { get; }

    /// <summary>Half the view's width and height; in perspective, at a distance of 1.</summary>
    public Vector2 HalfSize { get; }

    /// <summary>From positions relative to the origin to clip space.</summary>
    public Matrix4x4 ViewProjection { get; }

    private float PixelHeight { get; }

    /// <summary>How far in front of the camera a point of the world lies.</summary>
    public float DepthOf(Vector3 point) => Vector3.Dot(point - Origin - Eye, Forward);

    public float PixelsPerUnitAt(Vector3 point) => PixelHeight / 2 / HalfSize.Y / (IsPerspective ? DepthOf(point) : 1);

    /// <summary>The world X and Z of the water at a point of an orthographic view, which runs from -1 to 1.</summary>
    public Vector2 WaterAt(Vector2 screen)
    {
        const float shallowestSlant = -0.01f;
        var start = Eye + Right * (screen.X * HalfSize.X) + Up * (screen.Y * HalfSize.Y);
        var point = Origin + start - Forward * (start.Y / MathF.Min(Forward.Y, shallowestSlant));
        return new Vector2(point.X, point.Z);
    }

    /// <summary>Whether a sphere may reach into the view. One that is not a number never does.</summary>
    public bool Sees(Vector3 centre, float radius)
    {
        var offset = centre - Origin - Eye;
        var reach = IsPerspective
            ? HalfSize * Vector3.Dot(offset, Forward) + radius * Vector2.SquareRoot(Vector2.One + HalfSize * HalfSize)
            : HalfSize + new Vector2(radius);
        return MathF.Abs(Vector3.Dot(offset, Right)) <= reach.X && MathF.Abs(Vector3.Dot(offset, Up)) <= reach.Y;
    }
}
