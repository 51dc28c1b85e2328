namespace Brinvale.Game;

/// <summary>What happens on and round a ship.</summary>
public static class ShipEffects
{
    public static readonly ParticleStyle Flame = new(ParticlePictures.Puff)
    {
        Life = (0.45f, 0.7f),
        Speed = (2, 3.5f),
        Spread = 16,
        Size = (1.7f, 0.5f),
        Spin = 90,
        Colour = (Colour.Hex(0xFFD35A), Colour.Hex(0xF0380E).Faded(0.35f)),
    };

    public static readonly ParticleStyle Smoke = new(ParticlePictures.Puff)
    {
        Life = (1.3f, 2),
        Speed = (2, 3.2f),
        Spread = 18,
        Size = (1.2f, 3.4f),
        Spin = 40,
        FadeIn = 0.2f,
        Colour = (Colour.Hex(0x2E2A28).Faded(0.6f), Colour.Hex(0x77736F).Faded(0)),
    };

    private static readonly ParticleStyle Fireball = Flame with { Speed = (4, 12), Spread = 85, Drag = 3, Size = (5.5f, 2) };
    private static readonly ParticleStyle Billow = Smoke with { Speed = (3, 8), Spread = 70, Drag = 1.2f, Size = (3, 7) };

    private static readonly ParticleStyle Splinter = new(ParticlePictures.Streak)
    {
        Life = (1.2f, 1.6f),
        Speed = (9, 18),
        Spread = 60,
        Gravity = 22,
        Size = (1.5f, 1.5f),
        Spin = 500,
        Colour = (Colour.Hex(0xC48A4A), Colour.Hex(0x7A4A22)),
    };

    private static readonly ParticleStyle ShockWave = new(ParticlePictures.Ring)
    {
        Life = (1.2f, 1.2f),
        Size = (4, 24),
        IsFlat = true,
    };

    private static readonly ParticleStyle Gust = new(ParticlePictures.Spark)
    {
        Life = (0.5f, 0.9f),
        Speed = (0.5f, 2),
        Spread = 40,
        Size = (1.8f, 0.4f),
        Colour = (Colour.Hex(0x8CFFE8), Colour.Hex(0x22C9B7).Faded(0)),
        IsAdditive = true,
    };

    /// <summary>The explosion of a ship that sinks.</summary>
    public static readonly Template PatlamaAnimasyonu = new("Explosion", explosion =>
    {
        explosion.Add(new OzelEfektleriYokEt());
        var centre = explosion.AddChild("Centre");
        centre.LocalPosition = Vector3.UnitY;
        centre.Add(new ParticleEmitter(ShockWave) { Burst = 1 });
        centre.Add(new ParticleEmitter(Billow) { Burst = 10 });
        centre.Add(new ParticleEmitter(Fireball) { Burst = 16 });
        centre.Add(new ParticleEmitter(Splinter) { Burst = 22 });
    })
    {
        IsPooled = true,
    };

    /// <summary>The trail of a speed stone.</summary>
    public static readonly Template HizEfektiPrefab = new("HizTasiEfekti(Clone)", trail =>
        trail.Add(new ParticleEmitter(Gust) { Rate = 45, Box = new Vector3(4, 0.5f, 8) }));
}
