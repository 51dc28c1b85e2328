namespace Brinvale.Game;

/// <summary>All that there is to see on a map besides its sea and its ships.</summary>
public static class MapScenery
{
    private const float BuoySpacing = 20;

    private static readonly Mesh Buoy = BuildBuoy();

    /// <summary>Adds the islands, the gates and the buoys on the water's edge, at their places in the world.</summary>
    public static void Build(SceneObject parent, SeaMap map)
    {
        parent.Add(new Archipelago(map));
        foreach (var gate in map.Gates)
        {
            GateArt.Build(parent, gate);
        }

        foreach (var place in BuoyPlaces(map.Frame.Water))
        {
            Place(parent, "Buoy", place, Buoy);
        }
    }

    internal static void Place(SceneObject parent, string name, Vector2 place, Mesh mesh)
    {
        var child = parent.AddChild(name);
        child.Position = place.AtHeight(0);
        child.Add(new Model(mesh));
    }

    /// <summary>The sea looks endless, so something must show where ships have to stop.</summary>
    private static IEnumerable<Vector2> BuoyPlaces(Rect water)
    {
        var edge = water.Grown(2);
        var buoys = (int)(water.Width / BuoySpacing);
        Vector2[] corners = [edge.Position, new(edge.Right, edge.Y), edge.End, new(edge.X, edge.Bottom)];
        return corners.SelectMany((corner, side) => Enumerable.Range(0, buoys).Select(i =>
            Vector2.Lerp(corner, corners[(side + 1) % corners.Length], (float)i / buoys)));
    }

    private static Mesh BuildBuoy()
    {
        var (red, white) = (Colour.Hex(0xD8402E), Colour.Hex(0xF4EEE0));
        var mesh = new MeshBuilder();
        mesh.Lathe(
            sides: 6,
            band => band == 2 ? white : red,
            [(-0.1f, 0.7f), (0.4f, 0.8f), (0.5f, 0.45f), (1.2f, 0.3f), (2, 0.15f), (2.3f, 0)]);
        return mesh.Build();
    }
}
