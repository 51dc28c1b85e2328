/*
 * Lets a fleet's leader or co-leader see, accept and refuse the applications that KlanBasvurSql
 * stores in the fleet's record. Each command first goes through LedFleet, which reads the sender's
 * fleet and rank afresh and itself reports a refusal, so callers just return on null.
 */
namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    public void KlanIstekGosterSql(Player player)
    {
        if (LedFleet(player) is not var (_, fleet))
        {
            return;
        }

        var shown = fleet.Applicants.Take(JoinRequestsWindow.Rows).ToList();
        // The three arrays share one order: the same index is the same applicant in each.
        player.KlanIstekGosterDonenVeriSonucu(
            shown.Count,
            [.. shown.Select(id => id.Digits)],
            [.. shown.Select(NameOf)],
            [.. shown.Select(id => Balance(id, Good.Experience).Grouped)]);
    }

    public void KlanaIstekKabulEtSql(Player player, int klanaAlinacakOlanKullaniciId)
    {
        var applicant = klanaAlinacakOlanKullaniciId;
        // Without the Contains check a leader could pull in a player who never applied.
        if (LedFleet(player) is not var (fleetId, fleet) || !fleet.Applicants.Contains(applicant))
        {
            return;
        }

        // A player may apply to several fleets, so another may have taken him since; then only the
        // stale application goes.
        if (OwnFleet(applicant) is not null)
        {
            store.Write(fleetId, fleet with { Applicants = fleet.Applicants.Remove(applicant) });
        }
        else if (MembersOf(fleetId).Count() >= MostMembers(fleet))
        {
            // A full fleet, such as 20 members at level 2, keeps the application for a later try.
            player.KlanBildirimGeriDonus(Slot.TransactionFailed.Number);
            return;
        }
        else
        {
            SetFleet(applicant, fleetId, FleetRanks.Member);
        }

        player.KlanaIstekMenuDuzenleVeriSonucu();
    }

    public void KlanaIstekReddetSql(Player player, int KlandanReddedilecekOlanKullaniciId)
    {
        if (LedFleet(player) is var (fleetId, fleet))
        {
            // Removing an id that is not listed changes nothing, and is still answered.
            var applicants = fleet.Applicants.Remove(KlandanReddedilecekOlanKullaniciId);
            store.Write(fleetId, fleet with { Applicants = applicants });
            player.KlanaIstekMenuDuzenleVeriSonucu();
        }
    }

    /// <summary>Each level makes room for ten members more.</summary>
    private static int MostMembers(StoredFleet fleet) => 10 * FleetLevel.Of(fleet.Kills).Level;

    /// <summary>The fleet that a player leads or co-leads; anyone else is told that the command failed.</summary>
    private (int Id, StoredFleet Fleet)? LedFleet(Player player)
    {
        if (OwnFleet(player.oyuncununid) is var (id, fleet, rank) && FleetRanks.Leads(rank))
        {
            return (id, fleet);
        }

        player.KlanBildirimGeriDonus(Slot.TransactionFailed.Number);
        return null;
    }
}
