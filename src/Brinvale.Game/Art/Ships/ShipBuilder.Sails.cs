/*
 * Shapes the sails and the spars that hold them. AddSails chooses a method by the mast's cut; that
 * method describes the curved surface as a Sail and passes it to AddCloth, which samples it into
 * panels, lets AddClothPanel tear some, and lays the emblem on top. AddJib is the exception: it
 * works in ship coordinates and is called from the rig directly. The damage draws on the one
 * random sequence in tears, so changing the order of sails or the number of panels moves the rags
 * on later ones.
 */
namespace Brinvale.Game;

// Each mast's sails are built about the foot of its lowest sail, already swung to the wind.
internal sealed partial class ShipBuilder
{
    private const int Cloths = 5;
    private const float ClothTranslucency = 0.45f;

    /// <summary>The share of a wrecked sail's panels that are shot to rags.</summary>
    private const float ShotAway = 0.4f;

    /// <summary>Seeded alike for every ship, so that a design always tears in the same places.</summary>
    private readonly Random tears = new(Seed: 7);

    private void AddSails(Mast mast, float height, bool hasEmblem)
    {
        switch (mast.Cut)
        {
            case SailCut.Square:
                AddSquareSails(mast, height, hasEmblem);
                break;
            case SailCut.Lateen:
                AddLateen(mast.Width, height, hasEmblem);
                break;
            case SailCut.Gaff:
                AddGaff(mast.Width, height, hasEmblem);
                break;
            case SailCut.Batten:
                AddBattened(mast.Width, height, hasEmblem);
                break;
        }
    }

    private void AddSquareSails(Mast mast, float height, bool hasEmblem)
    {
        // Heights as shares of the whole, one more than there are sails, since sail i hangs
        // between entries i and i + 1. The last case has four entries, so a mast can carry three
        // square sails at most.
        float[] yards = mast.Sails switch { 1 => [0, 1], 2 => [0, 0.38f, 1], _ => [0, 0.3f, 0.78f, 1] };

        // The topsail is the largest and bears the emblem, since from above it hides the sail below.
        var largest = Math.Min(1, mast.Sails - 1);
        var half = mast.Width / 2;
        for (var i = 0; i < mast.Sails; i++)
        {
            var headHalf = half * (i == 0 ? 0.94f : 0.78f);
            var foot = new Vector3(half, yards[i] * height + 0.08f, 0.12f);
            var head = new Vector3(headHalf, yards[i + 1] * height, 0.16f);
            // The belly grows with the sail's own height: one 2 high bulges 0.59 ahead.
            var sail = new Sail(ToPort(foot), foot, head, ToPort(head), Ahead(0.22f * (head.Y - foot.Y) + 0.15f))
            {
                Roach = 0.1f,
            };
            var isLesser = i != largest;
            AddCloth(sail, columns: i < 2 ? Cloths : 3, rows: isLesser ? 2 : 3, isLesser, hasEmblem && !isLesser);
            Spar(ToPort(head) - Abeam(0.18f), head + Abeam(0.18f), SparRadius, SparColour);
            // The next sail's foot is cut to fit the yard just placed, so the stack narrows
            // upwards. With a width of 4, the first sail goes from 2 to 1.88 on each side, and the
            // second starts at 1.84.
            half = headHalf * 0.98f;
        }
    }

    private void AddLateen(float width, float height, bool hasEmblem)
    {
        var tack = new Vector3(0.14f, 0.35f, width * 0.5f);
        var peak = new Vector3(0.14f, height + 1.1f, -width * 0.42f);
        var clew = new Vector3(0.3f, 0, -width * 0.46f);
        // The fourth corner lies 93% of the way up the line from tack to peak, so the cloth
        // follows the yard and is almost a triangle.
        var sail = new Sail(tack, clew, peak, Vector3.Lerp(tack, peak, 0.93f), Abeam(width * 0.14f))
        {
            EmblemAt = new Vector2(0.55f, 0.33f),
        };
        AddCloth(sail, hasEmblem ? Cloths : 3, rows: 3, isLesser: false, hasEmblem);
        // Factors below 0 and above 1 carry the yard past both ends of the cloth.
        Spar(Vector3.Lerp(tack, peak, -0.06f), Vector3.Lerp(tack, peak, 1.04f), SparRadius * 1.3f, SparColour);
    }

    private void AddGaff(float width, float height, bool hasEmblem)
    {
        var (tack, clew) = (Ahead(-0.1f), new Vector3(0, 0.15f, -width));
        // The throat stands straight above the tack, so the edge beside the mast is upright, while
        // the peak reaches aft and higher.
        var (throat, peak) = (tack + Up(height * 0.76f), new Vector3(0.3f, height + 0.1f, -width * 0.72f));
        var sail = new Sail(tack, clew, peak, throat, Abeam(width * 0.17f));
        AddCloth(sail, hasEmblem ? Cloths : 3, rows: 3, isLesser: false, hasEmblem);
        Spar(tack, clew - Ahead(0.15f), SparRadius * 1.2f, SparColour);
        Spar(throat, peak, SparRadius * 1.2f, SparColour);
    }

    private void AddBattened(float width, float height, bool hasEmblem)
    {
        const int Panels = 4;
        var sail = new Sail(
            new Vector3(0.16f, 0, width * 0.3f),
            new Vector3(0.16f, 0.15f, -width * 0.62f),
            new Vector3(0.16f, height + 0.5f, -width * 0.5f),
            new Vector3(0.16f, height * 0.76f, width * 0.26f),
            Abeam(width * 0.1f))
        {
            Leech = Ahead(-width * 0.22f),
        };
        // Panels is the row count here and the divisor for the battens below, which puts the five
        // battens on the seams between the rows and on the top and bottom edges.
        AddCloth(sail, columns: 3, Panels, isLesser: false, hasEmblem);
        for (var i = 0; i <= Panels; i++)
        {
            AddBatten(sail, design.Sails.Seam(i, Panels), hasEmblem && i == Panels / 2);
        }
    }

    /// <summary>A dark ribbon on each side of the cloth, which is cheaper than a bent spar.</summary>
    private void AddBatten(Sail sail, float up, bool isBehindEmblem)
    {
        var rib = Up(0.055f);
        // A step of 2 visits thirds 0 and 2 and leaves out the middle one, where the emblem lies.
        // The thirds match the three columns of the cloth, so the ribbon bends where the panels
        // do.
        for (var i = 0; i < 3; i += isBehindEmblem ? 2 : 1)
        {
            var (from, to) = (sail.At(design.Sails.Seam(i, 3), up), sail.At(design.Sails.Seam(i + 1, 3), up));
            Panel([from - rib, to - rib, to + rib, from + rib], Vector2.Zero, Vector2.One, SparColour);
            // The same ribbon with its corners in the opposite turn, which reverses the normal in
            // Panel and lifts this one off the other face of the cloth.
            Panel([to - rib, from - rib, from + rib, to + rib], Vector2.Zero, Vector2.One, SparColour);
        }
    }

    private void AddJib(Vector3 tack, Mast foremast)
    {
        var head = TopOf(foremast) + new Vector3(0, -Masthead, 0.3f);
        // Worked out before the head is pulled down on the next line, so the clew's place does not
        // depend on the foremast's cut. It lies 30% of the way from the masthead to the tack.
        var clew = new Vector3(0.7f, ClearanceOf(foremast) + 0.2f, float.Lerp(head.Z, tack.Z, 0.3f));
        head = Vector3.Lerp(tack, head, foremast.Cut == SailCut.Square ? 0.72f : 1);
        // Passing the head twice makes the sail a triangle.
        AddCloth(new Sail(tack, clew, head, head, Abeam(0.3f)), columns: 2, rows: 2, isLesser: true, hasEmblem: false);
    }

    private void AddCloth(Sail sail, int columns, int rows, bool isLesser, bool hasEmblem)
    {
        var cloth = design.Sails;
        mesh.Translucency = ClothTranslucency;
        for (var row = 0; row < rows; row++)
        {
            var (low, high) = (cloth.Seam(row, rows), cloth.Seam(row + 1, rows));
            for (var column = 0; column < columns; column++)
            {
                var (left, right) = (cloth.Seam(column, columns), cloth.Seam(column + 1, columns));
                Vector3[] panel = [sail.At(left, low), sail.At(right, low), sail.At(right, high), sail.At(left, high)];

                // Shaded towards the leech, so that a sail stands out from a like one behind it.
                var colour = cloth.ColourOf(column, columns, row, rows, isLesser).Shaded(1 - 0.16f * left * right);
                AddClothPanel(panel, colour, isAtFoot: row == 0);
            }
        }

        // The emblem is painted before translucency is reset, so that light treats it like the
        // cloth under it.
        if (hasEmblem && cloth.Emblem is { } emblem)
        {
            AddEmblem(emblem, sail);
        }

        mesh.Translucency = 0;
    }

    private void AddClothPanel(Vector3[] panel, Colour colour, bool isAtFoot)
    {
        // On a wreck the whole bottom row is torn, and panels above it are torn by chance. A
        // tattered sail on a sound ship loses its bottom row alone.
        if ((isWrecked && tears.NextSingle() < ShotAway) || (isAtFoot && (isWrecked || design.Sails.IsTattered)))
        {
            // The lower edge shrinks to one random point while the upper edge stays whole, so the
            // rag still hangs from the cloth above: a draw of 0.25 puts its tip a quarter of the
            // way along.
            var rag = Vector3.Lerp(panel[0], panel[1], tears.NextSingle());
            mesh.Sheet([rag, panel[2], panel[3]], colour);
        }
        else
        {
            mesh.Sheet(panel, colour);
        }
    }

    /// <summary>It is flat: it lies on the crown of the belly on one side, and spans the hollow on the other.</summary>
    private void AddEmblem(Emblem emblem, Sail sail)
    {
        foreach (var isHollowSide in (ReadOnlySpan<bool>)[false, true])
        {
            using (mesh.Transformed(sail.EmblemPlacement(isHollowSide)))
            {
                Paint(emblem.Shapes, Proud, design.Sails.EmblemColour ?? design.Sails.Accent);
                // Holes are not cut out but painted over the shapes in the sail's ground colour,
                // so they must stand further off the cloth, 0.06 against 0.03.
                Paint(emblem.Holes, 2 * Proud, design.Sails.Ground);
            }
        }

        void Paint(Vector2[][] outlines, float lift, Colour colour)
        {
            using (mesh.At(Ahead(lift)))
            {
                Array.ForEach(outlines, outline => mesh.Fill(outline, colour));
            }
        }
    }
}
