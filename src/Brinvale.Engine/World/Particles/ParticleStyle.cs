namespace Brinvale.Engine;

/// <summary>How one kind of particle looks and moves. It never changes, so all scenes can share it.</summary>
/// <param name="Picture">Painted at its natural size, in pixels.</param>
public sealed record ParticleStyle(Picture Picture)
{
    /// <summary>In seconds. A particle also ends when it falls into the water.</summary>
    public (float Min, float Max) Life { get; init; } = (1, 1);

    public (float Min, float Max) Speed { get; init; }

    /// <summary>The most degrees by which it strays from its emitter's direction; 180 is every way.</summary>
    public float Spread { get; init; }

    /// <summary>The acceleration downwards; what rises has a negative one.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which it loses speed: at 1, about two thirds in a second.</summary>
    public float Drag { get; init; }

    /// <summary>Its width in world units. It changes quickly at first and then settles.</summary>
    public (float Start, float End) Size { get; init; } = (1, 1);

    /// <summary>The share by which a particle may be larger or smaller than that.</summary>
    public float SizeVariation { get; init; } = 0.25f;

    public (Colour Start, Colour End) Colour { get; init; } = (Engine.Colour.White, Engine.Colour.White.Faded(0));

    /// <summary>The share of its life over which it appears.</summary>
    public float FadeIn { get; init; }

    /// <summary>The most degrees a second that it turns either way. One that spins also starts at any angle.</summary>
    public float Spin { get; init; }

    /// <summary>Points the picture's top along its path, and lengthens it by this many seconds of travel.</summary>
    public float Stretch { get; init; }

    /// <summary>Adds its colour to what is behind it: flames and sparks.</summary>
    public bool IsAdditive { get; init; }

    /// <summary>Lies level, like a ring on the water, instead of facing the camera.</summary>
    public bool IsFlat { get; init; }
}
