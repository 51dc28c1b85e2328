/*
 * Defines the particle styles, sounds and ready-made templates for shots, hits, misses, explosions
 * and victories. Bursts turns a list of styles and counts into one template, with the emitters on
 * a raised child object and an optional sound on the effect itself. The fields are initialised
 * from top to bottom and build on one another, so a style has to stand above the styles and
 * templates that use it. Trails and the ball picture are exposed directly, without a template.
 */
using SkiaSharp;

namespace Brinvale.Game;

/// <summary>
/// What gunfire looks and sounds like. Every template is pooled, and whoever creates one destroys it.
/// </summary>
public static class BattleEffects
{
    /// <summary>How far from the middle of the view a sound can be heard.</summary>
    public const float Earshot = 110;

    /// <summary>A lit white sphere for a sprite to colour.</summary>
    public static readonly Picture Ball = new PaintedPicture(new Vector2(32), canvas =>
    {
        // Greys only, so that the sprite's colour sets the hue and these set the shading.
        SKColor[] shades = [SKColors.White, new(190, 190, 190), new(70, 70, 70)];
        // The centre lies up and to the left of the ball's own, as if lit from there. The ball's
        // far edge is about 21.4 away, just past the radius of 21, and clamping gives that last
        // sliver the darkest shade.
        using var shader = SKShader.CreateRadialGradient(new SKPoint(12, 11), 21, shades, SKShaderTileMode.Clamp);
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        // A radius of 15 in a picture of 32 leaves one pixel all round for the smoothed edge.
        canvas.DrawCircle(16, 16, 15, paint);
    });

    public static readonly ParticleStyle Trail = new(ParticlePictures.SoftDisc)
    {
        Life = (0.35f, 0.45f),
        Size = (1.3f, 0.4f),
        Colour = (Colour.White.Faded(0.55f), Colour.White.Faded(0)),
    };

    public static readonly ParticleStyle RocketTrail = new(ParticlePictures.Puff)
    {
        Life = (0.5f, 0.8f),
        Speed = (1, 3),
        Spread = 20,
        Size = (1, 2),
        Colour = (Colour.Hex(0xFFC04A), Colour.Hex(0xB0B0B0).Faded(0)),
    };

    /// <summary>
    /// Differs from the rocket's trail in colour alone, so a change to size, speed or life there
    /// shows here too.
    /// </summary>
    public static readonly ParticleStyle IceTrail =
        RocketTrail with { Colour = (Colour.Hex(0xE6F8FF), Colour.Hex(0x6FD6FF).Faded(0)) };

    /// <summary>
    /// The base for other styles: gun smoke and the fire of muzzle flash and blast are copies with
    /// some values replaced. A change here reaches those copies wherever they do not set the value
    /// themselves.
    /// </summary>
    private static readonly ParticleStyle Fire = new(ParticlePictures.Puff)
    {
        Life = (0.22f, 0.4f),
        Speed = (3, 9),
        Spread = 70,
        Drag = 4,
        Size = (2.6f, 1.2f),
        Spin = 120,
        Colour = (Colour.Hex(0xFFE27A), Colour.Hex(0xF0500E).Faded(0.3f)),
    };

    /// <summary>
    /// Keeps the picture, speed and spin of the fire, but lives longer and swells from 1.4 to 4
    /// where the fire shrinks.
    /// </summary>
    private static readonly ParticleStyle GunSmoke = Fire with
    {
        Life = (0.9f, 1.5f),
        Spread = 28,
        Drag = 2.5f,
        Size = (1.4f, 4),
        Colour = (Colour.White.Faded(0.75f), Colour.Hex(0xC8CCD2).Faded(0)),
    };

    /// <summary>
    /// Life and gravity go together: a chip thrown straight up at 12 stops rising after 12 / 24 =
    /// 0.5 seconds, so even the shortest life of 0.6 shows it starting to fall.
    /// </summary>
    private static readonly ParticleStyle Chip = new(ParticlePictures.Streak)
    {
        Life = (0.6f, 0.9f),
        Speed = (6, 12),
        Spread = 55,
        Gravity = 24,
        Size = (1.1f, 1.1f),
        Spin = 600,
        Colour = (Colour.Hex(0xE0B070), Colour.Hex(0x8A5224)),
    };

    /// <summary>
    /// The narrow spread keeps the drops in a column, and the gravity of 26 turns the fastest ones
    /// back after about 0.46 seconds, before their life ends.
    /// </summary>
    private static readonly ParticleStyle Spray = new(ParticlePictures.Puff)
    {
        Life = (0.6f, 0.8f),
        Speed = (6, 12),
        Spread = 12,
        Gravity = 26,
        Size = (0.9f, 1.6f),
    };

    /// <summary>
    /// Lies flat and widens from 1 to 5. The triumph effect uses a copy that widens from 5 to 20.
    /// </summary>
    private static readonly ParticleStyle Ripple = new(ParticlePictures.Ring) { Size = (1, 5), IsFlat = true };

    /// <summary>
    /// The triumph effect gives its ring this same colour pair, so recolouring the glitter
    /// recolours both.
    /// </summary>
    private static readonly ParticleStyle Glitter = new(ParticlePictures.Spark)
    {
        Life = (0.9f, 1.5f),
        Speed = (5, 12),
        Spread = 50,
        Drag = 1.5f,
        Size = (2.4f, 0.6f),
        Colour = (Palette.Gold, Palette.Gold.Faded(0)),
    };

    /// <summary>
    /// Equal ends leave no variation in life or speed, so the single picture rises the same way
    /// each time.
    /// </summary>
    private static readonly ParticleStyle Reaper = new(Icon.ShadowOfTortuga)
    {
        Life = (2.8f, 2.8f),
        Speed = (4, 4),
        Size = (5, 11),
        FadeIn = 0.2f,
    };

    /// <summary>The sound of a volley.</summary>
    public static readonly Template gulleninsesi = Bursts("Broadside", (Sounds.Broadside, 0.55f), Vector3.UnitY);

    /// <summary>Blows along its object's forward direction.</summary>
    public static readonly Template MuzzleFlash = Bursts(
        "Muzzle flash", null, new Vector3(0, 0.35f, 1), (GunSmoke, 7), (Fire with { Spread = 25, Speed = (9, 18) }, 6));

    /// <summary>A hit on a ship.</summary>
    public static readonly Template gemiHasarPatlama =
        Bursts("Hit", (Sounds.Splinters, 0.22f), Vector3.UnitY, (Fire, 3), (Chip, 4));

    /// <summary>A miss.</summary>
    public static readonly Template suPatlamasi =
        Bursts("Splash", (Sounds.Splash, 0.18f), Vector3.UnitY, (Spray, 7), (Ripple, 1));

    /// <summary>The explosion of a rocket or a bomb.</summary>
    public static readonly Template Blast = Bursts(
        "Blast",
        (Sounds.Explosion, 0.7f),
        Vector3.UnitY,
        (GunSmoke with { Spread = 80 }, 8),
        (Fire with { Size = (5, 2), Life = (0.35f, 0.6f) }, 10),
        (Chip, 8));

    /// <summary>The triumph over a ship that has sunk another.</summary>
    public static readonly Template gemiOldurmeEfektPrefap = Bursts(
        "Triumph", null, Vector3.UnitY, (Glitter, 26), (Ripple with { Size = (5, 20), Colour = Glitter.Colour }, 1));

    public static readonly Template reaperPrefab = Bursts("Reaper", null, Vector3.UnitY, (Reaper, 1));

    /// <summary>
    /// All bursts of a template share one direction, and their own spread decides how far particles
    /// stray from it. A blast, for instance, sends 8 puffs of smoke, 10 of fire and 8 chips upwards
    /// from one point. Pass null as the noise for a silent effect.
    /// </summary>
    private static Template Bursts(
        string name,
        (Sound Sound, float Volume)? noise,
        Vector3 direction,
        params (ParticleStyle Style, int Count)[] bursts) => new(name, effect =>
        {
            var centre = effect.AddChild("Centre");
            // The height goes on the child and not on the effect, so whoever places the effect can
            // use the ship's own position.
            centre.LocalPosition = Vector3.UnitY * ShipBody.MarkHeight;
            foreach (var (style, count) in bursts)
            {
                centre.Add(new ParticleEmitter(style) { Burst = count, Direction = direction });
            }

            // This pattern takes the pair apart and so matches only when there is one; with null
            // the effect gets no sound source.
            if (noise is var (sound, volume))
            {
                effect.Add(new SoundSource(sound) { Volume = volume, PlaysOnStart = true, Range = Earshot });
            }
        })
        {
            IsPooled = true,
        };
}
