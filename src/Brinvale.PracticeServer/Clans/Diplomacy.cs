using System.Collections.Immutable;

namespace Brinvale.PracticeServer;

/// <summary>
/// A fleet's allies and enemies, and the fleets that have asked it for an alliance, kept under the fleet's id.
/// </summary>
public sealed record FleetDiplomacy : StoredRecord
{
    public ImmutableList<int> Allies { get; init; } = [];

    public ImmutableList<int> Enemies { get; init; } = [];

    /// <summary>The fleets that have asked for an alliance, the earliest first.</summary>
    public ImmutableList<int> Requests { get; init; } = [];
}

public sealed partial class GameServer
{
    public void KlanDiplomasiOyuncuyaEkleSql(Player player) =>
        player.KlanDiplomasiOyuncuyaEkleme([.. AlliesOf(player.oyuncununklanid)]);

    /// <summary>The fleets allied with this one; none for a player in no fleet.</summary>
    private ImmutableList<int> AlliesOf(int fleetId) =>
        fleetId > 0 && store.Find<FleetDiplomacy>(fleetId) is { } diplomacy ? diplomacy.Allies : [];

    /// <summary>Whether two fleets are one side: the same fleet, or allies. No fleet is nobody's friend.</summary>
    internal bool AreFriendly(int fleetId, int otherFleetId) =>
        fleetId > 0 && (fleetId == otherFleetId || AlliesOf(fleetId).Contains(otherFleetId));
}
