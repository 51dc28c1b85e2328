namespace Brinvale.Game;

/// <summary>
/// A design made ready to show. Its meshes are built when first asked for, and all scenes can share it. The bow
/// points along +Z, the waterline is at y = 0 and the origin is amidships.
/// </summary>
public sealed class ShipLook : IFigure
{
    private const float PortraitHeading = 120;
    private const float PortraitElevation = 25;
    private const float MuzzleHeight = 0.2f;
    private const float LeastHeight = 6;
    private const float HeightPerLength = 0.6f;

    /// <summary>Fore and aft alternate, so that the first few of a volley are already spread out.</summary>
    private static readonly float[] MuzzleStations = [3.6f, 4.4f, 2.8f, 5.2f, 2, 6, 1.2f];

    private readonly Lazy<Mesh> mesh;
    private readonly Lazy<Mesh> burningMesh;

    public ShipLook(ShipDesign design)
    {
        var lines = new HullLines(design.Hull, design.GunDecks);
        var scale = ShipBuilder.ScaleOf(design);
        Design = design;
        Length = HullLines.Length * scale;
        Beam = design.Hull.Beam * scale;
        Muzzles = [.. MuzzleStations.Select(station => Aboard(station, across: 0, MuzzleHeight))];
        Flames = [Aboard(4.7f, across: 0.5f, 0), Aboard(2.5f, across: -0.6f, 0), Aboard(6.8f, across: -0.2f, 0.3f)];
        mesh = new(() => ShipBuilder.Build(design, isWrecked: false));
        burningMesh = new(() => Soot.Blacken(ShipBuilder.Build(design, isWrecked: true), Flames, reach: Beam));
        Portrait = new MeshPortrait(() => Mesh) { Heading = PortraitHeading, Elevation = PortraitElevation };

        Vector3 Aboard(float station, float across, float above) =>
            (lines.Rail(station) * new Vector3(across, 1, 1) + above * Vector3.UnitY) * scale;
    }

    public ShipDesign Design { get; }

    /// <summary>Of the hull alone, without the bowsprit.</summary>
    public float Length { get; }

    /// <summary>Of the hull alone, without yards, oars or wings.</summary>
    public float Beam { get; }

    public float Height => Math.Max(LeastHeight, Design.Length * HeightPerLength);

    public Colour? Aura { get; init; }

    public Mesh Mesh => mesh.Value;

    /// <summary>Scorched, with torn sails and no flags.</summary>
    public Mesh BurningMesh => burningMesh.Value;

    /// <summary>Where the fires of a burning ship stand.</summary>
    public IReadOnlyList<Vector3> Flames { get; }

    /// <summary>Seven points on the centre line, so that they serve either broadside. The first is amidships.</summary>
    public IReadOnlyList<Vector3> Muzzles { get; }

    public Picture Portrait { get; }

    public void AddTo(SceneObject parent) => parent.Add(new Model(Mesh));
}
