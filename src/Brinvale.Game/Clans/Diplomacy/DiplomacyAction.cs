namespace Brinvale.Game;

/// <summary>What the leader asks of another fleet, named by its tag; both sides number the four buttons so.</summary>
public static class DiplomacyAction
{
    /// <summary>Asks the other fleet for an alliance, which its leader accepts or refuses.</summary>
    public const int AskAlliance = 1;

    /// <summary>Ends an alliance, for both fleets.</summary>
    public const int EndAlliance = 2;

    /// <summary>Counts the other fleet as an enemy, without asking it.</summary>
    public const int AddEnemy = 3;

    public const int RemoveEnemy = 4;
}
