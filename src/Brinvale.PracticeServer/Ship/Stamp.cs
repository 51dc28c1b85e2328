namespace Brinvale.PracticeServer;

/// <summary>
/// The entries of <see cref="Player.oyuncuLagEngelleme"/> that the practice server uses, each for the last time that
/// something was allowed. The client's own entries (0, 22 and 111) are on its copy of the ship.
/// </summary>
public enum Stamp
{
    Jump = 1,
    FireRefusal = 2,
    Bomb = 3,
    Repair = 4,
    SpeedStone = 5,
    Blessing = 6,
    Invisibility = 7,
    Protection = 8,
    Compass = 9,
    AttackArea = 10,
    CallForAid = 11,
}
