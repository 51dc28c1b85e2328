namespace Brinvale.Tour;

public static class DiplomacyStops
{
    private const int SeaWolves = 7;
    private const int GreyGulls = 8;
    private const int RedSharks = 9;

    /// <summary>The leader's diplomacy: two allies, an enemy just added, and three fleets that ask.</summary>
    [Stop("fleet-diplomacy")]
    public static TestClient Diplomacy(TestSea sea)
    {
        FoundFleets(sea);
        Found(sea, 10, "Black Flag Brotherhood", "BFB", kills: 40);
        Found(sea, 11, "Tortuga Traders", "TTR", kills: 12);
        Found(sea, 12, "Windward Corsairs", "WWC", kills: 3);
        Found(sea, 13, "Lanterns of the Reef", "LOR", kills: 9);
        sea.Server.Store.Write(SeaWolves, new FleetDiplomacy
        {
            Allies = [GreyGulls, 10],
            Requests = [11, 12, 13],
        });
        sea.Server.Store.Write(GreyGulls, new FleetDiplomacy { Allies = [SeaWolves] });
        sea.Server.Store.Write(10, new FleetDiplomacy { Allies = [SeaWolves] });
        var anne = Leader(sea);
        Open(sea, anne, Slot.Diplomacy);
        Act(sea, anne, "RSH", DiplomacyAction.AddEnemy);
        return anne;
    }

    /// <summary>A new fleet's diplomacy: no allies, no enemies, nobody asking, and a tag that no fleet has.</summary>
    // The outcome of a diplomacy request comes as the server's own words.
    [Stop("fleet-diplomacy-empty", ServerWords = ["Fleet not found"])]
    public static TestClient Empty(TestSea sea)
    {
        FoundFleets(sea);
        var anne = Leader(sea);
        Open(sea, anne, Slot.Diplomacy);
        Act(sea, anne, "ZZZ", DiplomacyAction.AskAlliance);
        return anne;
    }

    /// <summary>The own fleet against a stronger one, in kills, members, islands and gold.</summary>
    [Stop("fleet-war")]
    public static TestClient War(TestSea sea)
    {
        FoundFleets(sea);
        foreach (var (index, name) in new[] { "CharlesVane", "NedLow", "MarySmith", "JohnAvery" }.Index())
        {
            var fleet = index < 1 ? SeaWolves : GreyGulls;
            sea.Server.Store.Write(sea.OpenAccount(name), new FleetMembership { FleetId = fleet, Rank = 4 });
        }

        sea.Server.Store.Write(0, new FleetIslandOwners
        {
            Owners = [SeaWolves, GreyGulls, GreyGulls, GreyGulls, SeaWolves, .. new int[11]],
        });
        sea.Server.Store.Commit();
        var anne = Leader(sea);
        Open(sea, anne, Slot.War);
        anne.Fill(anne.Hub.filoSavasInputField, GreyGulls.Digits);
        anne.Click(Slot.Find, within: anne.Hub.War);
        sea.Run(0.5);
        return anne;
    }

    /// <summary>A member's fleet window, without the leader's diplomacy, comparing his fleet with another.</summary>
    [Stop("fleet-war-member")]
    public static TestClient WarOfAMember(TestSea sea)
    {
        FoundFleets(sea);
        sea.Server.Store.Write(sea.OpenAccount("BessRead"), new FleetMembership { FleetId = SeaWolves, Rank = 4 });
        sea.Server.Store.Commit();
        var bess = sea.Join("BessRead");
        Open(sea, bess, Slot.War);
        bess.Fill(bess.Hub.filoSavasInputField, RedSharks.Digits);
        bess.Click(Slot.Find, within: bess.Hub.War);
        sea.Run(0.5);
        return bess;
    }

    /// <summary>The war comparison asked for a fleet that does not exist.</summary>
    [Stop("fleet-war-unknown")]
    public static TestClient WarUnknown(TestSea sea)
    {
        FoundFleets(sea);
        var anne = Leader(sea);
        Open(sea, anne, Slot.War);
        anne.Fill(anne.Hub.filoSavasInputField, "4711");
        anne.Click(Slot.Find, within: anne.Hub.War);
        sea.Run(0.5);
        return anne;
    }

    /// <summary>An ally's call for aid, as a fleet mate some way off sees it: the beacon and the feed's line.</summary>
    [Stop("fleet-help-call")]
    public static TestClient HelpCall(TestSea sea)
    {
        FoundFleets(sea);
        sea.Server.Store.Write(SeaWolves, new FleetDiplomacy { Allies = [GreyGulls] });
        sea.Server.Store.Write(GreyGulls, new FleetDiplomacy { Allies = [SeaWolves] });
        sea.Server.Store.Write(sea.OpenAccount("MaryRead"), new FleetMembership { FleetId = GreyGulls, Rank = 1 });
        var anne = Leader(sea, inOpenWater: true);
        var mary = sea.JoinBeside(anne, "MaryRead", up: 12, right: 26);
        sea.Run(1);
        mary.Hub.YardimCagrisiGonder();
        sea.Run(0.9);
        return anne;
    }

    private static void FoundFleets(TestSea sea)
    {
        Found(sea, SeaWolves, "Sea Wolves", "SWF", kills: 1_730, gold: 1_250_000);
        Found(sea, GreyGulls, "Grey Gulls", "GGL", kills: 4_120, gold: 3_400_500);
        Found(sea, RedSharks, "Red Sharks", "RSH", kills: 260);
    }

    private static void Found(TestSea sea, int id, string name, string tag, int kills, long gold = 0) =>
        sea.Server.Store.Write(id, new StoredFleet { Name = name, Tag = tag, Kills = kills, Gold = gold });

    /// <summary>Anne, who leads Sea Wolves.</summary>
    private static TestClient Leader(TestSea sea, bool inOpenWater = false)
    {
        sea.Server.Store.Write(sea.OpenAccount("AnneBonny"), new FleetMembership { FleetId = SeaWolves, Rank = 1 });
        sea.Server.Store.Commit();
        return inOpenWater ? sea.JoinInOpenWater("AnneBonny") : sea.Join("AnneBonny");
    }

    private static void Open(TestSea sea, TestClient client, Phrase page)
    {
        client.OpenFromMenu(Slot.Fleet);
        client.Click(page, within: client.Hub.FleetWindow);
        sea.Run(0.5);
    }

    /// <summary>Types a fleet's tag and presses one of the page's actions, as the leader would.</summary>
    private static void Act(TestSea sea, TestClient leader, string tag, int action)
    {
        leader.Fill(leader.Hub.klanTagDiplamasiInputField, tag);
        leader.Click(leader.Hub.Diplomacy.Actions[action - 1]);
        sea.Run(0.5);
    }
}
