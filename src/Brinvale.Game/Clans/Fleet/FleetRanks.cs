namespace Brinvale.Game;

/// <summary>The ranks in a fleet, as both sides number them.</summary>
public static class FleetRanks
{
    public const int Leader = 1;
    public const int CoLeader = 2;
    public const int Officer = 3;
    public const int Member = 4;

    public const int CoLeaders = 2;
    public const int Officers = 4;

    /// <summary>Whether the rank may see the requests to join and change the description.</summary>
    public static bool Leads(int rank) => rank is Leader or CoLeader;
}
