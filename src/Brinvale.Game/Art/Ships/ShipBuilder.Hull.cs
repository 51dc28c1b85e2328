/*
 * Builds the ship's body: planking, rail and bulwark, gun ports, deck and hatch. AddHull runs the
 * sided work inside mesh.BothSides, so that code places points for starboard alone, while the deck
 * and hatch already span both sides and are added once, outside it. Points come from lines, by
 * station from the stern at 0 to HullLines.Stem and by level up the side. Strakes ties the stripes
 * to the gun ports, and DeckEdge serves both bulwark and deck, so that the two meet.
 */
namespace Brinvale.Game;

internal sealed partial class ShipBuilder
{
    private const float RailWidth = 0.17f;
    private const int DeckPlanks = 5;
    private const float PortWidth = 0.36f;

    /// <summary>How far paint stands off its surface, so that the two never fight over a pixel.</summary>
    private const float Proud = 0.03f;

    /// <summary>The levels between which the planking runs. Every second strake is a gun deck's stripe.</summary>
    private float[] Strakes => design.GunDecks > 1 ? [0, 0.36f, 0.56f, 0.69f, 0.89f, 1] : [0, 0.53f, 0.83f, 1];

    /// <summary>Aft of this the deck is under the castle.</summary>
    private int FirstOpenStation => design.CastleTiers > 0 ? CastleStations : 0;

    private void AddHull()
    {
        mesh.BothSides(() =>
        {
            AddPlanking();
            AddBulwark();
            AddGuns();
        });
        AddDeck();
        AddHatch();
    }

    private void AddPlanking()
    {
        // Each row starts and ends on the centre line, which closes a square stern or bow.
        var rows = Array.ConvertAll(Strakes, level => (Vector3[])
        [
            lines.Side(HullLines.Stem, level) with { X = 0 },
            .. Enumerable.Range(0, HullLines.Stem + 1).Reverse().Select(station => lines.Side(station, level)),
            lines.Side(0, level) with { X = 0 },
        ]);
        mesh.Surface(rows, (strake, _) => strake % 2 == 1 ? paint.Stripe : paint.Hull);
    }

    private void AddBulwark()
    {
        // The loop stops one short of the stem because a step reaches on to station + 1.
        for (var station = FirstOpenStation; station < HullLines.Stem; station++)
        {
            var (aft, fore) = (InnerRail(station), InnerRail(station + 1));
            mesh.Quad(lines.Rail(station + 1), lines.Rail(station), aft, fore, paint.Trim);
            mesh.Quad(fore, aft, DeckEdge(station), DeckEdge(station + 1), paint.Hull);
        }

        AddBulkhead(HullLines.Stem);
        AddBulkhead(FirstOpenStation);
    }

    /// <summary>Closes an end of the open deck, up to the rail.</summary>
    private void AddBulkhead(int station)
    {
        var rail = lines.Rail(station);
        mesh.Sheet([rail with { X = 0 }, rail, DeckEdge(station), lines.Deck(station)], paint.Hull);
    }

    private Vector3 InnerRail(float station)
    {
        var rail = lines.Rail(station);
        // Clamped at the centre line for places where the hull is narrower than the rail: an X of
        // 0.1 would otherwise give -0.07, and the inner edge would cross to the other side.
        return rail with { X = MathF.Max(0, rail.X - RailWidth) };
    }

    private Vector3 DeckEdge(float station) => lines.Deck(station) with { X = InnerRail(station).X };

    private void AddDeck()
    {
        var rows = Enumerable.Range(FirstOpenStation, HullLines.Stem + 1 - FirstOpenStation)
            .Select(station => Across(DeckEdge(station), DeckPlanks));
        // Six points across make five planks. The count is odd, so the lighter planks 0, 2 and 4
        // lie evenly about the centre line.
        mesh.Surface([.. rows], (_, plank) => paint.Deck.Shaded(plank % 2 == 0 ? 1 : 0.88f));

        static Vector3[] Across(Vector3 edge, int planks) =>
            [.. Enumerable.Range(0, planks + 1).Select(i => Vector3.Lerp(edge, ToPort(edge), (float)i / planks))];
    }

    private void AddHatch()
    {
        var corner = new Vector3(0.5f, 0.07f, 0);
        var (aft, fore) = (lines.Deck(4.2f) + corner, lines.Deck(4.95f) + corner);
        // This order makes Panel's cross product point upwards, so the dark opening is lifted off
        // the coaming and not sunk into it.
        Vector3[] coaming = [fore, aft, ToPort(aft), ToPort(fore)];
        mesh.Polygon(coaming, paint.Hull);
        Panel(coaming, new Vector2(0.15f), new Vector2(0.85f), paint.Deck.Shaded(0.4f));
    }

    private void AddGuns()
    {
        var strakes = Strakes;
        for (var deck = 0; deck < design.GunDecks; deck++)
        {
            // Deck 0 lies between levels 1 and 2 and deck 1 between levels 3 and 4, which are the
            // striped strakes of AddPlanking. The longer list has six levels, so it can serve two
            // gun decks at most.
            var (sill, lintel) = (strakes[2 * deck + 1], strakes[2 * deck + 2]);
            for (var station = 1; station <= 6; station++)
            {
                // Centres the port between two stations: station 2 gives 2.32 to 2.68.
                var (aft, fore) = (station + (1 - PortWidth) / 2, station + (1 + PortWidth) / 2);
                Vector3[] port =
                    [lines.Side(fore, sill), lines.Side(aft, sill), lines.Side(aft, lintel), lines.Side(fore, lintel)];
                Panel(port, new Vector2(0, 0.14f), new Vector2(1, 0.86f), Dye.Black);
                // Barrels show on the top gun deck alone, at the middle four of its six ports.
                if (deck == design.GunDecks - 1 && station is >= 2 and <= 5)
                {
                    var breech = (port[0] + port[2]) / 2;
                    Spar(breech, breech + new Vector3(0.36f, 0.06f, 0), 0.13f, Dye.Iron);
                }
            }
        }
    }

    /// <summary>Paints a rectangle on a wall, whose corners run clockwise from its bottom right.</summary>
    private void Panel(Vector3[] wall, Vector2 from, Vector2 to, Colour colour)
    {
        var lift = Vector3.Normalize(Vector3.Cross(wall[2] - wall[0], wall[3] - wall[1])) * Proud;
        mesh.Quad(On(from.X, from.Y), On(to.X, from.Y), On(to.X, to.Y), On(from.X, to.Y), colour);

        Vector3 On(float along, float up) =>
            Vector3.Lerp(Vector3.Lerp(wall[0], wall[1], along), Vector3.Lerp(wall[3], wall[2], along), up) + lift;
    }
}
