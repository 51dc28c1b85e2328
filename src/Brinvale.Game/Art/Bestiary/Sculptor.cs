namespace Brinvale.Game;

/// <summary>
/// Models the figures that are not ships. They are seen from above and about a hundred pixels long, so their outline
/// on the water matters most, and eyes, teeth and claws are larger than life.
/// </summary>
internal sealed partial class Sculptor(Hide hide, float scale)
{
    private const int BodySides = 8;

    private readonly List<Limb> limbs = [];
    private MeshBuilder mesh = new();

    /// <summary>The trunk comes first.</summary>
    public static IReadOnlyList<Limb> Sculpt(Species species, Hide hide, float scale)
    {
        var sculptor = new Sculptor(hide, scale);
        sculptor.Limb(Vector3.Zero, species.Motion, () => species.Sculpt(sculptor));
        sculptor.limbs.Reverse();
        return sculptor.limbs;
    }

    private static Vector3 Up(float height) => new(0, height, 0);

    /// <summary>A tapering path along a cubic Bézier curve.</summary>
    private static (Vector3 Centre, float Radius)[] Curve(Vector3[] points, float from, float to, int steps = 7)
    {
        var path = new (Vector3, float)[steps + 1];
        for (var i = 0; i <= steps; i++)
        {
            var t = (float)i / steps;
            var u = 1 - t;
            var centre = u * u * u * points[0] + 3 * u * t * (u * points[1] + t * points[2]) + t * t * t * points[3];
            path[i] = (centre, float.Lerp(from, to, t));
        }

        return path;
    }

    /// <summary>Builds a moving piece, measured from its joint.</summary>
    private void Limb(Vector3 joint, Motion motion, Action build, float yaw = 0)
    {
        var outer = mesh;
        mesh = new MeshBuilder();
        using (mesh.At(Vector3.Zero, scale))
        {
            build();
        }

        limbs.Add(new Limb(mesh.Build(), joint * scale, Angles.Yaw(yaw), motion with { Heave = motion.Heave * scale }));
        mesh = outer;
    }

    /// <summary>A limb on the right, and its mirror image.</summary>
    private void Pair(Vector3 joint, Motion motion, Action build)
    {
        Limb(joint, motion, build);
        Limb(joint with { X = -joint.X }, motion with { Swing = motion.Swing * new Vector3(1, -1, -1) }, () =>
        {
            using var mirrored = mesh.Transformed(Matrix4x4.CreateScale(-1, 1, 1));
            build();
        });
    }

    /// <summary>Limbs that point outwards from a circle, each out of step with its neighbours.</summary>
    private void Radiate(int count, float radius, Motion motion, Action<int> build)
    {
        const float stagger = 0.37f;
        foreach (var i in Enumerable.Range(0, count))
        {
            var yaw = 360 * (i + 0.5f) / count;
            var joint = Vector3.Transform(Vector3.UnitZ * radius, Angles.Yaw(yaw));
            Limb(joint, motion with { Lag = i * stagger }, () => build(i), yaw);
        }
    }

    /// <summary>Repeats a fixed piece round the upright axis.</summary>
    private void Around(int count, Action build, float from = 0)
    {
        for (var i = 0; i < count; i++)
        {
            using var turned = mesh.At(Vector3.Zero, Angles.Yaw(from + 360f * i / count));
            build();
        }
    }

    /// <summary>A body through oval sections from tail to nose, with a dark back and a pale belly.</summary>
    private void Body(params (float Z, float Y, float Width, float Depth)[] sections)
    {
        var circle = MeshBuilder.Ring(Vector3.Zero, Vector3.UnitZ, 1, BodySides);
        var rings = Array.ConvertAll(sections, at =>
            Array.ConvertAll(circle, point => point * new Vector3(at.Width, at.Depth, 0) + new Vector3(0, at.Y, at.Z)));
        mesh.Loft(rings, (band, side) => side switch
        {
            3 or 4 => hide.Main.Shaded(band % 2 == 0 ? 0.82f : 0.92f),
            2 or 5 => hide.Main,
            _ => hide.Second,
        });
    }

    private void Spike(Vector3 foot, Vector3 tip, float radius, Colour colour) =>
        mesh.Cone(foot, tip, radius, sides: 4, colour, capped: false);

    private void Stud(Vector3 centre, float radius, Colour colour) =>
        mesh.Sphere(centre, radius, colour, sides: 4, bands: 2);

    private void Eye(Vector3 centre, float radius, Vector3 gaze)
    {
        mesh.Sphere(centre, radius, hide.Glow, sides: 6, bands: 3);
        Stud(centre + Vector3.Normalize(gaze) * radius * 0.6f, radius * 0.62f, Dye.Black);
    }

    private void Fin(Colour colour, params ReadOnlySpan<Vector3> corners)
    {
        mesh.Translucency = 0.45f;
        mesh.Sheet(corners, colour);
        mesh.Translucency = 0;
    }

    /// <summary>A tube with a row of spines. Its path runs towards the head, in an upright plane.</summary>
    private void Crested((Vector3 Centre, float Radius)[] path)
    {
        mesh.Tube(path, 6, hide.Main, capped: false);
        for (var i = 1; i + 1 < path.Length; i++)
        {
            var (centre, radius) = path[i];
            var along = Vector3.Normalize(path[i + 1].Centre - path[i - 1].Centre);
            var back = Vector3.Cross(along, Vector3.UnitX);
            Spike(centre + back * radius * 0.6f, centre + back * (radius + 0.85f) - along * 0.4f, 0.42f, hide.Trim);
        }
    }
}
