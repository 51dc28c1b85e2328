/*
 * Models a flying dragon, a sea serpent and a three-headed hydra from shared necks, tails and
 * coils. Fixed parts go straight into the current mesh, while moving parts are passed as build
 * actions to Limb or Pair, which give them a mesh and a motion of their own. Such parts are drawn
 * around their joint, so necks start and tails end at the origin. Curves have to run towards the
 * head, because Crested works out from that direction which side the spines stand on.
 */
namespace Brinvale.Game;

internal sealed partial class Sculptor
{
    /// <summary>In seconds.</summary>
    public const float Wingbeat = 1.3f;

    public void Dragon()
    {
        const float altitude = 4.2f;
        using (mesh.At(Up(altitude)))
        {
            Body((-2.6f, 0, 0.6f, 0.6f), (-1.3f, 0, 1.05f, 1), (0.6f, 0, 1.3f, 1.25f), (2.1f, 0.2f, 0.75f, 0.8f));
            for (var z = -1.8f; z < 2; z++)
            {
                Spike(new(0, 0.7f, z), new(0, 2, z - 0.5f), 0.42f, hide.Trim);
            }

            mesh.BothSides(() =>
            {
                Leg(new(0.9f, -0.3f, -1.2f), 0.6f);
                Leg(new(0.9f, -0.5f, 1.4f), 0.4f);
            });
        }

        // The raised frame above ends before the limbs, and a limb starts a fresh mesh that would
        // not inherit it, so the joints add the altitude themselves. Neck and tail take two
        // wingbeats for one sway.
        Limb(new(0, altitude, 1.6f), new(2 * Wingbeat, new(5, 9, 0)), () =>
            Neck([default, new(0, 0.2f, 1.4f), new(0, 1.6f, 1), new(0, 1.8f, 2.4f)], steps: 4));
        Limb(new(0, altitude, -2.3f), new(2 * Wingbeat, new(6, 18, 0)), () => Tail(new(0, 0.4f, -5), sag: -0.9f));
        Pair(new(0.8f, altitude + 0.7f, 0.8f), new(Wingbeat, new(0, 4, 26)), Wing);
    }

    public void Serpent()
    {
        Limb(new(0, -0.5f, 3), new(3.2f, new(7, 14, 0)), () =>
            Neck([default, new(0, 3, 2.4f), new(0, 6.2f, -1.4f), new(0, 6.6f, 1.4f)]));
        Coil(new(0.4f, -0.6f, 0), height: 4, lag: 0.25f);
        Coil(new(-0.4f, -0.6f, -4), height: 3, lag: 0.5f);
        Limb(new(0, -0.4f, -6.2f), new(1.6f, new(8, 20, 0)), () => Tail(new(0, 2.6f, -1.8f), sag: 0.6f));
    }

    public void Hydra()
    {
        Body((-4, 0, 0, 0), (-3, 0, 1.7f, 1.4f), (-0.8f, 0, 2.7f, 2.3f), (1.2f, 0, 2.5f, 2.1f), (2.8f, 0, 0, 0));
        for (var z = -2.6f; z < 1; z++)
        {
            Spike(new(0, 1.2f, z), new(0, 3.4f + 0.3f * z, z - 0.6f), 0.7f, hide.Trim);
        }

        // The side sets place, turn and timing at once: -1, 0 and 1 give yaws of -42, 0 and 42
        // degrees and lags of a third of a cycle apart, so the heads fan out and do not nod
        // together.
        foreach (var side in (int[])[-1, 0, 1])
        {
            var height = side == 0 ? 6.2f : 4.2f;
            Limb(
                new(1.5f * side, 0.8f, 1),
                new(3, new(8, 14, 0), Lag: side / 3f),
                () => Neck([default, new(0, 2, 2.4f), new(0, height, 0), new(0, height, 2.2f)], steps: 5),
                yaw: 42 * side);
        }

        Limb(new(0, 0.2f, -3.2f), new(2.2f, new(6, 22, 0)), () => Tail(new(0, 2.4f, -3.4f), sag: 0));
    }

    /// <summary>
    /// An arch whose ends lie 0.6 below y = 0 once placed. The height is that of the curve's
    /// control points, and the arch reaches about three quarters of it: 4 lifts the middle by
    /// roughly 3. Different lags make a wave run along the coils.
    /// </summary>
    private void Coil(Vector3 place, float height, float lag) => Limb(place, new(3.2f, new(0, 8, 8), 0.3f, lag), () =>
        Crested(Curve([new(0, 0, -1.6f), new(0, height, -1.5f), new(0, height, 1.5f), new(0, 0, 1.6f)], 0.7f, 0.85f)));

    /// <summary>
    /// The curve needs four points, the first at the joint. Its last point becomes the origin of
    /// the head, which is tipped by 8 degrees, so reshaping the curve carries the head along.
    /// </summary>
    private void Neck(Vector3[] curve, int steps = 7)
    {
        Crested(Curve(curve, 0.9f, 0.62f, steps));
        using var placed = mesh.At(curve[^1], Angles.Euler(8, 0, 0));
        Body((-0.7f, 0, 0, 0), (0.1f, 0.1f, 0.95f, 0.8f), (1.1f, 0.1f, 0.7f, 0.5f),
            (2.4f, 0, 0.5f, 0.32f), (2.6f, 0, 0, 0));
        mesh.Prism(new(0, -0.4f, 0.2f), new(0, -1.1f, 2.1f), 0.55f, 0.26f, 4, hide.Second);
        Fin(Dye.Red, new(-0.25f, -0.3f, 0.8f), new(0, -0.6f, 2.9f), new(0.25f, -0.3f, 0.8f));
        mesh.BothSides(() =>
        {
            Stud(new(0.62f, 0.55f, 0.8f), 0.36f, hide.Glow);
            Spike(new(0.45f, 0.6f, 0.2f), new(1, 1.7f, -1.3f), 0.3f, Dye.Bone);
            Spike(new(0.36f, -0.1f, 2.1f), new(0.36f, -0.8f, 2.2f), 0.15f, Dye.White);
            Fin(hide.Trim, new(0.7f, 0, 0.4f), new(1.9f, 0.6f, -0.6f), new(1.2f, 0, -0.5f), new(1.5f, -0.6f, -0.8f));
        });
    }

    /// <summary>
    /// The curve starts at the tip so that it runs towards the head; the other way round, the
    /// spines would point down. The sag is added to the height of both inner points: -0.9 makes the
    /// tail hang, 0.6 arches it and 0 leaves it straight.
    /// </summary>
    private void Tail(Vector3 tip, float sag)
    {
        Crested(Curve([tip, tip * 0.7f + Up(sag), tip * 0.3f + Up(sag), default], 0.15f, 0.68f, steps: 5));
        using var placed = mesh.At(tip);
        Fin(hide.Trim, new(0, 0, 0.1f), new(1, 0, 0.4f), new(0, 0.5f, -1.7f), new(-1, 0, 0.4f));
    }

    private void Leg(Vector3 hip, float girth)
    {
        var foot = hip + new Vector3(0.7f, -1.4f, -1);
        mesh.Tube([(hip, girth), (hip + new Vector3(0.6f, -0.7f, 0.3f), girth * 0.7f), (foot, 0.24f)], 4, hide.Main);
        Spike(foot, foot + new Vector3(0.1f, -0.3f, -0.7f), 0.26f, Dye.Bone);
    }

    /// <summary>A scalloped web between fingers that spread from the wrist.</summary>
    private void Wing()
    {
        var wrist = new Vector3(3, 1.3f, 1.7f);
        Vector3[] tips = [new(7.6f, 0.8f, 0.2f), new(6, 0.4f, -2.3f), new(3.5f, 0.2f, -3.2f), new(0, -0.2f, -2.6f)];
        mesh.Prism(default, wrist, 0.42f, 0.28f, 4, hide.Main, capped: false);
        Spike(wrist, wrist + new Vector3(0.2f, 0.2f, 1), 0.26f, Dye.Bone);
        Fin(hide.Trim.Shaded(0.8f), default, wrist, tips[^1]);
        // Four tips leave three gaps, and a finger is drawn to the first tip of each, so the last
        // tip, close to the body, gets web but no finger.
        for (var i = 0; i + 1 < tips.Length; i++)
        {
            // The web's edge is drawn in from the midpoint between two tips by 22 percent of the
            // way to the wrist. In the first gap the midpoint (6.8, 0.6, -1.05) moves to about
            // (5.96, 0.75, -0.45).
            var scallop = Vector3.Lerp((tips[i] + tips[i + 1]) / 2, wrist, 0.22f);
            Fin(hide.Trim, wrist, tips[i], scallop);
            Fin(hide.Trim.Shaded(0.86f), wrist, scallop, tips[i + 1]);
            Spike(wrist, tips[i], 0.28f, hide.Main);
        }
    }
}
