namespace Brinvale.Game;

/// <summary>
/// What a rank may do to another member: the buttons that the member list offers, and the rule that the server holds
/// to. A rank of 0 stands for any rank that the list names in some other way.
/// </summary>
public static class FleetMemberActions
{
    /// <summary>The rank that the co-leader button gives the member, or null when the rank may not change it.</summary>
    public static int? CoLeaderButton(int own, int member) => (own, member) switch
    {
        (FleetRanks.Leader, FleetRanks.Leader) => null,
        (FleetRanks.Leader, FleetRanks.CoLeader) => FleetRanks.Member,
        (FleetRanks.Leader, _) => FleetRanks.CoLeader,
        _ => null,
    };

    /// <summary>The rank that the officer button gives the member, or null when the rank may not change it.</summary>
    public static int? OfficerButton(int own, int member) => (own, member) switch
    {
        (FleetRanks.Leader, FleetRanks.Leader) => null,
        (FleetRanks.Leader or FleetRanks.CoLeader, FleetRanks.Officer) => FleetRanks.Member,
        (FleetRanks.Leader, _) or (FleetRanks.CoLeader, FleetRanks.Member) => FleetRanks.Officer,
        _ => null,
    };

    /// <summary>The leader may put anyone else out of the fleet, a co-leader only a member.</summary>
    public static bool MayKick(int own, int member) => (own, member) switch
    {
        (FleetRanks.Leader, not FleetRanks.Leader) => true,
        (FleetRanks.CoLeader, FleetRanks.Member) => true,
        _ => false,
    };

    /// <summary>The name of a rank, as the buttons that give it read.</summary>
    public static Slot Name(int rank) => rank switch
    {
        FleetRanks.Leader => Slot.Leader,
        FleetRanks.CoLeader => Slot.CoLeader,
        FleetRanks.Officer => Slot.Carpenter,
        _ => Slot.Member,
    };

    /// <summary>A rank as the member list writes it; anything but "1" to "4" is 0.</summary>
    public static int Parse(string rank) => rank switch
    {
        "1" => FleetRanks.Leader,
        "2" => FleetRanks.CoLeader,
        "3" => FleetRanks.Officer,
        "4" => FleetRanks.Member,
        _ => 0,
    };
}
