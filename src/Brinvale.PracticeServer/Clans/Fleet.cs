using System.Collections.Immutable;

namespace Brinvale.PracticeServer;

/// <summary>A fleet, kept under its id.</summary>
public sealed record StoredFleet : StoredRecord
{
    public string Name { get; init; } = "";

    public string Tag { get; init; } = "";

    public string Description { get; init; } = "";

    public int Emblem { get; init; }

    public long Gold { get; init; }

    public long Diamonds { get; init; }

    /// <summary>The kill points, which set the level.</summary>
    public int Kills { get; init; }

    /// <summary>The players who have asked to join, the earliest first.</summary>
    public ImmutableList<int> Applicants { get; init; } = [];
}

/// <summary>The fleet that a player is in, and the rank there.</summary>
public sealed record FleetMembership : AccountRecord
{
    /// <summary>0 for none.</summary>
    public int FleetId { get; init; }

    public int Rank { get; init; }

    /// <summary>When the player last left a fleet, from which the wait before joining another is counted.</summary>
    public DateTimeOffset? LeftAt { get; init; }
}

public sealed partial class GameServer
{
    /// <summary>The longest description that a fleet keeps.</summary>
    private const int LongestDescription = 200;

    public void KlaniVarmiKontrolEtSql(Player player)
    {
        if (OwnFleet(player.oyuncununid) is not var (fleetId, fleet, rank))
        {
            player.KlaniVarmiKontrolEtSqldonus(0, "", [], "", [], 0, "", "", [], "", 0, "", 0, 0);
            return;
        }

        var members = MembersOf(fleetId).ToList();
        player.KlaniVarmiKontrolEtSqldonus(
            1,
            fleetId.Digits,
            Places(members, FleetRanks.CoLeader, FleetRanks.CoLeaders),
            fleet.Name,
            Places(members, FleetRanks.Leader, 1),
            rank,
            fleet.Description,
            fleet.Gold.Digits,
            Places(members, FleetRanks.Officer, FleetRanks.Officers),
            fleet.Diamonds.Digits,
            fleet.Emblem,
            members.Count(member => IsOnline(member.Id)).Digits,
            IslandsOf(fleetId).Count(),
            fleet.Kills);
    }

    public void KlanAciklamaKaydetSql(Player player, string aciklama)
    {
        var description = new string([.. aciklama.Where(character => !char.IsControl(character))]).Trim();
        if (OwnFleet(player.oyuncununid) is not var (fleetId, _, rank) || !FleetRanks.Leads(rank)
            || description.Length > LongestDescription)
        {
            player.KlanBildirimGeriDonus(Slot.TransactionFailed.Number);
            return;
        }

        store.Update<StoredFleet>(fleetId, fleet => fleet with { Description = description });
        player.KlanBildirimGeriDonus(Slot.TransactionSuccessful.Number);
    }

    /// <summary>The fleet that a player is in, and the rank there.</summary>
    private (int Id, StoredFleet Fleet, int Rank)? OwnFleet(int playerId) =>
        store.Read<FleetMembership>(playerId) is { FleetId: > 0 } membership
        && store.Find<StoredFleet>(membership.FleetId) is { } fleet
            ? (membership.FleetId, fleet, membership.Rank)
            : null;

    private IEnumerable<(int Id, FleetMembership Membership)> MembersOf(int fleetId) =>
        store.All<FleetMembership>().Where(row => row.Record.FleetId == fleetId);

    /// <summary>Name and ship picture of each holder of a rank, then an empty name for each place left free.</summary>
    private string[] Places(List<(int Id, FleetMembership Membership)> members, int rank, int places)
    {
        var holders = members.Where(member => member.Membership.Rank == rank).Take(places).ToList();
        var entries = holders.SelectMany(member => new[] { NameOf(member.Id), ShipTypeOf(member.Id).Digits });
        return [.. entries, .. Enumerable.Repeat("", 2 * (places - holders.Count))];
    }

    private string NameOf(int playerId) => store.Find<Account>(playerId)?.Name ?? "";

    private int ShipTypeOf(int playerId) => FindPlayer(playerId)?.hangiGemi ?? store.Read<StoredShip>(playerId).Type;

    /// <summary>Puts a player into a fleet, or out of all, and shows the tag on the ship if it is afloat.</summary>
    private void SetFleet(int playerId, int fleetId, int rank)
    {
        var before = store.Read<FleetMembership>(playerId);
        store.Write(playerId, before with
        {
            FleetId = fleetId,
            Rank = rank,
            LeftAt = fleetId == 0 && before.FleetId > 0 ? Now : before.LeftAt,
        });
        foreach (var (id, fleet) in store.All<StoredFleet>().Where(row => row.Record.Applicants.Contains(playerId)))
        {
            store.Write(id, fleet with { Applicants = fleet.Applicants.Remove(playerId) });
        }

        if (FindPlayer(playerId) is { } ship)
        {
            ShowFleet(ship);
        }
    }

    /// <summary>Each sinking by a member, of a player or of the computer, earns the fleet a kill point.</summary>
    [Joins(nameof(NpcSunk))]
    private void CountFleetKill(Player winner, INpcBounty npc) => CountFleetKill(winner);

    [Joins(nameof(PlayerShipSunk))]
    private void CountFleetKill(Player killer, Player victim) => CountFleetKill(killer);

    private void CountFleetKill(Player member)
    {
        if (OwnFleet(member.oyuncununid) is var (fleetId, _, _))
        {
            store.Update<StoredFleet>(fleetId, fleet => fleet with { Kills = fleet.Kills + 1 });
        }
    }

    [Joins(nameof(LoadShip))]
    private void ShowFleet(Player player)
    {
        var own = OwnFleet(player.oyuncununid);
        player.oyuncununklanid = own?.Id ?? 0;
        player.klantagi = own?.Fleet.Tag ?? "";
        player.oyuncununklanuyetagid = own?.Rank ?? 0;
    }

    /// <summary>A fleet outlives a departing player unless nobody is left; a leader's place passes on.</summary>
    [Joins(nameof(DeletingAccount))]
    private void LeaveFleetForGood(int playerId)
    {
        var own = OwnFleet(playerId);
        SetFleet(playerId, 0, 0);
        if (own is not { Rank: FleetRanks.Leader, Id: var fleetId })
        {
            return;
        }

        var heir = MembersOf(fleetId).OrderBy(member => member.Membership.Rank).ThenBy(member => member.Id).ToList();
        if (heir is [var (id, _), ..])
        {
            SetFleet(id, fleetId, FleetRanks.Leader);
        }
        else
        {
            store.Erase<StoredFleet>(fleetId);
        }
    }
}
