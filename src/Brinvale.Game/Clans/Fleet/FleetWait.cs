namespace Brinvale.Game;

/// <summary>The wait before a player may apply to or found a fleet again.</summary>
public static class FleetWait
{
    public const int Minutes = 360;

    /// <summary>What is left of the wait after so many minutes, as hours and minutes.</summary>
    public static Phrase Countdown(int waited)
    {
        var left = Minutes - waited;
        return Phrase.Of($"{(left / 60).Digits} {Slot.Hour} {(left % 60).Digits} {Slot.Minute}");
    }
}
