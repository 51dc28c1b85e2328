namespace Brinvale.Tour;

public static class FleetMemberStops
{
    private static readonly string[] Crew =
    [
        "CharlesVane", "JackRackham", "MaryRead", "BessRead", "NedLow", "EdwardLow", "StedeBonnet", "HenryEvery",
        "SamBellamy", "PaulWilliams", "OliverLevasseur", "JohnTaylor", "ChristopherMoody", "HowellDavis",
        "BartRoberts", "WalterKennedy", "ThomasTew", "WilliamFly", "JuliusCaesarBlack", "IsraelHands", "KitGunn",
        "EdwardEngland",
    ];

    /// <summary>A fleet of 23, as its leader sees the first page: every rank, and the leader's controls.</summary>
    [Stop("fleet-members")]
    public static TestClient Members(TestSea sea)
    {
        var anne = Crewed(sea);
        ShowMembers(sea, anne);
        return anne;
    }

    /// <summary>The last page of the same fleet.</summary>
    [Stop("fleet-members-last-page")]
    public static TestClient LastPage(TestSea sea)
    {
        var anne = Crewed(sea);
        ShowMembers(sea, anne);
        anne.Click(anne.Hub.FleetMembers.PageButtons[2]);
        return anne;
    }

    /// <summary>A co-leader, who may make officers and put members out.</summary>
    [Stop("fleet-members-co-leader")]
    public static TestClient CoLeader(TestSea sea)
    {
        Crewed(sea);
        var charles = sea.Join("CharlesVane");
        ShowMembers(sea, charles);
        return charles;
    }

    /// <summary>A member, who may only leave.</summary>
    [Stop("fleet-members-member")]
    public static TestClient Member(TestSea sea)
    {
        Crewed(sea);
        var stede = sea.Join("StedeBonnet");
        ShowMembers(sea, stede);
        return stede;
    }

    [Stop("fleet-members-kick")]
    public static TestClient Kick(TestSea sea)
    {
        var anne = Crewed(sea);
        ShowMembers(sea, anne);
        anne.Click(anne.Hub.FleetMembers.KlanUyeAtButon[4]);
        return anne;
    }

    [Stop("fleet-members-leave")]
    public static TestClient Leave(TestSea sea)
    {
        var anne = Crewed(sea);
        ShowMembers(sea, anne);
        anne.Click(anne.Hub.FleetMembers.KlandanCikButon);
        return anne;
    }

    /// <summary>The leader of a fleet that holds an island, asked whether to leave it to the administrators.</summary>
    [Stop("fleet-members-island")]
    public static TestClient Island(TestSea sea)
    {
        var anne = Islanded(sea);
        anne.Click(anne.Hub.FleetMembers.KlanAdmineBirakButon);
        return anne;
    }

    /// <summary>The island hand-over's button, which says what it hands over.</summary>
    [Stop("fleet-members-island-tooltip")]
    public static TestClient IslandTooltip(TestSea sea)
    {
        var anne = Islanded(sea);
        anne.Hover(anne.Hub.FleetMembers.KlanAdmineBirakButon);
        return anne;
    }

    /// <summary>The leader, with a new name and tag typed in and the id of the member who is to lead.</summary>
    [Stop("fleet-members-rename")]
    public static TestClient Rename(TestSea sea)
    {
        var anne = Crewed(sea);
        ShowMembers(sea, anne);
        var page = anne.Hub.FleetMembers;
        anne.Fill(page.FiloAdiGuncelleInputField, "Grey Gulls");
        anne.Fill(page.FiloTagiGuncelleInputField, "GGL");
        anne.Fill(page.LiderlikAktarInputField, "2");
        return anne;
    }

    /// <summary>The crewed fleet holding the island of map 5, as its leader sees the members.</summary>
    private static TestClient Islanded(TestSea sea)
    {
        var anne = Crewed(sea);
        var owners = new int[FleetIslandOwners.Islands];
        owners[0] = anne.Me.oyuncununklanid;
        sea.Server.Store.Write(0, new FleetIslandOwners { Owners = [.. owners] });
        sea.Server.Store.Commit();
        ShowMembers(sea, anne);
        return anne;
    }

    private static void ShowMembers(TestSea sea, TestClient client)
    {
        client.OpenFromMenu(Slot.Fleet);
        client.Click(Slot.Members, within: client.Hub.FleetWindow);
        sea.Run(0.5);
    }

    /// <summary>Anne's fleet, "Sea Wolves" [SWF], with two co-leaders, four officers and sixteen members.</summary>
    private static TestClient Crewed(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        anne.OpenFromMenu(Slot.Fleet);
        anne.Fill(anne.Hub.KlanYokObje.KlanAdInputText, "Sea Wolves");
        anne.Fill(anne.Hub.KlanYokObje.KlanTagText, "SWF");
        anne.Click(Slot.Create, within: anne.Hub.KlanYokObje);
        sea.Run(0.5);
        var fleetId = anne.Me.oyuncununklanid;
        sea.Server.Grant(anne.Me.oyuncununid, new Amount(Good.Experience, 12_400_000));
        foreach (var (place, name) in Crew.Index())
        {
            var id = sea.OpenAccount(name);
            var rank = place switch
            {
                < 2 => FleetRanks.CoLeader,
                < 6 => FleetRanks.Officer,
                _ => FleetRanks.Member,
            };
            sea.Server.Store.Write(id, new FleetMembership { FleetId = fleetId, Rank = rank });
            sea.Server.Grant(id, new Amount(Good.Experience, 1_000_000 / (place + 1) * 7));
        }

        sea.Server.Store.Update<StoredFleet>(fleetId, fleet => fleet with { Kills = 1_730 });
        sea.Server.Store.Commit();
        return anne;
    }
}
