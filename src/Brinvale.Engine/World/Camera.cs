namespace Brinvale.Engine;

/// <summary>
/// Looks along its object's forward direction. The one in <see cref="Scene.Camera"/> fills the window.
/// </summary>
public sealed class Camera : Component
{
    public bool IsOrthographic { get; set; } = true;

    /// <summary>Half the height of an orthographic view, in world units.</summary>
    public float OrthographicSize { get; set; } = 25;

    /// <summary>The vertical angle of a perspective view, in degrees.</summary>
    public float FieldOfView { get; set; } = 35;

    public float NearClip { get; set; } = 0.3f;

    public float FarClip { get; set; } = 1000;

    /// <summary>Lets highlights run brighter than white before they are brought back to the screen's range.</summary>
    public bool HighDynamicRange { get; set; }

    /// <summary>From the world to clip space, for row vectors; depth runs from 0 (near) to 1 (far).</summary>
    public Matrix4x4 ViewProjection =>
        Matrix4x4.CreateLookToLeftHanded(Object.Position, Object.Forward, Object.Up) * Projection;

    /// <summary>From its own space to clip space.</summary>
    public Matrix4x4 Projection => IsOrthographic
        ? Matrix4x4.CreateOrthographicLeftHanded(2 * HalfView.X, 2 * HalfView.Y, NearClip, FarClip)
        : Matrix4x4.CreatePerspectiveLeftHanded(
            2 * HalfView.X * NearClip, 2 * HalfView.Y * NearClip, NearClip, FarClip);

    /// <summary>Half the view's width and height; in perspective, at a distance of 1.</summary>
    public Vector2 HalfView => new Vector2(Scene.ScreenSize.X / Scene.ScreenSize.Y, 1)
        * (IsOrthographic ? OrthographicSize : MathF.Tan(float.DegreesToRadians(FieldOfView / 2)));

    /// <summary>The ray through a pixel.</summary>
    public Ray ScreenToRay(Vector2 pixel)
    {
        var fromCentre = (pixel / Scene.ScreenSize * 2 - Vector2.One) * HalfView;
        var sideways = Object.Right * fromCentre.X - Object.Up * fromCentre.Y;
        return IsOrthographic
            ? new Ray(Object.Position + sideways + Object.Forward * NearClip, Object.Forward)
            : new Ray(Object.Position, Vector3.Normalize(Object.Forward + sideways));
    }

    /// <summary>The pixel at which a point appears, which may lie outside the window; none behind the camera.</summary>
    public Vector2? WorldToScreen(Vector3 point)
    {
        var local = Vector3.Transform(point - Object.Position, Quaternion.Conjugate(Object.Rotation));
        if (!IsOrthographic && local.Z < NearClip)
        {
            return null;
        }

        var fromCentre = new Vector2(local.X, -local.Y) / HalfView / (IsOrthographic ? 1 : local.Z);
        return (fromCentre + Vector2.One) / 2 * Scene.ScreenSize;
    }
}
