/*
 * Builds rain and snow from flat sheets of particles that hang at a fixed place from the camera.
 * Each template calls Fall once for each sheet, and Fall cancels the camera's turn so that places
 * and directions follow the world's axes. Rain has two sheets, drops and ripples, and also changes
 * the daylight; snow has one and leaves the light alone.
 */
namespace Brinvale.Game;

/// <summary>Children of the main camera that fill its view with rain or snow.</summary>
public static class WeatherEffects
{
    private static readonly Colour OvercastSun = new(0.3f, 0.3f, 0.29f);
    private static readonly Colour OvercastSky = new(0.55f, 0.61f, 0.7f);

    private static readonly ParticleStyle Drop = new(ParticlePictures.Streak)
    {
        Life = (0.5f, 0.6f),
        Speed = (55, 70),
        Spread = 2,
        Size = (0.55f, 0.55f),
        Stretch = 0.06f,
        Colour = (Colour.Hex(0xDCEBFA).Faded(0.6f), Colour.Hex(0xDCEBFA).Faded(0.4f)),
    };

    private static readonly ParticleStyle Ripple = new(ParticlePictures.Ring)
    {
        Life = (0.4f, 0.6f),
        Size = (0.2f, 1.6f),
        Colour = (Colour.White.Faded(0.4f), Colour.White.Faded(0)),
        IsFlat = true,
    };

    private static readonly ParticleStyle Flake = new(ParticlePictures.SoftDisc)
    {
        Life = (4, 5),
        Speed = (5, 8),
        Spread = 25,
        Size = (0.7f, 0.7f),
        FadeIn = 0.15f,
        Colour = (Colour.White, Colour.White.Faded(0.7f)),
    };

    /// <summary>Rain.</summary>
    public static readonly Template yaganYagmurObje = new("Rain", rain =>
    {
        rain.Add(new Daylight { SunColour = OvercastSun, SkyAmbient = OvercastSky });
        // The slowest, shortest-lived drop covers 55 × 0.5 = 27.5, just enough for the 26.8
        // between this sheet at -4 and the ripples at -30.8.
        Fall(rain, Drop, rate: 650, new Vector3(12, -4, 0));
        Fall(rain, Ripple, rate: 160, new Vector3(26, -30.8f, 0));
    });

    /// <summary>Snow.</summary>
    public static readonly Template yaganKarObje =
        new("Snow", snow => Fall(snow, Flake, rate: 110, new Vector3(12, -4, 0)));

    /// <param name="place">From the camera, along the world's axes.</param>
    private static void Fall(SceneObject effect, ParticleStyle style, float rate, Vector3 place)
    {
        // Set once, as the effect is built, so the axes stay true only while the camera keeps this
        // rotation.
        effect.LocalRotation = Quaternion.Inverse(GameManager.ViewRotation);
        var cloud = effect.AddChild("Cloud");
        cloud.LocalPosition = place;
        cloud.Add(new ParticleEmitter(style) { Rate = rate, Box = new(150, 0, 170), Direction = new(-0.1f, -1, 0.2f) });
    }
}
