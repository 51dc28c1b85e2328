namespace Brinvale.Game;

/// <summary>The numbers of the boards, which the dropdowns' positions and the server's answers share.</summary>
public static class Leaderboards
{
    public const int Experience = 0;
    public const int BattlePoints = 1;
    public const int ElitePoints = 2;
    public const int FleetSinkings = 3;
    public const int Missions = 4;
    public const int DailyLogins = 5;
    public const int NpcShips = 6;
    public const int Monsters = 7;
    public const int Chests = 8;
    public const int FleetExperience = 9;

    public const int SeasonExperience = 0;
    public const int SeasonBattlePoints = 1;
    public const int SeasonElitePoints = 2;
    public const int SeasonGold = 3;
    public const int SeasonDiamonds = 4;

    /// <summary>An all-time board has five pages of a hundred.</summary>
    public const int Pages = 5;

    /// <summary>Whether an all-time board of that number exists.</summary>
    public static bool IsBoard(int board) => board is >= Experience and <= FleetExperience;

    /// <summary>Boards 3 and 9 rank fleets; the others rank players.</summary>
    public static bool RanksFleets(int board) => board is FleetSinkings or FleetExperience;
}
