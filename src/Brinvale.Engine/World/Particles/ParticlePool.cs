namespace Brinvale.Engine;

/// <summary>Holds and moves all the particles of a scene. The first emitter to need it creates it.</summary>
public sealed class ParticlePool : Component, IUpdate
{
    /// <summary>Beyond this many, new particles are left out.</summary>
    public const int Capacity = 4096;

    private readonly Particle[] particles = new Particle[Capacity];

    /// <summary>Not the scene's own source, so that showing or hiding an effect never changes the game.</summary>
    private readonly RandomSource random;

    private int count;

    private ParticlePool(int seed) => random = new RandomSource(seed);

    /// <summary>Oldest first.</summary>
    public ReadOnlySpan<Particle> Particles => particles.AsSpan(0, count);

    /// <summary>Ends every particle, as when the view moves to another place.</summary>
    public void Clear() => count = 0;

    public static ParticlePool Of(Scene scene) => scene.FindService<ParticlePool>() is { IsAlive: true } pool
        ? pool
        : scene.Provide(scene.Create("Particles").Add(new ParticlePool(scene.Host.Seed)));

    void IUpdate.Update()
    {
        var kept = 0;
        foreach (ref var particle in particles.AsSpan(0, count))
        {
            if (particle.Advance(Clock.Delta))
            {
                particles[kept++] = particle;
            }
        }

        count = kept;
    }

    internal void Emit(ParticleEmitter emitter, int amount)
    {
        var style = emitter.Style;
        var world = emitter.Object.WorldMatrix;
        var scale = Vector3.TransformNormal(Vector3.UnitX, world).Length();
        var direction = Vector3.Normalize(Vector3.Transform(emitter.Direction, emitter.Object.Rotation));
        for (; amount > 0 && count < Capacity; amount--)
        {
            var inBox = new Vector3(EitherWay(0.5f), EitherWay(0.5f), EitherWay(0.5f)) * emitter.Box;
            particles[count++] = new Particle
            {
                Style = style,
                Position = Vector3.Transform(inBox, world),
                Velocity = Stray(direction, style.Spread) * random.Range(style.Speed.Min, style.Speed.Max) * scale,
                Life = random.Range(style.Life.Min, style.Life.Max),
                Scale = scale * (1 + EitherWay(style.SizeVariation)),
                Angle = style.Spin == 0 ? 0 : EitherWay(MathF.PI),
                Spin = float.DegreesToRadians(EitherWay(style.Spin)),
            };
        }
    }

    private float EitherWay(float most) => random.Range(-most, most);

    /// <summary>A direction taken evenly from the cone round an axis.</summary>
    private Vector3 Stray(Vector3 axis, float degrees)
    {
        var along = random.Range(MathF.Cos(float.DegreesToRadians(degrees)), 1);
        var across = Vector3.Normalize(Vector3.Cross(axis, MathF.Abs(axis.Y) < 0.5f ? Vector3.UnitY : Vector3.UnitX));
        var (sin, cos) = MathF.SinCos(EitherWay(MathF.PI));
        var sideways = across * cos + Vector3.Cross(axis, across) * sin;
        return axis * along + sideways * MathF.Sqrt(MathF.Max(0, 1 - along * along));
    }
}
