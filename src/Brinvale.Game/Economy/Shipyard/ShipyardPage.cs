/*
 * Sort keys that put the shipyard's pages in order; the gaps of ten let a page go between two
 * neighbours without renumbering.
 */
namespace Brinvale.Game;

/// <summary>The order of the shipyard's pages.</summary>
public static class ShipyardPage
{
    public const int Materials = 10;
    public const int Cannons = 20;
    public const int Sails = 30;
    public const int Masts = 40;
    public const int Auction = 50;
    public const int EliteShips = 60;
    public const int SpecialShips = 70;
    public const int BattleShips = 80;
}
