/*
 * Lays out the figures of Bestiary.All for viewing. Portraits replaces a launched client's
 * interface with a grid of pictures, while the other stops pass a filtered sequence to Parade,
 * which builds the bodies in the scene around a joined player's ship. What each stop shows
 * therefore depends on the types, and for creature looks also on the order, of Bestiary.All.
 */
namespace Brinvale.Tour;

public static class BestiaryStops
{
    private const float Heading = 215;

    [Stop("bestiary")]
    public static TestClient Portraits(TestSea sea)
    {
        var client = sea.Launch();
        var portraits = Bestiary.All.Select(figure => new Glyph(figure.Portrait, 108));
        client.Hub.Ui.Root.Replace(new Plate(new Grid(11, portraits) { RowGap = 16 }) { Margin = Space.Medium });
        return client;
    }

    [Stop("bestiary-creatures")]
    public static TestClient Creatures(TestSea sea) =>
        Parade(sea, columns: 5, Bestiary.All.OfType<CreatureLook>().Take(10));

    [Stop("bestiary-bosses")]
    public static TestClient Bosses(TestSea sea) =>
        Parade(sea, columns: 6, Bestiary.All.OfType<ShipLook>().Where(ship => ship.Aura is not null));

    /// <summary>
    /// Skips the ten creature looks that Creatures takes, so an entry inserted among those ten
    /// pushes another one over into this parade.
    /// </summary>
    [Stop("bestiary-towers-and-chests")]
    public static TestClient Things(TestSea sea) =>
        Parade(sea, columns: 7, Bestiary.All.OfType<CreatureLook>().Skip(10));

    /// <summary>Two rows, one on either side of the player's ship, which gives the scale.</summary>
    private static TestClient Parade(TestSea sea, int columns, IEnumerable<IFigure> figures)
    {
        var anne = sea.Join("AnneBonny");
        // OpenWater tries 36 bearings ten degrees apart, at 60, 90 and 120 units from the start in
        // turn, and keeps the place whose nearest island centre is furthest off.
        sea.Move(anne, 1, OpenWater(SeaChart.Find(1)!));
        sea.Run(1);
        anne.Hub.Ui.Root.Replace();
        foreach (var (index, figure) in figures.Index())
        {
            // With five columns, index 7 gives row 1, column 2, which lands at x -26 and z 0 from
            // the ship. More figures than twice the columns would start a third row at x -68.
            var (row, column) = Math.DivRem(index, columns);
            var holder = anne.Hub.Object.AddChild("Figure");
            holder.Position = anne.Position + new Vector3(16 - 42 * row, 0, 54 - 108 * (column + 0.5f) / columns);
            holder.Rotation = Angles.Yaw(Heading);
            ShipBody.Build(holder, figure, "monster");
        }

        sea.Run(3);
        return anne;
    }

    /// <summary>The place near the start that is furthest from any island.</summary>
    private static Vector3 OpenWater(SeaMap map) =>
        Enumerable.Range(0, 36)
            .Select(i => map.Start + Vector3.Transform(Vector3.UnitZ * (60 + i % 3 * 30), Angles.Yaw(10 * i)))
            .MaxBy(place => map.Islands.Min(island => Vector2.Distance(island.Centre, place.XZ)));
}
