/*
 * Adds the fittings along the ship's sides, from shields and oars to wings and paddle wheels.
 * AddSideOrnaments walks a table of flags and methods and runs those whose flag the design
 * carries, so several can appear on one ship. It is itself run through mesh.BothSides, which is
 * why offsets abeam are written for starboard, where X is positive. The methods hang their shapes
 * on points from lines, share no state but the mesh, and do not depend on one another's order.
 */
namespace Brinvale.Game;

// Each of these builds the starboard half of an ornament.
internal sealed partial class ShipBuilder
{
    private void AddSideOrnaments()
    {
        (Ornaments Kind, Action Add)[] ornaments =
        [
            (Ornaments.Shields, AddShields), (Ornaments.Oars, AddOars), (Ornaments.Spikes, AddSpikes),
            (Ornaments.Ribs, AddRibs), (Ornaments.BatWings, AddBatWing), (Ornaments.Feathers, AddFeathers),
            (Ornaments.Tentacles, AddTentacles), (Ornaments.Crystals, AddCrystals), (Ornaments.Braziers, AddBraziers),
            (Ornaments.PaddleWheels, AddPaddleWheel),
        ];
        foreach (var ornament in ornaments.Where(ornament => Has(ornament.Kind)))
        {
            ornament.Add();
        }
    }

    private void AddShields()
    {
        for (var i = 0; i < 5; i++)
        {
            var centre = lines.Rail(2.2f + i * 0.85f) + Abeam(0.16f);
            // The ring's axis leans upwards as well as outwards, so the shield's face can be seen
            // from above.
            var rim = MeshBuilder.Ring(centre, new Vector3(1, 0.35f, 0), 0.36f, sides: 6);
            mesh.Polygon(rim, i % 2 == 0 ? design.Sails.Accent : design.Sails.Ground);
        }
    }

    private void AddOars()
    {
        for (var i = 0; i < 5; i++)
        {
            var port = lines.Side(1.9f + i * 0.85f, 0.62f);
            var blade = new Vector3(port.X + 1.4f, 0.05f, port.Z - 0.5f);
            // Half-widths along the ship: the oar is 0.1 wide at the hull and 0.3 at the blade.
            var (loom, flat) = (Ahead(0.05f), Ahead(0.15f));
            mesh.Sheet([port + loom, blade + flat, blade - flat, port - loom], Dye.Pine);
        }
    }

    private void AddSpikes()
    {
        for (var station = 1; station < HullLines.Stem; station++)
        {
            // The foot starts 0.1 inside the planking, so that the open base of the cone does not
            // show. The tips fan out about station 4: station 2 leans 0.24 aft, station 5 leans
            // 0.12 ahead.
            var foot = lines.Side(station, 0.9f) - Abeam(0.1f);
            Spike(foot, foot + new Vector3(0.95f, 0.45f, 0.12f * (station - 4)), 0.22f, paint.Trim);
        }
    }

    private void AddRibs()
    {
        for (var station = 2; station <= 6; station++)
        {
            var rail = lines.Rail(station);
            var (foot, tip) = (lines.Side(station, 0.15f), rail + new Vector3(0.1f, 1.1f, -0.25f));
            // The middle point stands 0.42 outside the rail, which bends the rib around the hull
            // instead of through it. The tip's radius of 0 closes the tube, so it needs no cap.
            mesh.Tube([(foot, 0.14f), (rail + Abeam(0.42f), 0.19f), (tip, 0)], sides: 3, Dye.Bone, capped: false);
        }
    }

    private void AddBatWing()
    {
        using (mesh.At(lines.Rail(3.6f)))
        {
            var wrist = new Vector3(1.2f, 0.3f, 1);
            // Ordered from the leading finger to the trailing one, as the pairing below needs. The
            // last has no spike, since it is the point where the membrane meets the hull, at X =
            // 0.
            Vector3[] fingers = [new(2.7f, -0.25f, -0.7f), new(1.8f, -0.35f, -2.3f), new(0, 0, -2.6f)];
            Spar(Vector3.Zero, wrist, 0.17f, paint.Trim);
            Spike(wrist, fingers[0], 0.14f, paint.Trim);
            Spike(wrist, fingers[1], 0.11f, paint.Trim);
            mesh.Sheet([wrist, fingers[2], Vector3.Zero], paint.Stripe.Shaded(0.8f));
            foreach (var (outer, inner) in fingers.Zip(fingers.Skip(1)))
            {
                // The third corner scallops the trailing edge: it is the middle between two
                // fingertips, drawn a quarter of the way back to the wrist. For the first pair
                // that turns (2.25, -0.3, -1.5) into about (1.99, -0.15, -0.88).
                mesh.Sheet([wrist, outer, Vector3.Lerp((outer + inner) / 2, wrist, 0.25f), inner], paint.Stripe);
            }
        }
    }

    private void AddFeathers()
    {
        for (var i = 0; i < 5; i++)
        {
            var root = lines.Rail(4.4f - i * 0.4f);
            var quill = Vector3.Lerp(new Vector3(2.4f, -0.1f, -0.4f), new Vector3(0.8f, 0.1f, -2.6f), i / 4f);
            // A level direction square to the quill, giving the half-width of the feather. A quill
            // pointing straight up would make the cross product zero and the result NaN, so both
            // ends of the sweep above must keep some sideways or fore-and-aft reach.
            var vane = Vector3.Normalize(Vector3.Cross(quill, Vector3.UnitY)) * 0.42f;
            var widest = root + quill * 0.62f;
            mesh.Sheet([root, widest + vane, root + quill, widest - vane], i % 2 == 0 ? paint.Trim : paint.Stripe);
        }
    }

    private void AddTentacles()
    {
        (Vector3, float)[] curl =
        [
            (new(0.2f, -0.3f, 0), 0.5f), (new(0.9f, 0.7f, 0.55f), 0.38f), (new(0.8f, 1.7f, -0.25f), 0.27f),
            (new(1, 2.5f, 0), 0.17f), (new(1.3f, 2.5f, 0.7f), 0),
        ];
        foreach (var station in (ReadOnlySpan<float>)[2, 5.4f])
        {
            // Height is reset to 0 so that the curl starts from the same level at both stations,
            // whatever the rail does there. Its first point lies 0.3 lower still.
            using (mesh.At(lines.Rail(station) with { Y = 0 }))
            {
                mesh.Tube(curl, sides: 4, paint.Stripe, capped: false);
            }
        }
    }

    private void AddCrystals()
    {
        var frost = Colour.Lerp(paint.Glow, Dye.White, 0.6f);
        (float Station, float Size)[] clusters = [(0.4f, 1.6f), (2.3f, 1.2f), (4.4f, 0.9f), (6.7f, 1.2f)];
        foreach (var (station, size) in clusters)
        {
            var foot = lines.Rail(station) - Up(0.2f);
            // Size scales both reach and thickness, which keeps the proportions: at 1.6 this
            // crystal rises 2.16 with a radius of 0.51.
            Spike(foot, foot + new Vector3(0.5f, 1.35f, -0.2f) * size, 0.32f * size, paint.Glow);
            Spike(foot, foot + new Vector3(0.9f, 0.55f, 0.3f) * size, 0.24f * size, frost);
        }
    }

    private void AddBraziers()
    {
        foreach (var station in (ReadOnlySpan<float>)[2.3f, 4.5f, 6.5f])
        {
            var bowl = lines.Rail(station) + new Vector3(0.15f, 0.35f, 0);
            // The bowl is a cone pointing down, and the flame below starts from the same point
            // with the same radius, so the two meet at the rim.
            Spike(bowl, bowl - Up(0.7f), 0.4f, Dye.Iron);
            Spike(bowl, bowl + new Vector3(0.15f, 1.15f, -0.35f), 0.4f, Dye.Ember);
            // Set off from the ember flame, because on the same axis this smaller cone would be
            // hidden inside it.
            Spike(bowl + new Vector3(0.1f, 0, 0.12f), bowl + new Vector3(0.3f, 0.75f, 0.1f), 0.3f, Dye.Yellow);
        }
    }

    private void AddPaddleWheel()
    {
        // Keep this even, or the alternating colours will put two alike side by side where the
        // circle closes.
        const int Paddles = 10;
        var hub = lines.Rail(3.4f) with { Y = 0.65f };
        var outer = MeshBuilder.Ring(hub + Abeam(0.75f), Vector3.UnitX, 1, Paddles);
        var inner = MeshBuilder.Ring(hub, Vector3.UnitX, 1, Paddles);
        mesh.Loft([inner, outer], (_, paddle) => paddle % 2 == 0 ? paint.Trim : paint.Hull);
        for (var i = 0; i < Paddles; i++)
        {
            var colour = i % 2 == 0 ? paint.Stripe : paint.Trim;
            // The centre stands 0.15 further out than the rim, so the face is a shallow cone. The
            // remainder joins the last paddle to the first.
            mesh.Triangle(hub + Abeam(0.9f), outer[i], outer[(i + 1) % Paddles], colour);
        }
    }
}
