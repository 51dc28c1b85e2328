using System.Collections.Immutable;
using System.Globalization;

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

// An alliance is asked for by one leader and made when the other accepts, and binds both fleets; an enemy is one
// fleet's own view of another. Only the leader deals in either.
public sealed partial class GameServer
{
    /// <summary>What the lists read when they hold no fleet.</summary>
    private const string NoFleets = "—";

    public void KlanDiplomasiOyuncuyaEkleSql(Player player) =>
        player.KlanDiplomasiOyuncuyaEkleme([.. AlliesOf(player.oyuncununklanid)]);

    public void KlanDiplomasiGosterSql(Player player)
    {
        if (LedFleetOrRefuse(player) is { } fleetId)
        {
            ShowDiplomacy(player, fleetId);
        }
    }

    public void KlanDiplomasiEkleCikarSql(Player player, string gelenTag, int neyapacak)
    {
        if (LeaderFleet(player) is not { } own)
        {
            player.KlanDiplomasiEkleDonenVeriSonucu(DiplomacyTexts.NotTheLeader);
            return;
        }

        var outcome = FleetByTag(gelenTag) is not var (other, tag) ? EnglishText(Slot.FleetNotFound)
            : other == own ? DiplomacyTexts.OwnFleet
            : neyapacak switch
            {
                DiplomacyAction.AskAlliance => AskAlliance(own, other, tag),
                DiplomacyAction.EndAlliance => EndAlliance(own, other, tag),
                DiplomacyAction.AddEnemy => AddEnemy(own, other, tag),
                DiplomacyAction.RemoveEnemy => RemoveEnemy(own, other, tag),
                _ => EnglishText(Slot.TransactionFailed),
            };
        player.KlanDiplomasiEkleDonenVeriSonucu(outcome);
    }

    public void KlanDiplomasiBasvurularSql(Player player)
    {
        if (LedFleetOrRefuse(player) is not { } fleetId)
        {
            return;
        }

        var shown = DiplomacyOf(fleetId).Requests.Where(id => store.Find<StoredFleet>(id) is not null)
            .Take(DiplomacyPage.Rows)
            .ToList();
        player.KlanDiplomasiBasvurularDonenVeriSonucu(
            shown.Count,
            [.. shown.Select(id => id.Digits)],
            [.. shown.Select(FleetTitle)]);
    }

    /// <summary>Accepts a fleet's request; the leader alone may, and only a fleet that has asked.</summary>
    public void KlanDiplomasiSadeceEkleSql(Player player, int dostfiloid)
    {
        if (LedFleetOrRefuse(player) is not { } own)
        {
            return;
        }

        if (!DiplomacyOf(own).Requests.Contains(dostfiloid))
        {
            player.KlanBildirimGeriDonus(Slot.TransactionFailed.Number);
            return;
        }

        if (store.Find<StoredFleet>(dostfiloid) is not null && !AlliesOf(own).Contains(dostfiloid))
        {
            Ally(own, dostfiloid);
        }

        store.Update<FleetDiplomacy>(own, diplomacy => diplomacy with
        {
            Requests = diplomacy.Requests.Remove(dostfiloid),
        });
        KlanDiplomasiBasvurularSql(player);
    }

    public void KlanDiplomasiSadeceReddetSql(Player player, int dostfiloid)
    {
        if (LedFleetOrRefuse(player) is not { } own)
        {
            return;
        }

        store.Update<FleetDiplomacy>(own, diplomacy => diplomacy with
        {
            Requests = diplomacy.Requests.Remove(dostfiloid),
        });
        KlanDiplomasiBasvurularSql(player);
    }

    /// <summary>Any member may compare the own fleet with another; an unknown one is answered without values.</summary>
    public void KlanSavasGosterSql(Player player, string gelenDusmanFiloID)
    {
        if (OwnFleet(player.oyuncununid) is not var (ownId, own, _)
            || !int.TryParse(gelenDusmanFiloID, NumberStyles.None, CultureInfo.InvariantCulture, out var otherId)
            || store.Find<StoredFleet>(otherId) is not { } other)
        {
            player.KlanSavasGosterSqlDonenVeriSonucu("", "", "", "", "", "", "", "", "", "", false);
            return;
        }

        var (ours, theirs) = (Figures(ownId, own), Figures(otherId, other));
        player.KlanSavasGosterSqlDonenVeriSonucu(
            ours.Tag,
            ours.Members,
            ours.Islands,
            ours.Kills,
            ours.Gold,
            theirs.Tag,
            theirs.Members,
            theirs.Islands,
            theirs.Kills,
            theirs.Gold,
            true);
    }

    /// <summary>The fleets allied with this one; none for a player in no fleet.</summary>
    private ImmutableList<int> AlliesOf(int fleetId) =>
        fleetId > 0 && store.Find<FleetDiplomacy>(fleetId) is { } diplomacy ? diplomacy.Allies : [];

    /// <summary>Whether two fleets are one side: the same fleet, or allies. No fleet is nobody's friend.</summary>
    internal bool AreFriendly(int fleetId, int otherFleetId) =>
        fleetId > 0 && (fleetId == otherFleetId || AlliesOf(fleetId).Contains(otherFleetId));

    private FleetDiplomacy DiplomacyOf(int fleetId) => store.Read<FleetDiplomacy>(fleetId);

    /// <summary>The fleet that the player leads; none for anyone else.</summary>
    private int? LeaderFleet(Player player) =>
        OwnFleet(player.oyuncununid) is { Rank: FleetRanks.Leader } own ? own.Id : null;

    /// <summary>The fleet that the player leads; anyone else is told that the command failed.</summary>
    private int? LedFleetOrRefuse(Player player)
    {
        var fleetId = LeaderFleet(player);
        if (fleetId is null)
        {
            player.KlanBildirimGeriDonus(Slot.TransactionFailed.Number);
        }

        return fleetId;
    }

    /// <summary>The fleet with a tag, in any case, with the tag as the fleet spells it.</summary>
    private (int Id, string Tag)? FleetByTag(string tag)
    {
        var wanted = tag.Trim();
        foreach (var (id, fleet) in store.All<StoredFleet>())
        {
            if (string.Equals(fleet.Tag, wanted, StringComparison.OrdinalIgnoreCase))
            {
                return (id, fleet.Tag);
            }
        }

        return null;
    }

    private string AskAlliance(int own, int other, string tag)
    {
        if (AlliesOf(own).Contains(other))
        {
            return DiplomacyTexts.AlreadyAllied(tag);
        }

        if (DiplomacyOf(other).Requests.Contains(own))
        {
            return Slot.RequestAlreadySent.Number.Digits;
        }

        // Two leaders who ask each other agree already.
        if (DiplomacyOf(own).Requests.Contains(other))
        {
            Ally(own, other);
            return DiplomacyTexts.Allied(tag);
        }

        store.Update<FleetDiplomacy>(other, diplomacy => diplomacy with { Requests = diplomacy.Requests.Add(own) });
        foreach (var leader in OnlineLeadersOf(other))
        {
            KlanDiplomasiBasvurularSql(leader);
        }

        return Slot.RequestSent.Number.Digits;
    }

    private string EndAlliance(int own, int other, string tag)
    {
        if (!AlliesOf(own).Contains(other))
        {
            return DiplomacyTexts.NotAnAlly(tag);
        }

        store.Update<FleetDiplomacy>(own, diplomacy => diplomacy with { Allies = diplomacy.Allies.Remove(other) });
        store.Update<FleetDiplomacy>(other, diplomacy => diplomacy with { Allies = diplomacy.Allies.Remove(own) });
        AlliancesChanged(own, other);
        return DiplomacyTexts.AllianceEnded(tag);
    }

    private string AddEnemy(int own, int other, string tag)
    {
        var diplomacy = DiplomacyOf(own);
        if (diplomacy.Allies.Contains(other))
        {
            return DiplomacyTexts.AlreadyAllied(tag);
        }

        if (diplomacy.Enemies.Contains(other))
        {
            return DiplomacyTexts.AlreadyAnEnemy(tag);
        }

        store.Write(own, diplomacy with { Enemies = diplomacy.Enemies.Add(other) });
        ShowToLeaders(own);
        return DiplomacyTexts.EnemyAdded(tag);
    }

    private string RemoveEnemy(int own, int other, string tag)
    {
        var diplomacy = DiplomacyOf(own);
        if (!diplomacy.Enemies.Contains(other))
        {
            return DiplomacyTexts.NotAnEnemy(tag);
        }

        store.Write(own, diplomacy with { Enemies = diplomacy.Enemies.Remove(other) });
        ShowToLeaders(own);
        return DiplomacyTexts.EnemyRemoved(tag);
    }

    /// <summary>Makes two fleets allies, which ends any enmity and any request between them.</summary>
    private void Ally(int one, int other)
    {
        foreach (var (fleet, ally) in new[] { (one, other), (other, one) })
        {
            store.Update<FleetDiplomacy>(fleet, diplomacy => diplomacy with
            {
                Allies = diplomacy.Allies.Add(ally),
                Enemies = diplomacy.Enemies.Remove(ally),
                Requests = diplomacy.Requests.Remove(ally),
            });
        }

        AlliancesChanged(one, other);
    }

    /// <summary>Both fleets' clients reload their allies, and their leaders' lists are written again.</summary>
    private void AlliancesChanged(int one, int other)
    {
        foreach (var fleet in new[] { one, other })
        {
            Hub.OyuncularaDostDumanFiloEklendi(fleet);
            ShowToLeaders(fleet);
        }
    }

    /// <summary>Writes a fleet's lists again for its leader, once for each change.</summary>
    private void ShowToLeaders(int fleetId)
    {
        foreach (var leader in OnlineLeadersOf(fleetId))
        {
            ShowDiplomacy(leader, fleetId);
        }
    }

    private IEnumerable<Player> OnlineLeadersOf(int fleetId) =>
        [.. MembersOf(fleetId).Where(member => member.Membership.Rank == FleetRanks.Leader)
            .Select(member => FindPlayer(member.Id))
            .OfType<Player>()
            .Where(leader => IsOnline(leader.oyuncununid))];

    private void ShowDiplomacy(Player player, int fleetId)
    {
        var diplomacy = DiplomacyOf(fleetId);
        player.KlanDiplomasiGosterDonenVeriSonucu(FleetList(diplomacy.Allies), FleetList(diplomacy.Enemies));
    }

    /// <summary>The fleets that still exist, each by its name and tag.</summary>
    private string FleetList(IEnumerable<int> fleets) =>
        fleets.Where(id => store.Find<StoredFleet>(id) is not null).Select(FleetTitle).ToList() is { Count: > 0 } titles
            ? string.Join(", ", titles)
            : NoFleets;

    private string FleetTitle(int fleetId) =>
        store.Find<StoredFleet>(fleetId) is { } fleet ? $"{fleet.Name} [{fleet.Tag}]" : "";

    /// <summary>
    /// A fleet's figures in plain digits: the client reads each pair as numbers for its slider, which grouped digits
    /// are not.
    /// </summary>
    private (string Tag, string Members, string Islands, string Kills, string Gold) Figures(int id, StoredFleet fleet)
    {
        var (members, islands) = (MembersOf(id).Count(), IslandsOf(id).Count());
        return (fleet.Tag, members.Digits, islands.Digits, fleet.Kills.Digits, fleet.Gold.Digits);
    }

    /// <summary>A slot's text in the server's own language, for a reply that carries text.</summary>
    private static string EnglishText(Slot slot) => TextTable.Slots[0].Value[slot.Number];
}

/// <summary>The outcomes of the leader's diplomacy that no text slot names, in the server's own language.</summary>
internal static class DiplomacyTexts
{
    public const string NotTheLeader = "Only the fleet's leader may deal with other fleets.";

    public const string OwnFleet = "That is your own fleet.";

    public static string Allied(string tag) => $"[{tag}] is now your ally.";

    public static string AlreadyAllied(string tag) => $"[{tag}] is already your ally.";

    public static string NotAnAlly(string tag) => $"[{tag}] is not your ally.";

    public static string AllianceEnded(string tag) => $"The alliance with [{tag}] has ended.";

    public static string AlreadyAnEnemy(string tag) => $"[{tag}] is already your enemy.";

    public static string EnemyAdded(string tag) => $"[{tag}] is now your enemy.";

    public static string NotAnEnemy(string tag) => $"[{tag}] is not your enemy.";

    public static string EnemyRemoved(string tag) => $"[{tag}] is no longer your enemy.";
}
