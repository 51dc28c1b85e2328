/*
 * Sets out how each kind of particle looks and moves, and joins some of them into two templates: a
 * pooled explosion, whose emitters each release one burst, and a trail that emits at a steady
 * rate. Flame, Glow and Smoke are also the bases that Fireball, Flash and Billow copy, so a change
 * to a base can reach the explosion too. Static fields are set in the order of the text, so a base
 * has to stand above its copies.
 */
namespace Brinvale.Game;

/// <summary>What happens on and round a ship.</summary>
public static class ShipEffects
{
    public static readonly ParticleStyle Flame = new(ParticlePictures.Puff)
    {
        Life = (0.45f, 0.7f),
        Speed = (3.5f, 6),
        Spread = 12,
        Size = (1.7f, 0.4f),
        Spin = 90,
        Colour = (Colour.Hex(0xFFB02E), Colour.Hex(0xFF2A00).Faded(0.7f)),
    };

    public static readonly ParticleStyle Glow = new(ParticlePictures.SoftDisc)
    {
        Life = (0.4f, 0.7f),
        Speed = (1, 3),
        Spread = 20,
        Size = (3, 1.2f),
        Colour = (Colour.Hex(0xFFB347).Faded(0.8f), Colour.Hex(0xFF5A1E).Faded(0)),
        IsAdditive = true,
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

    /// <summary>
    /// Takes its picture, spin and colours from Flame. Drag slows the fast start, so the fire
    /// bursts out and then hangs.
    /// </summary>
    private static readonly ParticleStyle Fireball =
        Flame with { Life = (0.6f, 1), Speed = (6, 16), Spread = 85, Drag = 3, Size = (6, 2) };

    private static readonly ParticleStyle Flash = Glow with { Speed = (2, 8), Spread = 85, Size = (12, 7) };

    /// <summary>
    /// Keeps Smoke's life of 1.3 to 2, so the smoke outlasts the Fireball, which is gone by 1.
    /// </summary>
    private static readonly ParticleStyle Billow =
        Smoke with { Speed = (3, 8), Spread = 70, Drag = 1.2f, Size = (3, 7) };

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

    /// <summary>
    /// Sets neither Speed nor Colour, so both stay at the defaults of ParticleStyle; the growth
    /// from 4 to 24 is what makes the wave spread.
    /// </summary>
    private static readonly ParticleStyle ShockWave = new(ParticlePictures.Ring)
    {
        Life = (1.2f, 1.2f),
        Size = (4, 24),
        IsFlat = true,
    };

    private static readonly ParticleStyle Gust = new(ParticlePictures.Streak)
    {
        Life = (0.5f, 0.8f),
        Speed = (10, 15),
        Size = (1.1f, 0.7f),
        Stretch = 0.25f,
        FadeIn = 0.2f,
        Colour = (Colour.Hex(0xC4FFE9), Colour.Hex(0x22C9B7).Faded(0)),
        IsAdditive = true,
    };

    /// <summary>The explosion of a ship that sinks.</summary>
    public static readonly Template PatlamaAnimasyonu = new("Explosion", explosion =>
    {
        explosion.Add(new OzelEfektleriYokEt());
        var centre = explosion.AddChild("Centre");
        centre.LocalPosition = Vector3.UnitY;
        // One explosion makes 1 + 10 + 16 + 6 + 22 = 55 particles.
        centre.Add(new ParticleEmitter(ShockWave) { Burst = 1 });
        centre.Add(new ParticleEmitter(Billow) { Burst = 10 });
        centre.Add(new ParticleEmitter(Fireball) { Burst = 16 });
        centre.Add(new ParticleEmitter(Flash) { Burst = 6 });
        centre.Add(new ParticleEmitter(Splinter) { Burst = 22 });
    })
    {
        IsPooled = true,
    };

    /// <summary>The trail of a speed stone.</summary>
    public static readonly Template HizEfektiPrefab = new("HizTasiEfekti(Clone)", trail =>
        trail.Add(new ParticleEmitter(Gust) { Rate = 36, Box = new Vector3(7, 2, 8), Direction = -Vector3.UnitZ }));
}
