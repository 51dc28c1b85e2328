namespace Brinvale.Game;

/// <summary>The layers of colliders, by which a ray chooses what it can hit.</summary>
public static class Layers
{
    /// <summary>Only triggers notice it.</summary>
    public const int None = 0;

    public const int Ground = 1;

    /// <summary>What a click can pick.</summary>
    public const int Targets = 2;
}
