namespace Brinvale.Engine;

/// <summary>The light and the air of the world. The first running one counts; without any, the defaults do.</summary>
public sealed class Daylight : Component
{
    /// <summary>Points at the sun, at any length.</summary>
    public Vector3 TowardsSun { get; set; } = new(-0.38f, 0.74f, 0.55f);

    /// <summary>
    /// Where the sun is seen, if not where its light comes from: a view into the true sun shows only dark sides.
    /// </summary>
    public Vector3? SunInSky { get; set; }

    public Colour SunColour { get; set; } = new(0.56f, 0.48f, 0.33f);

    /// <summary>The light that falls on what faces up, even in the shade.</summary>
    public Colour SkyAmbient { get; set; } = new(0.62f, 0.66f, 0.74f);

    /// <summary>The light that falls on what faces down.</summary>
    public Colour GroundAmbient { get; set; } = new(0.6f, 0.57f, 0.56f);

    /// <summary>The sky overhead, which only a perspective camera sees.</summary>
    public Colour Zenith { get; set; } = Colour.Hex(0x3F7FC8);

    /// <summary>The sky at the horizon, into which distant things fade in perspective.</summary>
    public Colour Haze { get; set; } = Colour.Hex(0xCFE2EA);

    /// <summary>How far away a thing is half lost in the haze.</summary>
    public float HazeDistance { get; set; } = 600;
}
