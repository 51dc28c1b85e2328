namespace Brinvale.Game;

internal sealed partial class Sculptor
{
    private const int PumpkinRibs = 10;
    private const float PumpkinMiddle = 2.3f;

    /// <summary>The ribs' reach out from the upright axis, and upwards from the middle.</summary>
    private const float RibCentre = 2.1f;
    private const float RibDepth = 1.9f;
    private const float RibHeight = 2.2f;

    /// <summary>
    /// Where the face looks, turned from the front: a pumpkin has no bow, and this way a portrait shows its face.
    /// </summary>
    private const float FaceYaw = 65;

    /// <summary>How far the carved face stands proud of the ribs.</summary>
    private const float FaceLift = 0.08f;

    /// <summary>
    /// A ribbed pumpkin with a crooked stalk, two vines that trail over its shoulders, and a face carved in its front
    /// that glows from within.
    /// </summary>
    public void Pumpkin()
    {
        for (var i = 0; i < PumpkinRibs; i++)
        {
            using var turned = mesh.At(Vector3.Zero, Angles.Yaw(360f * i / PumpkinRibs));
            var shade = i % 2 == 0 ? 1 : 0.86f;
            var rib = new Vector3(1.55f, RibHeight, RibDepth);
            mesh.Sphere(new(0, PumpkinMiddle, RibCentre), rib, hide.Main.Shaded(shade), 8, 5);
        }

        mesh.Sphere(Up(PumpkinMiddle), new Vector3(3, 2.15f, 3), hide.Main.Shaded(0.8f), 10, 5);
        mesh.Sphere(Up(4.25f), new Vector3(1.3f, 0.35f, 1.3f), hide.Main.Shaded(0.62f), 8, 2);
        mesh.Prism(Up(4.1f), new(0.35f, 5.3f, -0.25f), 0.55f, 0.42f, 5, hide.Trim);
        mesh.Prism(new(0.35f, 5.3f, -0.25f), new(0.95f, 5.8f, -0.5f), 0.42f, 0.3f, 5, hide.Trim);
        mesh.BothSides(() =>
        {
            Vector3[] trail = [Up(4.3f), new(1.6f, 5, 0.2f), new(3.1f, 4.6f, -0.9f), new(3.8f, 2.9f, -1.6f)];
            mesh.Tube(Curve(trail, 0.2f, 0.08f), 4, hide.Second);
            mesh.Sheet([new(0.5f, 4.45f, -0.3f), new(1.9f, 4.9f, -1.5f), new(0.6f, 4.6f, -1.9f)], hide.Second);
            mesh.Sheet([new(2.9f, 4.55f, -0.6f), new(3.7f, 4.2f, 0.5f), new(2.5f, 4.7f, 0.4f)], hide.Second);
        });
        using var facing = mesh.At(Vector3.Zero, Angles.Yaw(FaceYaw));
        mesh.BothSides(() => Carve(new(-1.4f, 3.3f), new(-0.35f, 3.3f), new(-0.9f, 4)));
        Carve(new(-0.28f, 2.75f), new(0.28f, 2.75f), new(0, 3.15f));
        Grin();
    }

    /// <summary>A hole of the face, given across and up on the pumpkin's front, where the glow shows through.</summary>
    private void Carve(params ReadOnlySpan<Vector2> corners)
    {
        Span<Vector3> onFront = stackalloc Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            onFront[i] = OnFace(corners[i].X, corners[i].Y);
        }

        mesh.Sheet(onFront, hide.Glow);
    }

    /// <summary>A wide crescent, with two teeth left standing in the top and one in the bottom.</summary>
    private void Grin()
    {
        const int pieces = 8;
        const float half = 1.75f;
        for (var piece = 0; piece < pieces; piece++)
        {
            var (left, right) = (-half + 2 * half * piece / pieces, -half + 2 * half * (piece + 1) / pieces);
            var (top, bottom) = (piece is 2 or 5 ? 0.3f : 0, piece is 4 ? 0.25f : 0);
            Carve(
                new(left, Upper(left) - top), new(right, Upper(right) - top),
                new(right, Lower(right) + bottom), new(left, Lower(left) + bottom));
        }

        static float Upper(float x) => 2.5f - 0.3f * (1 - x * x / (half * half));

        static float Lower(float x) => Upper(x) - 0.75f * MathF.Sqrt(Math.Max(1 - x * x / (half * half), 0.02f));
    }

    /// <summary>A point of the front, following the rib's curve up towards the stalk.</summary>
    private static Vector3 OnFace(float across, float up)
    {
        var height = (up - PumpkinMiddle) / RibHeight;
        var reach = RibCentre + RibDepth * MathF.Sqrt(Math.Max(1 - height * height, 0)) + FaceLift;
        return new(across, up, MathF.Sqrt(Math.Max(reach * reach - across * across, 0)));
    }
}
