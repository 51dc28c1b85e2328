/*
 * Shows the fleet window to a leader, to an outsider and with requests waiting. Founded creates
 * the fleet through the client's own form and returns its leader and id; the stops then write
 * members, funds or applicants straight to the server's store under that id and commit. Search
 * goes on with a second client, so the picture is that player's and not the leader's.
 */
namespace Brinvale.Tour;

public static class FleetStops
{
    /// <summary>A fleet of level 4 with a co-leader and an officer, as its leader sees it.</summary>
    [Stop("fleet")]
    public static TestClient Fleet(TestSea sea)
    {
        var (anne, fleetId) = Founded(sea);
        // Rank 2 is the co-leader and rank 3, below, the officer.
        sea.Server.Store.Write(sea.OpenAccount("CharlesVane"), new FleetMembership { FleetId = fleetId, Rank = 2 });
        sea.Server.Store.Write(sea.OpenAccount("JackRackham"), new FleetMembership { FleetId = fleetId, Rank = 3 });
        sea.Server.Store.Update<StoredFleet>(fleetId, fleet => fleet with
        {
            Description =
                "Free sailors of the southern reefs. Sail out at dusk, share the prize, leave no mate behind.",
            Gold = 1_250_000,
            Diamonds = 48_500,
            Emblem = 3,
            Kills = 1_730,
        });
        sea.Server.Store.Commit();
        // Founded opened Anne's fleet window before these values were stored, so her client checks
        // its fleet again after the commit.
        anne.Hub.KlaniVarmiKontrolEt();
        sea.Run(0.5);
        return anne;
    }

    /// <summary>A player in no fleet who has found one by its id.</summary>
    [Stop("fleet-search")]
    public static TestClient Search(TestSea sea)
    {
        var (_, fleetId) = Founded(sea);
        var bess = sea.Join("BessRead");
        bess.OpenFromMenu(Slot.Fleet);
        // The search is by the fleet's id, typed as digits, although the field is named for a tag.
        bess.Fill(bess.Hub.KlanYokObje.KlanTagBulText, fleetId.Digits);
        bess.Click(Slot.Find, within: bess.Hub.KlanYokObje);
        sea.Run(0.25);
        // The founding form is only filled in: Create is not clicked, so Bess stays without a
        // fleet.
        bess.Fill(bess.Hub.KlanYokObje.KlanAdInputText, "Grey Gulls");
        bess.Fill(bess.Hub.KlanYokObje.KlanTagText, "GGL");
        return bess;
    }

    /// <summary>Three players who have asked to join.</summary>
    [Stop("fleet-requests")]
    public static TestClient Requests(TestSea sea)
    {
        var (anne, fleetId) = Founded(sea);
        int[] applicants = [.. new[] { "BessRead", "MaryRead", "NedLow" }.Select(sea.OpenAccount)];
        // Index 1 is MaryRead, the one applicant given experience here.
        sea.Server.Grant(applicants[1], new Amount(Good.Experience, 1_234_567));
        sea.Server.Store.Update<StoredFleet>(fleetId, fleet => fleet with { Applicants = [.. applicants] });
        sea.Server.Store.Commit();
        anne.Click(anne.Hub.FleetWindow.Overview.KlanIstekButon);
        sea.Run(0.5);
        return anne;
    }

    private static (TestClient Leader, int FleetId) Founded(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        anne.OpenFromMenu(Slot.Fleet);
        anne.Fill(anne.Hub.KlanYokObje.KlanAdInputText, "Sea Wolves");
        anne.Fill(anne.Hub.KlanYokObje.KlanTagText, "SWF");
        anne.Click(Slot.Create, within: anne.Hub.KlanYokObje);
        // The server needs this time to found the fleet before its id is read from Anne's player.
        sea.Run(0.5);
        return (anne, anne.Me.oyuncununklanid);
    }
}
