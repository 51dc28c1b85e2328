/*
 * Models a shark, a crab, a turtle and a kraken, with their heads towards positive z. Rigid parts
 * are added to the trunk's mesh, and fins, legs, claws, tentacles and the like become limbs that
 * sway about their own joints. Paired limbs are described for the right side only, since Pair
 * builds the mirror image by running the same action again. Build actions therefore have to give
 * the same shape whenever they run, and must measure from the joint rather than from the body.
 */
namespace Brinvale.Game;

internal sealed partial class Sculptor
{
    public void Shark()
    {
        Body((-2.2f, 0.6f, 0.9f, 1), (-0.5f, 0.7f, 1.5f, 1.4f), (1.5f, 0.9f, 1.65f, 1.5f), (3.2f, 1.4f, 1.35f, 1.1f),
            (4.6f, 1.9f, 0.8f, 0.55f), (5.4f, 2.1f, 0, 0));
        mesh.Sphere(new(0, 0.35f, 3.4f), new Vector3(1.3f, 0.4f, 1.8f), hide.Second);
        mesh.Sphere(new(0, 0.7f, 3.4f), new Vector3(1.15f, 0.4f, 1.5f), Dye.Crimson);
        mesh.BothSides(() =>
        {
            mesh.Sheet([new(0, 4.7f, -1.1f), new(0.35f, 2.1f, 1.6f), new(0.25f, 1.9f, -0.6f)], hide.Trim);
            Eye(new(1, 2.05f, 3.4f), 0.36f, new(1, 0.5f, 0.4f));
            // The gum line curves inwards as it nears the snout: x goes 1.2, 1.07, 0.78, 0.33
            // while z advances by 0.5 a tooth. A fifth tooth would land at x = -0.28, across the
            // middle and among the mirrored ones.
            for (var i = 0; i < 4; i++)
            {
                var gum = new Vector3(1.2f - 0.08f * i * i - 0.05f * i, 0.5f, 3.4f + 0.5f * i);
                Spike(gum, gum + Up(0.8f), 0.2f, Dye.White);
            }
        });
        Pair(new(1.3f, 0.8f, 1.4f), new(1.6f, new(0, 8, 8)), () =>
            Fin(hide.Trim, new(0, 0, 0.9f), new(1.6f, 0.1f, 0), new(2.7f, 0, -1.9f), new(0, 0, -0.9f)));
        // The tail's front end lies at z = -1.8 and is slightly wider than the trunk's rear end at
        // -2.2. That overlap covers the joint while the tail swings.
        Limb(new(0, 0.6f, -1.8f), new(1.6f, new(0, 22, 0)), () =>
        {
            Body((-3, 0.6f, 0.2f, 0.3f), (-1.6f, 0.2f, 0.6f, 0.7f), (0, 0, 0.98f, 1.05f));
            Fin(hide.Trim, new(0, 0.6f, -3.4f), new(0.5f, 3.2f, -4.4f), new(0, 0.8f, -2.4f), new(-0.5f, -0.5f, -4.2f));
        });
    }

    public void Crab()
    {
        mesh.Sphere(Up(1.3f), new Vector3(3, 1.4f, 2.3f), hide.Main, sides: 10, bands: 5);
        mesh.BothSides(() =>
        {
            mesh.Prism(new(0.7f, 2, 1.4f), new(0.9f, 3.1f, 1.8f), 0.2f, 0.16f, 4, hide.Second, capped: false);
            Eye(new(0.9f, 3.3f, 1.8f), 0.48f, new(0, 0.5f, 1));
            Spike(new(2.4f, 1.7f, 0.3f), new(3.7f, 2.4f, 0.5f), 0.45f, hide.Trim);
            Spike(new(1.5f, 2.1f, -0.4f), new(1.9f, 3.2f, -0.6f), 0.45f, hide.Trim);
            Spike(new(0.6f, 2.1f, -1.2f), new(0.7f, 3.1f, -1.7f), 0.4f, hide.Trim);
        });
        // The three legs of a side share one limb and so move as one. Their period is half that of
        // the claws, which gives two strides to one sweep of a claw.
        Pair(new(2.2f, 1, -0.5f), new(1.1f, new(0, 9, 3)), () =>
        {
            for (var i = 0; i < 3; i++)
            {
                // The frame is undone at the end of each turn of the loop, so offsets and yaws of
                // 0, 28 and 56 degrees count from the joint and do not add up.
                using var leg = mesh.At(new(-0.3f * i, 0, 0.5f - 0.6f * i), Angles.Yaw(28 * i));
                mesh.Tube([(default, 0.35f), (new(1.9f, 0.9f, 0), 0.33f), (new(3.3f, -1.2f, 0), 0.1f)], 4, hide.Main);
            }
        });
        Pair(new(2, 1.2f, 1.2f), new(2.2f, new(12, 12, 0)), () =>
        {
            mesh.Tube([(default, 0.4f), (new(1.4f, 0.4f, 0.7f), 0.45f), (new(1.3f, 1, 1.8f), 0.4f)], 5, hide.Main);
            mesh.Sphere(new(1.2f, 1.2f, 2.3f), new Vector3(1.1f, 0.75f, 1.1f), hide.Main);
            Pincer(new(1.7f, 1.3f, 2.7f), new(1.7f, 1.6f, 3.9f), new(0.8f, 1.7f, 4.9f), 0.6f);
            Pincer(new(0.7f, 1.3f, 2.6f), new(0, 1.5f, 3.4f), new(0.1f, 1.6f, 4.3f), 0.45f);
        });
    }

    public void Turtle()
    {
        // Keep this even: the shell is chequered by band plus side, and with an odd count the last
        // plate would match the first one beside it.
        const int plates = 10;
        (float Height, float Radius)[] shell =
            [(0, 2.7f), (0.7f, 3.3f), (1, 2.8f), (2.2f, 2.2f), (2.9f, 1.1f), (3.1f, 0)];
        // Stretches the shell and its spikes lengthwise by 1.2. The parts after this block are
        // given in unstretched coordinates, so their joints already allow for the longer shell.
        using (mesh.Transformed(Matrix4x4.CreateScale(1, 1, 1.2f)))
        {
            mesh.Loft(
                Array.ConvertAll(shell, level => MeshBuilder.Ring(Up(level.Height), level.Radius, plates)),
                (band, side) => band < 2 ? hide.Trim : hide.Second.Shaded((band + side) % 2 == 0 ? 1.1f : 0.78f));
            Around(5, () => Spike(new(0, 2.2f, 1.8f), new(0, 3.5f, 2.4f), 0.5f, hide.Trim));
            Spike(Up(2.9f), Up(4.3f), 0.55f, hide.Trim);
        }

        Spike(new(0, 0.5f, -3.4f), new(0, 0.5f, -5.4f), 0.55f, hide.Main);
        Pair(new(2.3f, 0.5f, 2), new(2.6f, new(0, 22, 6)), () => Flipper(1));
        // Half a cycle behind, so the hind flippers swing back while the front ones swing forward.
        Pair(new(1.8f, 0.4f, -2.8f), new(2.6f, new(0, 16, 0), Lag: 0.5f), () => Flipper(0.62f));
        Limb(new(0, 0.8f, 3.2f), new(4, new(5, 16, 0)), () =>
        {
            mesh.Prism(default, new(0, 0.7f, 1.6f), 0.85f, 0.7f, 6, hide.Main, capped: false);
            mesh.Sphere(new(0, 0.9f, 2), new Vector3(1.1f, 0.9f, 1.35f), hide.Main, sides: 8);
            Spike(new(0, 0.85f, 2.9f), new(0, 0.45f, 3.8f), 0.55f, hide.Trim);
            mesh.BothSides(() => Eye(new(0.72f, 1.4f, 2.4f), 0.34f, new(1, 0.5f, 0.6f)));
        });
    }

    public void Kraken()
    {
        mesh.Tube(
            [
                (Up(-0.5f), 2.5f), (Up(1), 2), (new(0, 2.3f, -0.1f), 1.75f), (new(0, 3.8f, -0.6f), 2.3f),
                (new(0, 5.2f, -1.3f), 2.1f), (new(0, 6.2f, -2), 1.2f), (new(0, 6.6f, -2.3f), 0),
            ],
            8,
            hide.Main,
            capped: false);
        mesh.BothSides(() =>
        {
            Eye(new(1.1f, 2, 1.4f), 0.75f, new(0.3f, 0.4f, 1));
            mesh.Prism(new(0.3f, 2.5f, 1.9f), new(1.9f, 3.1f, 1.2f), 0.22f, 0.3f, 4, hide.Main.Shaded(0.6f));
            Spike(new(1.2f, 5.2f, -0.2f), new(1.9f, 6.5f, 0.1f), 0.45f, hide.Trim);
            Spike(new(1.7f, 4.4f, -1.4f), new(3, 5.3f, -1.7f), 0.45f, hide.Trim);
        });
        Spike(new(0, 5.6f, 0), new(0, 7.2f, 0.4f), 0.5f, hide.Trim);
        // Radiate centres the tentacles on 22.5 degrees, 67.5 and so on, so numbers 0 and 7 flank
        // the front. They stay at 1.8, below the eyes' level, to leave the face in view; the
        // others alternate between 4.4 for odd numbers and 3 for even ones.
        Radiate(8, 2.3f, new(3, new(13, 12, 8)), i => Tentacle(height: i is 0 or 7 ? 1.8f : 3 + i % 2 * 1.4f));
    }

    private void Pincer(Vector3 root, Vector3 bend, Vector3 tip, float radius) =>
        mesh.Tube([(root, radius), (bend, radius * 0.75f), (tip, 0)], 5, hide.Second);

    private void Flipper(float size)
    {
        // The size scales the whole frame, including the offset from the joint. At size 1 the
        // ellipsoid reaches from -0.5 to 3.9 along its length, so its inner end stays buried in
        // the body.
        using var placed = mesh.At(Vector3.Zero, Angles.Yaw(25), size);
        mesh.Sphere(new(1.7f, 0, 0), new Vector3(2.2f, 0.35f, 0.95f), hide.Main);
    }

    private void Tentacle(float height)
    {
        Vector3[] curl = [Up(-0.2f), new(0, 0.4f, 4), new(0, height, 0.6f), new(0.5f, height, 3.9f)];
        var path = Curve(curl, 0.85f, 0.1f, steps: 8);
        mesh.Tube(path, 5, hide.Main, capped: false);
        // Eight steps give nine points, and this range takes numbers 2 to 6, leaving the root and
        // the thin end bare. Offset and size both follow the radius, so the suckers shrink from
        // about 0.36 to 0.16 and stay on the skin. Fewer than six steps would put the range out of
        // bounds.
        foreach (var (centre, radius) in path[2..7])
        {
            Stud(centre + new Vector3(0, 0.65f, -0.5f) * radius, radius * 0.55f, hide.Second);
        }
    }
}
