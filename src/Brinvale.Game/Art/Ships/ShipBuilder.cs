namespace Brinvale.Game;

/// <summary>
/// Turns a design into a mesh. Ships are seen about a hundred pixels long, so fittings are larger than life, and
/// triangles are what a frame costs, so faces that nobody sees are left out.
/// </summary>
internal sealed partial class ShipBuilder(ShipDesign design, bool isWrecked)
{
    private const float LengthWithBowsprit = 9.4f;

    private readonly MeshBuilder mesh = new();
    private readonly HullLines lines = new(design.Hull, design.GunDecks);
    private readonly Livery paint = design.Livery;

    public static float ScaleOf(ShipDesign design) => design.Length / LengthWithBowsprit;

    public static Mesh Build(ShipDesign design, bool isWrecked) => new ShipBuilder(design, isWrecked).Build();

    private static Vector3 Up(float height) => new(0, height, 0);

    private static Vector3 Ahead(float distance) => new(0, 0, distance);

    private static Vector3 Abeam(float distance) => new(distance, 0, 0);

    private static Vector3 ToPort(Vector3 point) => point with { X = -point.X };

    private Mesh Build()
    {
        using (mesh.At(Vector3.Zero, ScaleOf(design)))
        {
            AddHull();
            AddCastles();
            AddRig();
            AddFigurehead();
            mesh.BothSides(AddSideOrnaments);
            AddSternPiece();
        }

        return mesh.Build();
    }

    private bool Has(Ornaments ornament) => (design.Ornaments & ornament) != 0;

    private void Spar(Vector3 from, Vector3 to, float radius, Colour colour) =>
        mesh.Prism(from, to, radius, radius * 0.7f, sides: 3, colour, capped: false);

    private void Spike(Vector3 foot, Vector3 tip, float radius, Colour colour) =>
        mesh.Cone(foot, tip, radius, sides: 3, colour, capped: false);

    private void Jewel(Vector3 centre, Vector3 radii, Colour colour) =>
        mesh.Sphere(centre, radii, colour, sides: 4, bands: 2);
}
