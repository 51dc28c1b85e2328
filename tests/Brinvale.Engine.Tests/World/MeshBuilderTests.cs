/*
 * Checks the solids, scopes and sheets of the mesh builder by measuring the meshes it builds. Each
 * entry of Solids pairs a build action with a volume worked out by hand, and the theory runs over
 * the table's keys. VolumeOf and TrianglesOf read the finished mesh back, so winding, normals and
 * closedness are judged from the output alone.
 */
namespace Brinvale.Engine.Tests;

public sealed class MeshBuilderTests
{
    private static readonly Vector2[] LetterL = [new(0, 0), new(2, 0), new(2, 1), new(1, 1), new(1, 3), new(0, 3)];

    /// <summary>
    /// With 4 sides a round section of radius 1 is a square of area 2, not a circle. The cone is 3
    /// long, so it holds 2 * 3 / 3 = 2; the tube is a prism of 2 and a cone of 2; the sphere is an
    /// octahedron of 4 / 3 * 1 * 3 * 1 = 4. The L has area 4 and depth 2.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Solids = new()
    {
        ["box"] = (mesh => mesh.Box(Vector3.One, new Vector3(1, 2, 3), Colour.White), 6),
        ["prism along X"] = (mesh => mesh.Prism(Vector3.Zero, new Vector3(-3, 0, 0), 1, 1, 4, Colour.White), 6),
        ["cone"] = (mesh => mesh.Cone(Vector3.Zero, new Vector3(1, 2, 2), 1, 4, Colour.White), 2),
        ["tube"] = (mesh => mesh.Tube([(Vector3.Zero, 1), (Vector3.UnitZ, 1), (new(0, 0, 4), 0)], 4, Colour.White), 4),
        ["sphere"] = (mesh => mesh.Sphere(Vector3.One, new Vector3(1, 3, 1), Colour.White, sides: 4, bands: 2), 4),
        ["concave outline"] = (mesh => mesh.Extrude(LetterL, 2, Colour.White), 8),
        ["reversed outline"] = (mesh => mesh.Extrude([.. Enumerable.Reverse(LetterL)], 2, Colour.White), 8),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void SolidsAreClosedAndFaceOutwardsEvenWhenMirroredOrCopied(string name)
    {
        var (build, volume) = Solids[name];
        var pair = new MeshBuilder();
        using (pair.At(new Vector3(5, 6, 7), Angles.Euler(10, 20, 30), scale: 2))
        {
            pair.BothSides(() => build(pair));
        }

        var copies = new MeshBuilder();
        copies.BothSides(() => copies.Add(pair.Build()));

        // BothSides doubles the solid and a scale of 2 multiplies volume by 8. Copying the pair to
        // both sides doubles it once more.
        Assert.Equal(2 * 8 * volume, VolumeOf(pair.Build()), tolerance: 0.01);
        Assert.Equal(4 * 8 * volume, VolumeOf(copies.Build()), tolerance: 0.01);
        Assert.All(TrianglesOf(copies.Build()), face =>
        {
            // The stored normal must agree with the winding, which mirroring would reverse if the
            // corners kept their order.
            var facing = Vector3.Normalize(Vector3.Cross(face.B - face.A, face.C - face.A));
            Assert.Equal(1, Vector3.Dot(facing, face.Normal), tolerance: 0.001);
        });
    }

    [Fact]
    public void ScopesNestAndEnd()
    {
        var mesh = new MeshBuilder();
        // The inner offset is scaled by the outer scope: the first box is centred on (10, 2, 0)
        // with a half size of 1, which gives the maximum (11, 3, 1). The box after the scopes is
        // back at the origin and gives the minimum in X and Y.
        using (mesh.At(new Vector3(10, 0, 0), scale: 2))
        using (mesh.At(Vector3.UnitY))
        {
            mesh.Box(Vector3.Zero, Vector3.One, Colour.White);
        }

        mesh.Box(Vector3.Zero, Vector3.One, Colour.White);

        Assert.Equal((new Vector3(-0.5f, -0.5f, -1), new Vector3(11, 3, 1)), (mesh.Build().Min, mesh.Build().Max));
    }

    [Fact]
    public void ASheetFacesBothWaysAndAFaceWithoutAreaIsLeftOut()
    {
        var mesh = new MeshBuilder();
        mesh.Sheet([Vector3.Zero, Vector3.UnitZ, Vector3.UnitX], Colour.White);
        // These corners lie on one line, so the face has no area and no normal could be worked out
        // for it.
        mesh.Triangle(Vector3.Zero, Vector3.One, new Vector3(2), Colour.White);

        Assert.Equal([Vector3.UnitY, -Vector3.UnitY], TrianglesOf(mesh.Build()).Select(face => face.Normal));
        Assert.Equal(6, mesh.Build().Vertices.Length);
    }

    /// <summary>Only comes out right for a closed surface whose every face is wound outwards.</summary>
    private static float VolumeOf(Mesh mesh) =>
        TrianglesOf(mesh).Sum(face => Vector3.Dot(face.A, Vector3.Cross(face.B, face.C))) / 6;

    /// <summary>
    /// Only the first corner's normal is kept, so a face is taken to be flat.
    /// </summary>
    private static IEnumerable<(Vector3 A, Vector3 B, Vector3 C, Vector3 Normal)> TrianglesOf(Mesh mesh) =>
        mesh.Indices.ToArray().Select(index => mesh.Vertices.Span[index]).Chunk(3)
            .Select(corners => (corners[0].Position, corners[1].Position, corners[2].Position, corners[0].Normal));
}
