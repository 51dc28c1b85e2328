namespace Brinvale.Game;

/// <summary>The sides of a fight at sea, on which the members of one team count as one.</summary>
public static class TeamSides
{
    /// <summary>
    /// Whether a ship is another attacker than the one recorded: not that attacker, and not in the attacker's team.
    /// With no attacker recorded there is nobody to be other than.
    /// </summary>
    public static bool IsOtherAttacker(Player? attacker, SceneObject candidate)
    {
        if (attacker is null || attacker.Object == candidate)
        {
            return false;
        }

        var team = candidate.Get<Player>()?.oyuncununtakimidsi ?? 0;
        return team == 0 || team != attacker.oyuncununtakimidsi;
    }
}
