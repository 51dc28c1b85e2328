/*
 * Carves the figurehead that the design names. AddFigurehead picks one carving method and runs it
 * while the mesh is moved to the stem, so the carvings use small local coordinates: X to
 * starboard, Y up and Z ahead. Most are a bent Neck with spikes added, and paired parts are given
 * once, for starboard, inside BothSides. Trident and Star reuse the sail emblems through
 * AddDevice.
 */
namespace Brinvale.Game;

// Figureheads are built about the top of the stem.
internal sealed partial class ShipBuilder
{
    private void AddFigurehead()
    {
        // None and any value not listed give null, and nothing is carved.
        Action? carve = design.Figurehead switch
        {
            Figurehead.Scroll => AddScroll,
            Figurehead.Dragon => AddDragonHead,
            Figurehead.Skull => AddSkull,
            Figurehead.Swan => AddSwan,
            Figurehead.Eagle => AddEagle,
            Figurehead.Unicorn => AddUnicorn,
            Figurehead.Stag => AddStag,
            Figurehead.Trident => AddTrident,
            Figurehead.Star => AddStar,
            Figurehead.Ram => AddRam,
            _ => null,
        };
        // The rail's own X is dropped because a blunt bow is still wide at the stem: on the Junk
        // hull it lies about 0.55 off the centre line.
        using (mesh.At(lines.Rail(HullLines.Stem) with { X = 0 }))
        {
            carve?.Invoke();
        }
    }

    /// <summary>A limb that bends fore and aft, by how far ahead, how high and how thick it is at each point.</summary>
    private void Neck(Colour colour, params (float Ahead, float Up, float Radius)[] path) => mesh.Tube(
        Array.ConvertAll(path, point => (new Vector3(0, point.Up, point.Ahead), point.Radius)),
        sides: 4,
        colour,
        capped: false);

    /// <summary>
    /// The limb starts behind and below the stem, so its open end is sunk in the bow, and the last
    /// radius of 0 draws it to a point.
    /// </summary>
    private void AddScroll() => Neck(paint.Trim, (-0.4f, -0.8f, 0.2f), (0.45f, -0.35f, 0.26f), (0.75f, 0.2f, 0));

    private void AddDragonHead()
    {
        Neck(
            paint.Trim,
            [(-0.4f, -0.5f, 0.42f), (0.25f, 0.3f, 0.34f), (0.2f, 1.1f, 0.3f), (0.6f, 1.5f, 0.44f), (1.7f, 1.4f, 0.1f)]);
        Spike(new Vector3(0, 1.15f, 0.5f), new Vector3(0, 0.8f, 1.45f), 0.24f, paint.Stripe);
        mesh.BothSides(() =>
        {
            Spike(new Vector3(0.15f, 1.6f, 0.55f), new Vector3(0.55f, 2.3f, -0.2f), 0.15f, Dye.Bone);
            Spike(new Vector3(0.15f, 1.55f, 0.85f), new Vector3(0.42f, 1.78f, 0.8f), 0.16f, paint.Glow);
        });
    }

    private void AddSkull()
    {
        mesh.Sphere(new Vector3(0, 0.45f, 0.3f), new Vector3(0.72f, 0.66f, 0.7f), Dye.Bone, sides: 6, bands: 3);
        mesh.Prism(new Vector3(0, 0.2f, 0.5f), new Vector3(0, -0.42f, 0.62f), 0.46f, 0.34f, 4, Dye.Bone, capped: false);
        mesh.BothSides(() =>
        {
            Jewel(new Vector3(0.27f, 0.5f, 0.72f), new Vector3(0.24f, 0.28f, 0.2f), Dye.Black);
            Spike(new Vector3(0.4f, 0.7f, 0.25f), new Vector3(1.05f, 1.45f, 0.5f), 0.2f, paint.Trim);
        });
    }

    private void AddSwan()
    {
        Neck(
            Dye.White,
            [(-0.4f, -0.6f, 0.5f), (0.4f, 0.1f, 0.4f), (0.15f, 1.1f, 0.2f), (0.45f, 1.7f, 0.26f), (1, 1.55f, 0.17f)]);
        // The bill starts behind the end of the neck and is a little thicker, 0.2 against 0.17, so
        // it covers the open end.
        Spike(new Vector3(0, 1.6f, 0.85f), new Vector3(0, 1.25f, 1.5f), 0.2f, Dye.Orange);
    }

    private void AddEagle()
    {
        Neck(paint.Trim, (-0.4f, -0.6f, 0.3f), (0.2f, 0, 0.42f), (0.65f, 0.5f, 0.22f));
        Neck(Dye.White, (0.4f, 0.25f, 0.36f), (0.8f, 0.7f, 0.28f), (1.1f, 0.72f, 0.17f));
        Neck(Dye.Yellow, (1.05f, 0.72f, 0.18f), (1.4f, 0.66f, 0.13f), (1.42f, 0.35f, 0));
        mesh.BothSides(() => mesh.Sheet(
            [new(0.2f, 0.1f, 0.4f), new(0.9f, 0.7f, 0.3f), new(2, 0.9f, -0.9f), new(0.7f, 0, -0.8f)],
            paint.Trim));
    }

    /// <summary>
    /// Shared by the unicorn and the stag, whose horn and antlers are placed by fixed coordinates;
    /// reshaping this head means moving them too.
    /// </summary>
    private void AddBeastHead(Colour colour) => Neck(
        colour,
        [(-0.4f, -0.6f, 0.4f), (0.25f, 0.2f, 0.42f), (0.4f, 1.05f, 0.36f), (1.15f, 0.8f, 0.2f), (1.25f, 0.7f, 0)]);

    private void AddUnicorn()
    {
        AddBeastHead(Dye.White);
        Spike(new Vector3(0, 1.1f, 0.6f), new Vector3(0, 2.1f, 1.4f), 0.14f, Dye.Gold);
        // The mane is a second limb behind the neck, with a radius of 0 at both ends so that it
        // swells and tapers away.
        Neck(paint.Stripe, (-0.45f, -0.1f, 0), (-0.05f, 0.7f, 0.26f), (0.35f, 1.55f, 0));
    }

    private void AddStag()
    {
        AddBeastHead(Dye.Oak);
        mesh.BothSides(() =>
        {
            Spike(new Vector3(0.1f, 1.15f, 0.4f), new Vector3(1.1f, 2.2f, 0), 0.13f, Dye.Bone);
            // The tines spring from the main antler: this one starts about a quarter of the way
            // along it, the next about halfway.
            Spike(new Vector3(0.35f, 1.4f, 0.3f), new Vector3(0.35f, 2.2f, 0.7f), 0.1f, Dye.Bone);
            Spike(new Vector3(0.6f, 1.65f, 0.2f), new Vector3(1.25f, 1.75f, 0.6f), 0.1f, Dye.Bone);
        });
    }

    private void AddTrident() => AddDevice(Emblem.Trident, new Vector3(0, 0.35f, 0.7f), pitch: 62, radius: 1);

    private void AddStar()
    {
        Neck(paint.Trim, (-0.4f, -0.6f, 0.26f), (0.4f, -0.1f, 0.22f), (0.75f, 0.7f, 0.08f));
        AddDevice(Emblem.Star, new Vector3(0, 1, 0.75f), pitch: -35, radius: 0.7f);
    }

    private void AddDevice(Emblem emblem, Vector3 centre, float pitch, float radius)
    {
        using (mesh.At(centre, Angles.Euler(pitch, 0, 0), radius / Emblem.Radius))
        {
            // The thickness is in emblem units and shrinks with the scale: at radius 1 the scale
            // is 0.1 and the device is 0.25 thick.
            mesh.Extrude(emblem.Shapes[0], thickness: 2.5f, paint.Trim);
        }
    }

    private void AddRam()
    {
        // Cancels the height of the stem, so the ram stays 0.4 above the water on any hull. A
        // Sleek hull with one gun deck has its stem rail at 1.6, which gives -1.2; a second deck
        // gives -1.6.
        var aboveWater = 0.4f - lines.Rail(HullLines.Stem).Y;
        Neck(paint.Trim, (-1, aboveWater, 0.55f), (0.3f, aboveWater, 0.36f), (1.5f, aboveWater + 0.25f, 0));
    }
}
