namespace Brinvale.Game;

/// <summary>
/// The server's rules round the ships of the special maps, which the game leaves to it: the raid's count, the bonus
/// rooms' waves and rewards, and what becomes of a replacement.
/// </summary>
public interface ISpecialShipRules
{
    /// <summary>Counts a raid ship sunk on its map, and gives how many had sunk there before it.</summary>
    int RaidShipSunk(int map);

    /// <summary>A bonus room has lost one of its ships.</summary>
    void BonusShipSunk(BonusMapNpc ship);

    /// <summary>Its player has gone: the room is to be cleared at once.</summary>
    void BonusHaritaHemenTemizle(int room);

    /// <summary>A ship has been spawned in the place of one that lost the water.</summary>
    void Replaced(NpcShip? replacement);
}
