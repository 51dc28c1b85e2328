namespace Brinvale.Game;

/// <summary>
/// What a key can be bound to. Hotbar slots 1 to 9 and 11 to 19 count on from the members that begin them.
/// </summary>
public enum KeyAction
{
    CameraUp = 0,
    CameraDown = 1,
    CameraLeft = 2,
    CameraRight = 3,
    CameraLock = 4,
    MapJump = 5,
    Attack = 6,
    StopAttack = 7,
    Hotbar1 = 8,
    Hotbar0 = 17,
    Stack = 18,
    Hotbar11 = 19,
    Hotbar10 = 28,
    Plunder = 29,
}
