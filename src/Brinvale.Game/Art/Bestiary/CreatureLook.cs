namespace Brinvale.Game;

/// <summary>
/// A figure that is not a ship: a trunk and the limbs that move on it. Its meshes are built when first shown, and all
/// scenes can share it.
/// </summary>
public sealed class CreatureLook : IFigure
{
    private const float PortraitHeading = 142;
    private const float RipplesPerSecond = 0.7f;

    private readonly Lazy<IReadOnlyList<Limb>> limbs;
    private readonly ParticleStyle? ripple;

    internal CreatureLook(Species species, Hide hide, float scale = 1)
    {
        (Beam, Height, Length) = (species.Size.X * scale, species.Size.Y * scale, species.Size.Z * scale);
        Muzzles = [species.Muzzle * scale];
        limbs = new(() => Sculptor.Sculpt(species, hide, scale));
        ripple = species.IsAfloat ? Ripple(Math.Max(Length, Beam)) : null;
        Portrait = new MeshPortrait(AtRest) { Heading = PortraitHeading, Elevation = species.PortraitElevation };
    }

    public float Length { get; }

    public float Beam { get; }

    public float Height { get; }

    public IReadOnlyList<Vector3> Muzzles { get; }

    public Picture Portrait { get; }

    public Colour? Aura { get; init; }

    public void AddTo(SceneObject parent)
    {
        var trunk = Swaying.Attach(limbs.Value[0], parent);
        foreach (var limb in limbs.Value.Skip(1))
        {
            Swaying.Attach(limb, trunk);
        }

        if (ripple is not null)
        {
            var water = parent.AddChild("Ripples");
            water.LocalPosition = Vector3.UnitY * ShipBody.MarkHeight;
            water.Add(new ParticleEmitter(ripple) { Rate = RipplesPerSecond });
        }
    }

    private static ParticleStyle Ripple(float width) => new(ParticlePictures.Ring)
    {
        Life = (2.6f, 2.6f),
        Size = (width * 0.6f, width * 1.5f),
        FadeIn = 0.25f,
        Colour = (Colour.White.Faded(0.45f), Colour.White.Faded(0)),
        IsFlat = true,
    };

    /// <summary>All in one mesh. A portrait has no sea to hide what is under water, so that is pressed flat.</summary>
    private Mesh AtRest()
    {
        var builder = new MeshBuilder();
        foreach (var limb in limbs.Value)
        {
            using var placed = builder.At(limb.Joint, limb.Rest);
            builder.Add(limb.Mesh);
        }

        var whole = builder.Build();
        var vertices = whole.Vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan())
        {
            vertex = vertex with { Position = vertex.Position with { Y = Math.Max(vertex.Position.Y, 0) } };
        }

        return new Mesh(vertices, whole.Indices.ToArray());
    }
}
