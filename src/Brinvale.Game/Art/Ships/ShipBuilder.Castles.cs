/*
 * Builds the stern castle, the forecastle and the stern lanterns. AddCastles stacks storeys from
 * the rail upwards, handing AddStorey the four corners of each floor and roof, and the lanterns
 * then stand at Taffrail, the height the stack ends at. Corners run forward starboard, aft
 * starboard, aft port, forward port, and AddStorey relies on that order to know which wall faces
 * where.
 */
namespace Brinvale.Game;

internal sealed partial class ShipBuilder
{
    /// <summary>How far forward the lowest storey of the stern castle reaches.</summary>
    private const int CastleStations = 2;

    private const float StoreyHeight = 0.52f;
    private const float CorniceHeight = 0.12f;

    /// <summary>Each storey overhangs the one below.</summary>
    private static readonly Vector3 StoreyRise = new(0, StoreyHeight, -0.1f);

    /// <summary>The starboard corner of the highest deck at the stern.</summary>
    private Vector3 Taffrail => lines.Rail(0) + StoreyRise * design.CastleTiers;

    private void AddCastles()
    {
        var (aft, fore) = (lines.Rail(0), lines.Rail(CastleStations));
        for (var tier = 0; tier < design.CastleTiers; tier++)
        {
            // The roof's front edge lies 0.12 lower than its stern edge, so the roof slopes down
            // towards the bow.
            var foreTop = fore with { Y = aft.Y + StoreyHeight - 0.12f };
            AddStorey(Corners(aft, fore), Corners(aft + StoreyRise, foreTop), windows: tier == 0 ? 3 : 2);
            (aft, fore) = (aft + StoreyRise, Vector3.Lerp(aft + StoreyRise, foreTop, 0.64f));
        }

        if (design.HasForecastle)
        {
            var (back, front) = (DeckEdge(6.2f) + Abeam(RailWidth), DeckEdge(7.3f) + Abeam(RailWidth));
            // Both ends take the height of the front, so the roof is level even where the deck
            // rises towards the bow.
            var top = front.Y + StoreyHeight;
            AddStorey(Corners(back, front), Corners(back with { Y = top }, front with { Y = top }), windows: 0);
        }

        AddLanterns();

        static Vector3[] Corners(Vector3 aft, Vector3 fore) => [fore, aft, ToPort(aft), ToPort(fore)];
    }

    private void AddStorey(Vector3[] floor, Vector3[] roof, int windows)
    {
        var centre = (roof[0] + roof[1] + roof[2] + roof[3]) / 4;
        var eaves = Array.ConvertAll(roof, corner => corner - Up(CorniceHeight));
        // The cornice juts 7 per cent past the walls and the deck lies 16 per cent inside them at
        // the same height, which leaves a flat rim between the two.
        var cornice = Array.ConvertAll(roof, corner => Vector3.Lerp(centre, corner, 1.07f));
        var deck = Array.ConvertAll(roof, corner => Vector3.Lerp(centre, corner, 0.84f));
        Colour[] bands = [paint.Hull, paint.Stripe, paint.Trim];
        // Four rings leave three bands, one for each colour; another ring would need another
        // colour.
        mesh.Loft([floor, eaves, cornice, deck], (band, _) => bands[band]);
        mesh.Polygon(deck, paint.Deck);

        // The fourth wall faces forward, where sails and masts hide it.
        for (var side = 0; side < 3; side++)
        {
            Vector3[] wall = [floor[side], floor[side + 1], eaves[side + 1], eaves[side]];
            for (var i = 0; i < windows; i++)
            {
                // A window fills the middle half of its share of the wall: with two, they span
                // 0.125 to 0.375 and 0.625 to 0.875.
                Panel(wall, new((i + 0.25f) / windows, 0.25f), new((i + 0.75f) / windows, 0.85f), paint.Glow);
            }
        }
    }

    private void AddLanterns()
    {
        for (var i = 0; i < design.Lanterns; i++)
        {
            // Spreads the lanterns from -1 to 1, so three stand at -1, 0 and 1. A single one is
            // set apart because the division would be 0 by 0.
            var across = design.Lanterns == 1 ? 0 : 2f * i / (design.Lanterns - 1) - 1;
            var centre = Taffrail with { X = Taffrail.X * across } + new Vector3(0, 0.26f, -0.05f);
            mesh.Cone(centre + Up(0.16f), centre - Up(0.4f), 0.22f, sides: 4, paint.Glow, capped: false);
            mesh.Cone(centre + Up(0.16f), centre + Up(0.36f), 0.22f, sides: 4, paint.Trim, capped: false);
        }
    }
}
