using System.Globalization;

namespace Brinvale.PracticeServer;

/// <summary>The administrators' fleet, which the server founds when a fleet first leaves its islands to it.</summary>
public sealed record AdministratorsFleet : StoredRecord
{
    public const string Name = "ADMIN";
    public const string Tag = "ADM";

    /// <summary>0 until it is founded.</summary>
    public int FleetId { get; init; }
}

// Ranks change by the rule that the member list shows (FleetMemberActions); the leader may also hand over the lead,
// rename the fleet and leave its islands to the administrators. A leader who leaves passes the lead on.
public sealed partial class GameServer
{
    public void KlanUyeGosterSql(Player player)
    {
        if (OwnFleet(player.oyuncununid) is not var (fleetId, _, rank))
        {
            player.KlanUyeGosterDonenVeriSonucu(0, [], [], [], [], 0);
            return;
        }

        var members = MembersOf(fleetId)
            .OrderBy(member => member.Membership.Rank)
            .ThenBy(member => member.Id)
            .Take(FleetMembersPage.Rows)
            .ToList();
        player.KlanUyeGosterDonenVeriSonucu(
            members.Count,
            [.. members.Select(member => member.Id.Digits)],
            [.. members.Select(member => NameOf(member.Id))],
            [.. members.Select(member => Balance(member.Id, Good.Experience).Grouped)],
            [.. members.Select(member => member.Membership.Rank.Digits)],
            rank);
    }

    public void KlanUyeRutbeSql(Player player, int RutbesiYukseltilecekKullaniciId) =>
        ChangeRank(player, RutbesiYukseltilecekKullaniciId, FleetMemberActions.CoLeaderButton);

    public void KlanUyeSubayRutbeYukseltSql(Player player, int RutbesiYukseltilecekKullaniciId) =>
        ChangeRank(player, RutbesiYukseltilecekKullaniciId, FleetMemberActions.OfficerButton);

    public void KlandanUyeAtSql(Player player, string klandanAtilacakOlanKullaniciId)
    {
        if (!int.TryParse(klandanAtilacakOlanKullaniciId, NumberStyles.None, CultureInfo.InvariantCulture, out var id)
            || FellowMember(player, id) is not var (own, rank) || !FleetMemberActions.MayKick(own, rank))
        {
            player.KlanBildirimGeriDonus(Slot.TransactionFailed.Number);
            return;
        }

        SetFleet(id, 0, 0);
        Hub.FilodanOyuncuAtildiBildirim(id);
        player.KlandakiUyelereIslemYapildi();
    }

    public void KlandanCikSql(Player player)
    {
        if (OwnFleet(player.oyuncununid) is null)
        {
            player.KlanBildirimGeriDonus(Slot.TransactionFailed.Number);
            return;
        }

        LeaveFleetForGood(player.oyuncununid);
        player.KlandanCikGeriDonus();
    }

    public void KlanLiderlikAktar(Player player, int gelenOyuncuID)
    {
        var heir = gelenOyuncuID;
        if (FellowMember(player, heir) is not (FleetRanks.Leader, _))
        {
            player.KlanBildirimGeriDonus(Slot.TransactionFailed.Number);
            return;
        }

        var fleetId = player.oyuncununklanid;
        SetFleet(heir, fleetId, FleetRanks.Leader);
        var formerRank = HasPlace(fleetId, FleetRanks.CoLeader) ? FleetRanks.CoLeader : FleetRanks.Member;
        SetFleet(player.oyuncununid, fleetId, formerRank);
        player.KlanBildirimGeriDonus(Slot.TransactionSuccessful.Number);
        ShowNewRank(heir);
    }

    public void KlanAdTagGuncelleSQL(Player player, string klanad, string klantag)
    {
        var (name, tag) = (klanad.Trim(), klantag.Trim());
        if (OwnFleet(player.oyuncununid) is not (var fleetId, var fleet, FleetRanks.Leader))
        {
            player.KlanBildirimGeriDonus(Slot.TransactionFailed.Number);
            return;
        }

        var (newName, newTag) = (name.Length > 0 ? name : fleet.Name, tag.Length > 0 ? tag : fleet.Tag);
        var others = store.All<StoredFleet>()
            .Where(other => other.Id != fleetId)
            .Select(other => other.Record)
            .ToList();
        var takenTag = others.Any(other => IsSameName(other.Tag, newTag)) || tag.Length > 0 && IsReservedTag(tag);
        Slot? refusal =
            name.Length == 0 && tag.Length == 0 || !IsFleetName(newName) || newName.Length > LongestFleetName
            || !newTag.All(char.IsLetterOrDigit) || !FleetFounding.IsWellFormed(newName, newTag)
                ? Slot.FleetNameOrTagTooShort
            : takenTag ? Slot.FleetTagTaken
            : others.Any(other => IsSameName(other.Name, newName)) || IsSameName(newName, AdministratorsFleet.Name)
                ? Slot.FleetNameTaken
            : null;
        if (refusal is { } reason)
        {
            player.KlanBildirimGeriDonus(reason.Number);
            return;
        }

        store.Write(fleetId, fleet with { Name = newName, Tag = newTag });
        foreach (var (id, _) in MembersOf(fleetId).ToList())
        {
            if (FindPlayer(id) is { } ship)
            {
                ShowFleet(ship);
            }
        }

        Hub.FiloTagiDegistiBildirim(fleetId);
        player.KlanBildirimGeriDonus(Slot.TransactionSuccessful.Number);
    }

    public void KlanAdmineBirakSQL(Player player)
    {
        var islands = IslandsOf(player.oyuncununklanid).ToList();
        if (OwnFleet(player.oyuncununid) is not (_, _, FleetRanks.Leader) || islands.Count == 0
            || Scene.All<FiloKuleSaldiri>().ToList().Any(tower =>
                islands.Contains(tower.HaritaKac) && !tower.kuleOldumu && tower.Can < tower.MaksCan))
        {
            player.KlanBildirimGeriDonus(Slot.TransactionFailed.Number);
            return;
        }

        var administrators = AdministratorsFleetId();
        foreach (var map in islands)
        {
            GiveIsland(map, administrators);
        }

        player.KlanBildirimGeriDonus(Slot.TransactionSuccessful.Number);
    }

    /// <summary>The administrators' tag is theirs in any letter case, also before their fleet is founded.</summary>
    private static bool IsReservedTag(string tag) => IsSameName(tag, AdministratorsFleet.Tag);

    /// <summary>A member whose rank another changed sees the fleet, and the buttons of the new rank, at once.</summary>
    private void ShowNewRank(int memberId)
    {
        if (FindPlayer(memberId) is { NetObject.Owner: not null } member)
        {
            member.KlandakiUyelereIslemYapildi();
        }
    }

    /// <summary>Whether a fleet that does not belong to a player is the administrators'.</summary>
    internal bool IsAdministratorsFleet(int fleetId) =>
        fleetId > 0 && store.Read<AdministratorsFleet>(0).FleetId == fleetId;

    /// <summary>
    /// Gives the rank that a button's rule names, if the sender's rank may give it to that member and it has a place.
    /// </summary>
    private void ChangeRank(Player player, int memberId, Func<int, int, int?> rule)
    {
        if (FellowMember(player, memberId) is not var (own, rank) || rule(own, rank) is not { } given
            || !HasPlace(player.oyuncununklanid, given))
        {
            player.KlanBildirimGeriDonus(Slot.TransactionFailed.Number);
            return;
        }

        SetFleet(memberId, player.oyuncununklanid, given);
        player.KlandakiUyelereIslemYapildi();
        ShowNewRank(memberId);
    }

    /// <summary>The sender's rank and another member's, when that member is another of the sender's fleet.</summary>
    private (int Own, int Member)? FellowMember(Player player, int memberId) =>
        memberId != player.oyuncununid && OwnFleet(player.oyuncununid) is var (fleetId, _, own)
        && OwnFleet(memberId) is (var theirs, _, var rank) && theirs == fleetId
            ? (own, rank)
            : null;

    /// <summary>Whether a fleet has room for one more of a rank; only co-leaders and officers are counted.</summary>
    private bool HasPlace(int fleetId, int rank)
    {
        var places = rank switch
        {
            FleetRanks.CoLeader => FleetRanks.CoLeaders,
            FleetRanks.Officer => FleetRanks.Officers,
            _ => int.MaxValue,
        };
        return MembersOf(fleetId).Count(member => member.Membership.Rank == rank) < places;
    }

    /// <summary>The administrators' fleet, founded the first time that it is needed.</summary>
    private int AdministratorsFleetId()
    {
        if (store.Read<AdministratorsFleet>(0).FleetId is var known && store.Find<StoredFleet>(known) is not null)
        {
            return known;
        }

        var fleetId = store.NextId<StoredFleet>();
        store.Write(fleetId, new StoredFleet { Name = AdministratorsFleet.Name, Tag = AdministratorsFleet.Tag });
        store.Write(0, new AdministratorsFleet { FleetId = fleetId });
        return fleetId;
    }
}
