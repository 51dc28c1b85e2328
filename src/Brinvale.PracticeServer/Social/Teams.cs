using System.Collections.Immutable;

namespace Brinvale.PracticeServer;

/// <summary>A team of two to four players, kept under its id.</summary>
public sealed record StoredTeam : StoredRecord
{
    /// <summary>The members in the order that they joined; the first leads, and alone may remove the others.</summary>
    public ImmutableList<int> Members { get; init; } = [];
}

/// <summary>The team that a player is in, and who has invited the player to theirs.</summary>
public sealed record TeamMembership : AccountRecord
{
    /// <summary>0 for none.</summary>
    public int TeamId { get; init; }

    /// <summary>The players whose invitations stand, the earliest first.</summary>
    public ImmutableList<int> InvitedBy { get; init; } = [];
}

public sealed partial class GameServer
{
    /// <summary>The invitations that a player keeps; the earliest gives way to a new one.</summary>
    private const int StandingInvitations = 10;

    public void TakimaDavetEtSunucu(Player player, int davetEdilenId)
    {
        var inviter = player.oyuncununid;
        var team = TeamOf(inviter);
        Slot outcome;
        if (davetEdilenId == inviter || store.Find<Account>(davetEdilenId) is null)
        {
            outcome = Slot.TransactionFailed;
        }
        else if (!IsOnline(davetEdilenId))
        {
            outcome = Slot.Offline;
        }
        else if (TeamOf(davetEdilenId) is not null)
        {
            outcome = Slot.PlayerAlreadyInTeam;
        }
        else if (team is { Team.Members.Count: >= TeamList.Most })
        {
            outcome = Slot.TeamFull;
        }
        else
        {
            store.Update<TeamMembership>(davetEdilenId, invited => invited with
            {
                InvitedBy = [.. invited.InvitedBy.Remove(inviter).Add(inviter).TakeLast(StandingInvitations)],
            });
            Hub.OyuncularaDonenTakimIstegi(davetEdilenId, $"{NameOf(inviter)} [{inviter}]", inviter);
            outcome = Slot.Invited;
        }

        player.TakimaDavetEtVeriDonus(outcome.Number);
    }

    public void TakimaGirSunucu(Player player, int davetEdenId)
    {
        var joiner = player.oyuncununid;
        var membership = store.Read<TeamMembership>(joiner);
        var team = TeamOf(davetEdenId);
        if (!membership.InvitedBy.Contains(davetEdenId) || membership.TeamId > 0 || !IsOnline(davetEdenId)
            || team is { Team.Members.Count: >= TeamList.Most })
        {
            return;
        }

        var (teamId, members) =
            team is var (id, joined) ? (id, joined.Members) : (store.NextId<StoredTeam>(), [davetEdenId]);
        SetTeam(teamId, members.Add(joiner));
    }

    public void TakimdanAyrilSunucu(Player player) => LeaveTeam(player.oyuncununid);

    public void TakimdanAtSunucu(Player player, int atilacakId)
    {
        if (TeamOf(player.oyuncununid) is var (_, team) && team.Members[0] == player.oyuncununid
            && atilacakId != player.oyuncununid && team.Members.Contains(atilacakId))
        {
            LeaveTeam(atilacakId);
        }

        player.TakimdanAtSunucuDonenVeriSonucu();
    }

    public void TakimUyeleriniGosterSunucu(Player player)
    {
        if (TeamOf(player.oyuncununid) is not var (_, team))
        {
            player.TakimUyeGosterDonenVeriSonucuNegatif();
            return;
        }

        var members = team.Members.Select(id => (Id: id, Ship: IsOnline(id) ? FindPlayer(id) : null)).ToList();
        player.TakimUyeGosterDonenVeriSonucu(
            members.Count,
            [.. members.Select(member => member.Id.Digits)],
            [.. members.Select(member => NameOf(member.Id))],
            [.. members.Select(member => Balance(member.Id, Good.Experience).Digits)],
            [.. members.Select(member => (member.Ship?.Can ?? 1).Digits)],
            [.. members.Select(member => ShipTypeOf(member.Id))],
            [.. members.Select(member => member.Ship is { } ship ? ship.MaksCan.Digits : TeamList.OfflineMark)]);
    }

    /// <summary>The team that a player is in.</summary>
    private (int Id, StoredTeam Team)? TeamOf(int playerId) =>
        store.Read<TeamMembership>(playerId) is { TeamId: > 0 } membership
        && store.Find<StoredTeam>(membership.TeamId) is { } team
            ? (membership.TeamId, team)
            : null;

    /// <summary>
    /// Takes a player out of the team; a team left with one member ends. Everyone who was in it hears of it.
    /// </summary>
    private void LeaveTeam(int playerId)
    {
        if (TeamOf(playerId) is not var (teamId, team))
        {
            return;
        }

        SetMembership(playerId, 0);
        Hub.TakimBildirimi(playerId);
        SetTeam(teamId, team.Members.Remove(playerId));
    }

    /// <summary>Writes a team's members, or ends it if fewer than two are left, and tells each member.</summary>
    private void SetTeam(int teamId, ImmutableList<int> members)
    {
        if (members.Count < 2)
        {
            store.Erase<StoredTeam>(teamId);
            members.ForEach(member => SetMembership(member, 0));
        }
        else
        {
            store.Write(teamId, new StoredTeam { Members = members });
            members.ForEach(member => SetMembership(member, teamId));
        }

        members.ForEach(Hub.TakimBildirimi);
    }

    private void SetMembership(int playerId, int teamId)
    {
        store.Update<TeamMembership>(playerId, membership => membership with
        {
            TeamId = teamId,
            InvitedBy = teamId > 0 ? [] : membership.InvitedBy,
        });
        if (FindPlayer(playerId) is { } ship)
        {
            ship.oyuncununtakimidsi = teamId;
        }
    }

    [Joins(nameof(LoadShip))]
    private void ShowTeam(Player player) => player.oyuncununtakimidsi = TeamOf(player.oyuncununid)?.Id ?? 0;

    [Joins(nameof(DeletingAccount))]
    private void LeaveTeamForGood(int playerId) => LeaveTeam(playerId);
}
