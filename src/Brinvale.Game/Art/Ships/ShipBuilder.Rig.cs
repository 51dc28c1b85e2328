/*
 * Sets up masts, bowsprit, jib, flags and bunting. AddRig picks the masts to keep, and AddMast
 * raises each one in ship coordinates, then moves the mesh's origin to the foot of its lowest sail
 * and turns it before handing over to AddSails. The jib and bunting stay in ship coordinates. The
 * masts must be listed from bow to stern, since the first carries the jib and the bunting visits
 * them in order. A wreck keeps its spars but loses flags and bunting.
 */
namespace Brinvale.Game;

internal sealed partial class ShipBuilder
{
    // In degrees. Every mast is trimmed a little differently, so that no heading shows all the sails edge-on.
    private const float YardBrace = 24;
    private const float BoomSwing = -28;
    private const float SwingPerStation = -6;

    private const float Masthead = 0.7f;
    private const float SparRadius = 0.075f;

    private Colour SparColour => Colour.Lerp(Dye.Walnut, paint.Hull, 0.35f);

    private Vector3 BowspritEnd => lines.Rail(HullLines.Stem) with { X = 0 } + new Vector3(0, 0.6f, 1.3f);

    private void AddRig()
    {
        Mast[] masts = [.. design.Rig.Masts.Where(mast => !WouldHideSternPiece(mast))];
        // Max throws on an empty list, so a design must have a mast left after the filter above.
        // The exact comparison below is sound because tallest is one of the heights; masts that
        // tie for it all count as main.
        var tallest = masts.Max(mast => mast.Height);
        foreach (var mast in masts)
        {
            AddMast(mast, isMain: mast.Height == tallest);
        }

        // A figurehead stands where the bowsprit would, and takes the jib's tack itself.
        var hasBowsprit = design.Figurehead is Figurehead.None or Figurehead.Scroll or Figurehead.Ram;
        if (hasBowsprit)
        {
            Spar(lines.Deck(HullLines.Stem - 1), BowspritEnd, 0.13f, SparColour);
        }

        if (design.Rig.HasJib)
        {
            AddJib(hasBowsprit ? BowspritEnd : lines.Deck(HullLines.Stem) + Up(0.3f), masts[0]);
        }

        if (Has(Ornaments.Bunting) && !isWrecked)
        {
            AddBunting([BowspritEnd, .. masts.Select(TopOf), Taffrail with { X = 0 }]);
        }
    }

    /// <summary>
    /// Has is true if either of the two flags is set, not just when both are.
    /// </summary>
    private bool WouldHideSternPiece(Mast mast) =>
        mast.Station < CastleStations && mast.Cut != SailCut.Square && Has(Ornaments.Pagoda | Ornaments.Dome);

    private Vector3 TopOf(Mast mast) => lines.Deck(mast.Station) with { Y = mast.Height };

    /// <summary>The lowest that a sail on this mast can hang and still clear the rail or the castle.</summary>
    private float ClearanceOf(Mast mast) => mast.Station < CastleStations + 1
        ? Taffrail.Y + (mast.Station < CastleStations ? 0.45f : 0.2f)
        : lines.Rail(mast.Station).Y + 0.75f;

    private void AddMast(Mast mast, bool isMain)
    {
        var (foot, top) = (lines.Deck(mast.Station), TopOf(mast));
        mesh.Prism(foot, top, 0.15f, 0.07f, sides: 4, SparColour, capped: false);
        if (!isWrecked)
        {
            AddFlag(top, isMain ? new Vector2(1.7f, 0.6f) : new Vector2(1.1f, 0.36f), taper: 0.85f);
        }

        var (low, high) = (ClearanceOf(mast), mast.Height - Masthead);
        // A square sail at station 6 swings 24 - 12 = 12 degrees, and one at station 2 swings 36.
        var swing = (mast.Cut == SailCut.Square ? YardBrace : BoomSwing) + SwingPerStation * (mast.Station - 4);
        using (mesh.At(foot with { Y = low }, Angles.Yaw(swing)))
        {
            AddSails(mast, high - low, hasEmblem: isMain || (mast.Cut == SailCut.Square && mast.Sails > 1));
        }
    }

    /// <summary>Streams aft and to leeward, and droops a little, so that it is seen from above.</summary>
    private void AddFlag(Vector3 hoist, Vector2 size, float taper)
    {
        Vector3[] last = [hoist, hoist - Up(size.Y)];
        mesh.Translucency = ClothTranslucency;
        foreach (var (along, wave) in (ReadOnlySpan<(float, float)>)[(0.5f, 0.05f), (1, 0.45f)])
        {
            var middle = hoist + new Vector3(wave * size.X, -size.Y / 2, -along * size.X);
            // Half of the flag's edge at this point. A taper of 0.85 leaves 0.575 of the height
            // halfway along and 0.15 at the end, which makes a pennant, while 0.1 keeps the flag
            // almost square-ended.
            var half = new Vector3(-0.25f, 0.5f, 0) * size.Y * (1 - taper * along);
            mesh.Sheet([last[0], middle + half, middle - half, last[1]], design.Sails.Accent);
            last = [middle + half, middle - half];
        }

        // The setting stays on the mesh until it is changed, so leaving it would make later solid
        // parts translucent.
        mesh.Translucency = 0;
    }

    private void AddBunting(Vector3[] stops)
    {
        const float FlagWidth = 0.62f;
        Colour[] colours = [Dye.Red, Dye.Yellow, Dye.Emerald, Dye.White, Dye.Rose];
        var hung = 0;
        foreach (var (from, to) in stops.Zip(stops.Skip(1)))
        {
            // Rounded down, and the flags then widen to fill the gap: a distance of 2 gets three
            // flags of 0.67. A gap shorter than one flag gives 0, and the loop that divides by
            // count does not run.
            var count = (int)(Vector3.Distance(from, to) / FlagWidth);
            for (var i = 0; i < count; i++)
            {
                var (left, right) = (from + (to - from) * i / count, from + (to - from) * (i + 1) / count);
                var tip = (left + right) / 2 + new Vector3(0.3f, -0.5f, 0);
                // The count carries over from one gap to the next, so the colours keep their
                // sequence past a mast.
                mesh.Sheet([left, right, tip], colours[hung++ % colours.Length]);
            }
        }
    }
}
