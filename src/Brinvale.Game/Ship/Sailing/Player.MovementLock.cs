namespace Brinvale.Game;

/// <summary>The reasons for which a ship takes no move orders. Each is lifted only by whoever set it.</summary>
[Flags]
public enum MovementLock
{
    None = 0,
    InterfacePress = 1,
    Quitting = 2,
    Teleport = 4,
    Jump = 8,
}

public sealed partial class Player
{
    public MovementLock MovementLocks { get; set; }

    /// <summary>Clicks and taps give no move order.</summary>
    public bool HareketEtmekYasak => MovementLocks != MovementLock.None;

    /// <summary>The game time at which the ship last took damage.</summary>
    public double SonHasarAlinanZamani { get; set; } = -20;
}
