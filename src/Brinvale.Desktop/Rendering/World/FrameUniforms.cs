namespace Brinvale.Desktop;

/// <summary>What every program of the world reads; world.glsl puts it to use.</summary>
internal struct FrameUniforms(in View view, double time)
{
    /// <summary>
    /// Every pattern repeats after this many units and seconds, so that place and time can wrap unseen while a float
    /// still holds them finely. It equals PERIOD in world.glsl.
    /// </summary>
    private const double Period = 2048;

    private const float NoWaterLevel = -10_000;

    /// <summary>The rows of the view's projection.</summary>
    public Vector4 ClipX = view.ViewProjection.GetRow(0);
    public Vector4 ClipY = view.ViewProjection.GetRow(1);
    public Vector4 ClipZ = view.ViewProjection.GetRow(2);
    public Vector4 ClipW = view.ViewProjection.GetRow(3);

    /// <summary>The origin's X and Z, and the time, each wrapped.</summary>
    public Vector4 Wrapped = new(Wrap(view.Origin.X), Wrap(view.Origin.Z), Wrap(time), 0);

    /// <summary>The camera; W is 1 in perspective and otherwise 0.</summary>
    public Vector4 Eye = new(view.Eye, view.IsPerspective ? 1 : 0);
    public Vector4 Forward = new(view.Forward, 0);

    /// <summary>From the middle of the view to its right edge.</summary>
    public Vector4 Right = new(view.Right * view.HalfSize.X, 0);

    /// <summary>From the middle of the view to its top.</summary>
    public Vector4 Up = new(view.Up * view.HalfSize.Y, 0);

    /// <summary>Towards the sun; W is the height below which things are hidden.</summary>
    public Vector4 Sun;
    public Vector4 SunInSky;
    public Vector4 SunColour;
    public Vector4 SkyAmbient;
    public Vector4 GroundAmbient;
    public Vector4 Zenith;

    /// <summary>Its colour; W is the distance at which it hides half.</summary>
    public Vector4 Haze;

    public Vector4 Mist;

    /// <summary>The middle of the clearing on the screen, from -1 to 1, and the height of the mist.</summary>
    public Vector4 Clearing;

    /// <summary>Switches, 0 or 1: richer colours with a vignette, and glowing highlights.</summary>
    public Vector4 Grading;

    public readonly FrameUniforms WithLight(Daylight light, bool hasSea) => this with
    {
        Sun = new Vector4(Vector3.Normalize(light.TowardsSun), hasSea ? 0 : NoWaterLevel),
        SunInSky = new Vector4(Vector3.Normalize(light.SunInSky ?? light.TowardsSun), 0),
        SunColour = light.SunColour.ToVector(),
        SkyAmbient = light.SkyAmbient.ToVector(),
        GroundAmbient = light.GroundAmbient.ToVector(),
        Zenith = light.Zenith.ToVector(),
        Haze = light.Haze.ToVector() with { W = light.HazeDistance },
    };

    public readonly FrameUniforms WithMist(Fog? fog, in View seenFrom)
    {
        if (fog is null)
        {
            return this;
        }

        var height = fog.Object.Position.Y;
        var centre = Vector4.Transform(fog.Centre with { Y = height } - seenFrom.Origin, seenFrom.ViewProjection);
        return this with { Mist = fog.Colour.ToVector(), Clearing = new Vector4(centre.X, centre.Y, height, 0) };
    }

    public readonly FrameUniforms WithGrading(bool isGraded, bool glows) =>
        this with { Grading = new Vector4(isGraded ? 1 : 0, glows ? 1 : 0, 0, 0) };

    /// <summary>Shows the world upside down, as the water reflects it.</summary>
    public readonly FrameUniforms Mirrored() => this with { ClipY = -ClipY };

    private static float Wrap(double value) => (float)(value % Period);
}
