namespace Brinvale.Engine;

/// <summary>What a routine yields to pause. However short, a wait lasts at least until the next step.</summary>
public readonly record struct Wait(double Duration, bool IsRealTime)
{
    public static Wait NextFrame => default;

    /// <summary>Game time.</summary>
    public static Wait Seconds(double seconds) => new(seconds, IsRealTime: false);

    public static Wait RealSeconds(double seconds) => new(seconds, IsRealTime: true);
}
