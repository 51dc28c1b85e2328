namespace Brinvale.Engine;

/// <summary>One particle in flight, in world space.</summary>
public struct Particle
{
    public ParticleStyle Style { get; internal init; }

    public Vector3 Position { get; internal set; }

    public Vector3 Velocity { get; internal set; }

    /// <summary>In radians.</summary>
    public float Angle { get; internal set; }

    public readonly float Size => Scale * float.Lerp(Style.Size.Start, Style.Size.End, Progress * (2 - Progress));

    public readonly Colour Colour => Colour.Lerp(Style.Colour.Start, Style.Colour.End, Progress)
        .Faded(Progress < Style.FadeIn ? Progress / Style.FadeIn : 1);

    internal float Life { get; init; }

    internal float Scale { get; init; }

    /// <summary>In radians a second.</summary>
    internal float Spin { get; init; }

    /// <summary>The share of its life that has passed.</summary>
    private float Progress { get; set; }

    /// <summary>False once it has ended.</summary>
    internal bool Advance(float seconds)
    {
        var wasAboveWater = Position.Y >= 0;
        Velocity = Velocity / (1 + Style.Drag * seconds) - Vector3.UnitY * (Style.Gravity * seconds);
        Position += Velocity * seconds;
        Angle += Spin * seconds;
        Progress += seconds / Life;
        return Progress < 1 && !(wasAboveWater && Position.Y < 0);
    }
}
