namespace Brinvale.Game;

/// <summary>The has-fleet reply's values, in its order.</summary>
/// <param name="Deger">1 when the player is in a fleet.</param>
/// <param name="CoLeaders">Name and ship picture index of each of the two co-leaders.</param>
/// <param name="Leader">The leader's name and ship picture index.</param>
/// <param name="Rank">The asking player's rank, from 1 (leader) to 4 (member).</param>
/// <param name="Officers">Name and ship picture index of each of the four officers.</param>
/// <param name="IslandState">1 for the lesser island bonuses, 2 or more for the greater.</param>
/// <param name="Kills">The fleet's kill points, which set its level.</param>
public sealed record FleetReport(
    int Deger,
    string Id,
    string[] CoLeaders,
    string Name,
    string[] Leader,
    int Rank,
    string Description,
    string Gold,
    string[] Officers,
    string Diamonds,
    int Emblem,
    string Online,
    int IslandState,
    int Kills)
{
    public bool IsInFleet => Deger == 1;
}
