/*
 * Models a house, a jetty, a lighthouse, a wreck and a ruined temple from simple solids and
 * sheets. Each public method adds to the shared mesh round the current origin, with the ground or
 * the water at height 0, so the caller sets place, heading and scale with a mesh.At scope
 * beforehand. Shapes with two like sides are described for +X alone and handed to BothSides. Faces
 * that would lie in one plane are kept slightly apart, or they would flicker.
 */
namespace Brinvale.Game;

internal sealed partial class Props
{
    /// <summary>
    /// Temple makes its lowest step this wide, while its inner rings have fixed radii, so this has
    /// to stay above 3.6.
    /// </summary>
    public const float TempleRadius = 4.2f;

    private static readonly Colour Plaster = Colour.Hex(0xF0E6D0);
    private static readonly Colour Doorway = Colour.Hex(0x33261E);
    private static readonly Colour Pennant = Colour.Hex(0xC8322C);

    public void House()
    {
        var (width, eaves, ridge, depth) = (1.15f, 1.5f, 2.5f, 2.6f);
        // Worked out once, ahead of BothSides, so that the two slopes share a colour.
        var roof = Weathered(look.Roof);
        Vector2[] gable = [new(-width, 0), new(-width, eaves), new(0, ridge), new(width, eaves), new(width, 0)];
        mesh.Extrude(gable, depth, Plaster);
        Panel(new Vector3(0, 0.6f, depth / 2), 0.65f, 1.2f, Timber);
        mesh.Box(new Vector3(0.55f, 2.4f, -0.6f), new Vector3(0.4f, 1, 0.4f), look.Stone.Shaded(0.8f));
        mesh.BothSides(() =>
        {
            // The slope falls from 2.58 at the ridge to 1.32 at X 1.45. Over the wall, at X 1.15,
            // it is at about 1.58, just clear of the eaves at 1.5. The reach of 1.5 passes each
            // gable, at 1.3, by 0.2.
            var (top, edge, reach) = (Up(ridge + 0.08f), new Vector3(1.45f, 1.32f, 0), new Vector3(0, 0, 1.5f));
            mesh.Sheet([top - reach, top + reach, edge + reach, edge - reach], roof);
            // Panel only makes panels that face +Z, so the frame is turned a quarter to put the
            // window on a side wall.
            using (mesh.At(Vector3.Zero, Angles.Yaw(90)))
            {
                Panel(new Vector3(0, 0.7f, width), 0.7f, 0.5f, Doorway);
            }
        });
    }

    /// <summary>Runs out from the waterline, with a boat beside it.</summary>
    public void Jetty()
    {
        const float deck = 0.62f;
        const float plank = 0.65f;
        // Eight planks start from -2.2 to 2.35. Each fills 0.9 of its pitch, which leaves gaps of
        // 0.065.
        for (var z = -2.2f; z < 2.6f; z += plank)
        {
            var (end, wood) = (z + plank * 0.9f, Weathered(Plank));
            mesh.Quad(new(-0.8f, deck, z), new(-0.8f, deck, end), new(0.8f, deck, end), new(0.8f, deck, z), wood);
        }

        // The beam's top is at 0.58, 0.04 under the deck, so it shows through the gaps without
        // touching the planks.
        mesh.Box(new Vector3(0, deck - 0.15f, 0.4f), new Vector3(1.5f, 0.22f, 5.1f), Timber);
        mesh.BothSides(() =>
        {
            mesh.Prism(new(0.85f, -0.2f, 2.7f), new(0.85f, 1.15f, 2.7f), 0.16f, 0.16f, 4, Timber);
            mesh.Prism(new(0.85f, -0.2f, 0.4f), new(0.85f, 1.15f, 0.4f), 0.16f, 0.16f, 4, Timber);
        });
        using (mesh.At(new Vector3(1.9f, 0, 1.7f), Angles.Yaw(14)))
        {
            // The hull widens up to its rim, then turns inwards at the same height to form the
            // gunwale. The second loft goes on from there, down the inside, and shrinks to a point
            // that closes the floor, so neither needs a cap.
            mesh.Loft([Boat(0.75f, -0.05f), Boat(1, 0.45f), Boat(0.8f, 0.45f)], look.Roof, capped: false);
            mesh.Loft([Boat(0.8f, 0.45f), Boat(0.7f, 0.15f), Boat(0, 0.15f)], Plank, capped: false);
        }

        static Vector3[] Boat(float scale, float height) => Array.ConvertAll<Vector2, Vector3>(
            [new(0, 1.35f), new(0.6f, 0.3f), new(0.45f, -1), new(-0.45f, -1), new(-0.6f, 0.3f)],
            point => (point * scale).AtHeight(height));
    }

    public void Lighthouse()
    {
        const int sides = 8;
        // Each pair is a height and a radius. The profile starts below 0 so that no gap shows on
        // uneven ground.
        mesh.Lathe(sides, _ => look.Stone, (-0.1f, 1.9f), (0.7f, 1.8f), (0.7f, 1.4f));
        mesh.Lathe(
            sides,
            band => band % 2 == 0 ? Plaster : Pennant,
            (0.7f, 1.45f), (2.6f, 1.3f), (4.2f, 1.18f), (5.8f, 1.06f), (7.2f, 0.95f), (8.2f, 0.9f));
        mesh.Lathe(sides, _ => Doorway.Shaded(1.6f), (8, 0.9f), (8.4f, 1.4f), (8.6f, 1.4f), (8.6f, 0.7f));
        // The lamp's radius of 0.78 is a little more than the 0.7 at which the gallery ends and
        // the roof begins, so it covers both inner edges.
        mesh.Lathe(sides, _ => Flame, (8.6f, 0.78f), (10.1f, 0.78f));
        mesh.Lathe(sides, _ => Pennant, (10.1f, 0.7f), (10.1f, 1), (11.2f, 0));
        // The door's foot is at 1.35 - 0.65 = 0.7, the top of the plinth.
        Panel(new Vector3(0, 1.35f, 1.43f), 0.6f, 1.3f, Doorway);
    }

    /// <summary>A hull whose stern has rotted down to the ribs.</summary>
    public void Wreck()
    {
        (float Z, float HalfBeam)[] frames =
            [(-3.4f, 1.2f), (-2.5f, 1.5f), (-1.6f, 1.65f), (-0.6f, 1.7f), (1.3f, 1.6f), (3, 1), (4.2f, 0)];
        // The frames run from stern to bow, and the half-beam of 0 at the end brings the two sides
        // together. The loops below rely on this order.
        Vector3[][] ribs = [.. frames.Select(frame => Rib(frame.Z, frame.HalfBeam))];
        mesh.BothSides(() =>
        {
            // The first three ribs stay bare. Planking starts at the fourth, so the bay between
            // the third and the fourth is open.
            foreach (var rib in ribs[..3])
            {
                mesh.Tube([.. rib.Select(point => (point, 0.16f))], 3, Timber, capped: false);
            }

            for (var bay = 3; bay + 1 < ribs.Length; bay++)
            {
                var (aft, fore) = (ribs[bay], ribs[bay + 1]);
                mesh.Sheet([aft[0], fore[0], fore[1], aft[1]], Weathered(Timber));
                mesh.Sheet([aft[1], fore[1], fore[2], aft[2]], Weathered(Timber).Shaded(1.15f));
                // The deck lies at 1.4 and the ribs end at 1.8, which leaves a bulwark of 0.4.
                // Setting X to 0 takes each half of the deck to the centre line, where the two
                // meet.
                var (aftEdge, foreEdge) = (aft[2] with { Y = 1.4f }, fore[2] with { Y = 1.4f });
                Vector3[] deck = [aftEdge with { X = 0 }, foreEdge with { X = 0 }, foreEdge, aftEdge];
                mesh.Sheet(deck, Weathered(Plank).Shaded(0.8f));
            }
        });
        mesh.Prism(new(0, 0, -3.8f), Vector3.Zero, 0.22f, 0.22f, 3, Timber);
        mesh.Prism(new(0, 1, 1), new(0, 6, 0.7f), 0.22f, 0.14f, 4, Timber);
        mesh.Prism(new(0, 5.4f, -1.2f), new(0, 4.7f, 2.7f), 0.12f, 0.12f, 3, Timber);
        mesh.Sheet(
            [new(0.2f, 4.2f, 0.8f), new(0.3f, 2.8f, 0), new(0, 5.3f, -1), new(0, 4.7f, 2.5f), new(0.3f, 3.1f, 1.9f)],
            Plaster.Shaded(0.9f));

        // The foot of a rib is at 0.9 of its Z, so the ends of the hull slope outwards: the bow
        // runs from 3.78 at the keel to 4.2 above.
        static Vector3[] Rib(float z, float halfBeam) =>
            [new(0, -0.2f, z * 0.9f), new(halfBeam * 0.85f, 0.5f, z), new(halfBeam, 1.8f, z)];
    }

    /// <summary>A ring of columns, of which two still carry their lintel.</summary>
    public void Temple()
    {
        const int columns = 8;
        const float floor = 0.7f;
        const float fullHeight = 4.2f;
        mesh.Lathe(
            columns,
            band => look.Stone.Shaded(band == 4 ? 0.72f : 0.88f),
            (0, TempleRadius), (0.35f, TempleRadius), (0.35f, 3.6f), (floor, 3.6f), (floor, 1.7f), (floor, 0));
        var feet = MeshBuilder.Ring(Up(floor), 2.85f, columns);
        for (var i = 0; i < columns; i++)
        {
            // The first three columns must reach full height, as the two lintels below rest on
            // them. They draw no random number.
            var height = i < 3 ? fullHeight - floor : random.Range(0.5f, 2.8f);
            mesh.Prism(feet[i], feet[i] + Up(height), 0.45f, 0.38f, 5, Weathered(look.Stone));
        }

        for (var i = 0; i < 2; i++)
        {
            var middle = (feet[i] + feet[i + 1]) / 2;
            // Feet are about 2.18 apart and a lintel is 2.9 long, so the two overlap at the middle
            // column. The extra 0.1 of height on the second keeps their tops out of one plane.
            using (mesh.At(middle with { Y = fullHeight }, Angles.Yaw(Angles.HeadingOf(feet[i + 1] - feet[i]))))
            {
                mesh.Box(Up(0.25f), new Vector3(0.9f, 0.55f + 0.1f * i, 2.9f), look.Stone);
            }
        }

        mesh.Prism(new(-1.3f, 1.05f, -0.2f), new(0.7f, 1.05f, -1.4f), 0.4f, 0.4f, 5, look.Stone);
    }

    /// <summary>A door or a window on a wall that faces +Z.</summary>
    private void Panel(Vector3 centre, float width, float height, Colour colour)
    {
        var (across, up) = (new Vector3(width / 2, 0, 0), Up(height / 2));
        // Lifts the panel off its wall, as the two would flicker if they shared a plane.
        centre.Z += 0.03f;
        mesh.Quad(centre - across - up, centre + across - up, centre + across + up, centre - across + up, colour);
    }
}
