/*
 * Builds the one piece that stands at the stern, on the centre line. AddSternPiece moves the
 * mesh's origin to the taffrail and runs the first method in its table whose flag the design
 * carries, or AddEnsign if there is none. The pieces are whole shapes, not mirrored halves.
 * Several come from Turned, which takes a profile from the bottom up; a profile of n points makes
 * n - 1 bands, numbered from 0, and a radius of 0 closes the end.
 */
namespace Brinvale.Game;

// Stern pieces are built about the middle of the taffrail.
internal sealed partial class ShipBuilder
{
    private void AddSternPiece()
    {
        (Ornaments Kind, Action Add)[] pieces =
        [
            (Ornaments.Tail, AddTail), (Ornaments.Pagoda, AddPagoda), (Ornaments.Dome, AddDome),
            (Ornaments.Sunburst, AddSunburst), (Ornaments.Fir, AddFir), (Ornaments.Pumpkin, AddPumpkin),
            (Ornaments.Funnel, AddFunnel),
        ];
        // The table's order is its priority: a design with both Pagoda and Sunburst gets the
        // pagoda alone. With no match, Find returns an empty pair whose Add is null, which leads
        // to the ensign.
        using (mesh.At(Taffrail with { X = 0 }))
        {
            (Array.Find(pieces, piece => Has(piece.Kind)).Add ?? AddEnsign)();
        }
    }

    private void AddEnsign()
    {
        var truck = new Vector3(0, 1.5f, -0.45f);
        Spar(Ahead(0.2f) - Up(0.2f), truck, SparRadius, SparColour);
        if (!isWrecked)
        {
            AddFlag(truck, new Vector2(1.05f, 0.7f), taper: 0.1f);
        }
    }

    private void AddTail()
    {
        Neck(paint.Trim, (0.4f, -0.7f, 0.42f), (-0.5f, 0, 0.32f), (-0.6f, 0.9f, 0.2f), (-1, 1.5f, 0.08f));
        // Placed just past the last step of the neck, so the two must be moved together.
        Jewel(new Vector3(0, 1.65f, -1.1f), new Vector3(0.42f, 0.42f, 0.2f), paint.Stripe);
    }

    private void AddPagoda()
    {
        using (mesh.At(Ahead(0.55f), Angles.Yaw(45)))
        {
            // The walls start 0.1 below the origin, so that no gap shows where they meet the ship.
            Turned(sides: 4, _ => paint.Glow, (-0.1f, 0.7f), (0.55f, 0.7f));
            Turned(sides: 4, Roof, (0.6f, 1.5f), (0.62f, 1.2f), (1, 0.5f), (1.35f, 0.45f));
            Turned(sides: 4, Roof, (1.35f, 1), (1.37f, 0.75f), (1.7f, 0.2f), (2.3f, 0));
        }

        // Band 0 is the almost flat brim of a roof, band 1 its slope, and band 2 what rises above
        // it.
        Colour Roof(int band) => band == 1 ? paint.Stripe : paint.Trim;
    }

    private void AddDome()
    {
        using (mesh.At(Ahead(0.45f)))
        {
            Turned(sides: 6, _ => paint.Stripe, (-0.1f, 0.55f), (0.6f, 0.55f));
            Turned(sides: 6, _ => paint.Trim, (0.6f, 0.55f), (1, 0.85f), (1.55f, 0.3f), (2.2f, 0));
        }
    }

    private void AddSunburst()
    {
        const int Rays = 9;
        for (var i = 0; i < Rays; i++)
        {
            // Rays / 2 is 4 in whole numbers, so the rays spread from -84 to 84 degrees with the
            // fifth upright. Another odd count stays symmetrical; an even one would not.
            using (mesh.At(Vector3.Zero, Angles.Euler(-30, 0, 0) * Angles.Euler(0, 0, (i - Rays / 2) * 21)))
            {
                var length = i % 2 == 0 ? 2.3f : 1.8f;
                mesh.Sheet(
                    [Vector3.Zero, new(0.24f, 1.3f, 0), Up(length), new(-0.24f, 1.3f, 0)],
                    i % 2 == 0 ? paint.Trim : paint.Stripe);
            }
        }
    }

    private void AddFir()
    {
        for (var tier = 0; tier < 3; tier++)
        {
            var foot = new Vector3(0, tier * 0.55f, 0.45f);
            var needles = Dye.Emerald.Shaded(0.7f + tier * 0.15f);
            // Tiers are 1 high but 0.55 apart, so each upper one covers the tip of the one below,
            // and the open bases stay overlapped.
            mesh.Cone(foot, foot + Up(1), 0.9f - tier * 0.22f, sides: 6, needles, capped: false);
        }

        Jewel(new Vector3(0, 2.2f, 0.45f), new Vector3(0.26f), Dye.Yellow);
    }

    private void AddPumpkin()
    {
        using (mesh.At(Ahead(0.45f)))
        {
            mesh.Sphere(Up(0.55f), new Vector3(0.95f, 0.7f, 0.95f), Dye.Orange, sides: 7);
            // The stalk starts inside the sphere, whose top is at 1.25, so its open base is
            // hidden.
            Spike(Up(1.1f), new Vector3(0.15f, 1.75f, 0), 0.2f, Dye.Moss);
        }
    }

    private void AddFunnel()
    {
        using (mesh.At(Ahead(0.5f), Angles.Euler(-10, 0, 0)))
        {
            Colour[] bands = [Dye.Iron, paint.Trim, Dye.Black];
            // The last step goes back down from 2 to 1.8 at radius 0, which makes a sunken black
            // mouth. Four points give three bands, so bands needs three colours.
            Turned(sides: 6, band => bands[band], (-0.2f, 0.45f), (1.5f, 0.42f), (2, 0.6f), (1.8f, 0));
        }
    }

    /// <summary>A shape as if from a lathe, standing upright.</summary>
    private void Turned(int sides, Func<int, Colour> colourOfBand, params (float Up, float Radius)[] profile) =>
        mesh.Loft(
            Array.ConvertAll(profile, step => MeshBuilder.Ring(Up(step.Up), step.Radius, sides)),
            (band, _) => colourOfBand(band));
}
