/*
 * Checks the island meshes against the chart data they are built from, then the painted map and
 * its sharing in the atlas. UpwardTriangles flattens a mesh into the triangles that face up, and
 * HeightAt looks for the highest of them over a point; together they tell whether there is ground
 * at a place and how high it is.
 */
using SkiaSharp;

namespace Brinvale.Game.Tests;

public sealed class IslandArtTests
{
    public static TheoryData<int> Maps => [.. Enumerable.Range(1, SeaChart.LastTile), 101];

    [Theory]
    [MemberData(nameof(Maps))]
    public void IslandsAreSolidGroundWithinTheirTriangleBudget(int number)
    {
        var map = SeaChart.Find(number)!;
        Assert.All(map.Islands, island =>
        {
            var mesh = IslandBuilder.Build(island, map.Climate);
            var roofs = UpwardTriangles(mesh, island.Centre);
            // Moves each corner 1.5 to the left of the outline, which is the inland side, to stay
            // clear of the shore's edge.
            var inland = island.Outline.Select((point, i) => point + Polygon.LeftAt(island.Outline, i) * 1.5f);

            Assert.InRange(mesh.Indices.Length / 3, 100, island.Kind == IslandKind.Fort ? 3300 : 3000);
            Assert.True(float.IsFinite((mesh.Max - mesh.Min).Length()));
            Assert.All(inland, point => Assert.True(HeightAt(roofs, point) > 0));
            Assert.All(island.TowerSites, site => Assert.Equal(site.Y, HeightAt(roofs, site.XZ), 0.1f));
        });
    }

    [Fact]
    public void TheChartHasLandWhereTheMapHasIt()
    {
        // IsLand applies no scale, so one pixel must stand for one world unit and the size has to
        // match the minimap view.
        const int size = 510;
        var map = SeaChart.Find(2)!;
        using var bitmap = new SKBitmap(size, size);
        using var canvas = new SKCanvas(bitmap);
        new MapPicture(map).Paint(canvas, size, size);

        Assert.False(IsLand(map.Start.XZ));
        Assert.All(map.Shores, shore => Assert.True(IsLand(shore[0] + Polygon.LeftAt(shore, 0) * 2)));

        bool IsLand(Vector2 point)
        {
            var fromTopLeft = map.Frame.MinimapView.End - point;
            // The map has X up the screen and Z to the left, so Z gives the column and X the row,
            // both counted from the view's end. Land is redder than it is blue, water is not.
            return bitmap.GetPixel((int)fromTopLeft.Y, (int)fromTopLeft.X) is var pixel && pixel.Red > pixel.Blue;
        }
    }

    [Fact]
    public void ChartsOfOneMapAreOnePictureSoThatEveryScenePaintsItOnce()
    {
        var (map, other) = (SeaChart.Find(2)!, SeaChart.Find(3)!);
        var atlas = new Atlas(new Paintings(Paintings.DefaultCapacity));

        var region = atlas.Locate(new MapPicture(map), 64, 64);

        Assert.Equal(region, atlas.Locate(new MapPicture(map), 64, 64));
        Assert.NotEqual(region, atlas.Locate(new MapPicture(map, hasRelief: false), 64, 64));
        Assert.NotEqual(region, atlas.Locate(new MapPicture(other), 64, 64));
        // Four lookups leave three patches, as equal pictures share one; the relief and the map
        // are both part of a picture's identity.
        Assert.Equal(3, atlas.Patches.Count);
    }

    /// <summary>
    /// Mesh positions are relative to the island's centre, which is added back to compare them with
    /// chart points. A triangle counts with the height of its highest corner, even where it slopes.
    /// </summary>
    private static List<(Vector2[] Corners, float Height)> UpwardTriangles(Mesh mesh, Vector2 centre) =>
    [
        .. mesh.Indices.ToArray().Select(index => mesh.Vertices.Span[index]).Chunk(3)
            .Where(corners => corners[0].Normal.Y > 0)
            .Select(corners => (
                Array.ConvertAll(corners, corner => corner.Position.XZ + centre),
                corners.Max(corner => corner.Position.Y))),
    ];

    /// <summary>
    /// The appended 0 stands for open water: a point under no triangle yields 0 instead of an
    /// exception from Max.
    /// </summary>
    private static float HeightAt(List<(Vector2[] Corners, float Height)> roofs, Vector2 point) =>
        roofs.Where(roof => Polygon.Contains(roof.Corners, point)).Select(roof => roof.Height).Append(0).Max();
}
