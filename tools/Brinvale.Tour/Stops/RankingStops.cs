/*
 * Fills the server with accounts and scores, then opens the ranking boards on AnneBonny's client.
 * Most scores are written straight to the server, for accounts that have no client. Crew builds
 * the large boards from a score function, and OpenSeason leads to the season's page. Scores are
 * committed before a board is opened, so that it is asked for when they are already in the store.
 */
namespace Brinvale.Tour;

public static class RankingStops
{
    private static readonly string[] Given =
    [
        "Anne", "Mary", "Jack", "Ned", "Bess", "Grace", "Henry", "Edward", "Charles", "Stede", "Sam", "William",
        "Jeanne", "Ching", "Rachel", "Olivier", "Thomas", "Bart", "Hannah", "Calico",
    ];

    private static readonly string[] Family =
    [
        "Bonny", "Read", "Rackham", "Low", "Teach", "OMalley", "Morgan", "Vane", "Bellamy", "Kidd", "Roberts",
        "Levasseur",
        "Tew", "Wall", "Every", "Shih", "Clisson", "Drake",
    ];

    /// <summary>The experience board of a server with 150 captains, their names after their insignia.</summary>
    [Stop("rankings-experience")]
    public static TestClient Experience(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        // The score falls with the place by whole division: place 1 gets 40,000,000, place 2 gets
        // 20,000,000 and place 150 gets 266,666. No two of the 150 are equal, so the order is
        // fixed.
        Crew(sea, 150, (server, id, place) => server.Grant(id, new Amount(Good.Experience, 40_000_000 / place)));
        anne.OpenFromMenu(Slot.Rankings);
        sea.Run(0.5);
        return anne;
    }

    /// <summary>The second hundred of that board.</summary>
    [Stop("rankings-page-2")]
    public static TestClient SecondPage(TestSea sea)
    {
        var anne = Experience(sea);
        // The 150 captains reach past the first hundred, so a second page exists; index 1 is its
        // button.
        anne.Click(anne.Hub.Rankings.PageButtons[1]);
        sea.Run(0.5);
        return anne;
    }

    /// <summary>A young server: two captains on the NPC board.</summary>
    [Stop("rankings-two-players")]
    public static TestClient TwoPlayers(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        var mary = sea.OpenAccount("MaryRead");
        sea.Server.Count(anne.Me.oyuncununid, Deed.SystemShipsSunk, 12);
        // Mary's 31 beat Anne's 12, so the client's own captain is not the leader. Mary has an
        // account only and never joins.
        sea.Server.Count(mary, Deed.SystemShipsSunk, 31);
        sea.Server.Store.Commit();
        anne.OpenFromMenu(Slot.Rankings);
        anne.Choose(anne.Hub.siralamaDropDown, Leaderboards.NpcShips);
        sea.Run(0.5);
        return anne;
    }

    /// <summary>Fleets by the players their members sank: emblems on the podium, and no profile buttons.</summary>
    [Stop("rankings-fleets")]
    public static TestClient Fleets(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        string[] fleets = ["Sea Wolves", "Grey Gulls", "Black Tide", "Coral Crowns", "Storm Petrels", "Reef Runners"];
        foreach (var (index, name) in fleets.Index())
        {
            var fleetId = sea.Server.Store.NextId<StoredFleet>();
            // The tag is the first three letters of the name, which differ among these six, and
            // the emblems are the even numbers from 0 to 10.
            sea.Server.Store.Write(fleetId, new StoredFleet { Name = name, Tag = name[..3], Emblem = index * 2 });
            foreach (var member in Enumerable.Range(0, 3))
            {
                // Anne takes the first seat of the third fleet, Black Tide, in place of a new
                // account. The others are named after fleet and seat, such as SeaWolves0.
                var id = index == 2 && member == 0
                    ? anne.Me.oyuncununid
                    : sea.OpenAccount($"{name.Replace(" ", "")}{member}");
                // The first member of each fleet holds rank 1 and the other two rank 4.
                sea.Server.Store.Write(id, new FleetMembership { FleetId = fleetId, Rank = member == 0 ? 1 : 4 });
                // Each fleet's members have 37 fewer sinkings than those of the fleet before. Sea
                // Wolves get 222, 227 and 232, together 681, Grey Gulls 570 and Black Tide 459, so
                // the totals follow the order of the array.
                sea.Server.Count(id, Deed.PlayerShipsSunk, (fleets.Length - index) * 37 + member * 5);
            }
        }

        sea.Server.Store.Commit();
        anne.OpenFromMenu(Slot.Rankings);
        anne.Choose(anne.Hub.siralamaDropDown, Leaderboards.FleetSinkings);
        sea.Run(0.5);
        return anne;
    }

    /// <summary>The season's gold board with two captains, on the season and event window's page.</summary>
    [Stop("season-rankings-two-players")]
    public static TestClient SeasonTwoPlayers(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        sea.Server.Grant(sea.OpenAccount("JackRackham"), new Amount(Good.Gold, 2_750_000));
        sea.Server.Store.Commit();
        OpenSeason(sea, anne);
        // The board is chosen only after OpenSeason has opened the page that holds this dropdown.
        anne.Choose(anne.Hub.sezonSiralamaDropDown, Leaderboards.SeasonGold);
        sea.Run(0.5);
        return anne;
    }

    /// <summary>The season's experience board of a full server, with the own rank far down.</summary>
    [Stop("season-rankings")]
    public static TestClient Season(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        // Anne is given no experience here, while even place 120 gets 75,000, which puts her below
        // the whole crew.
        Crew(sea, 120, (server, id, place) => server.Grant(id, new Amount(Good.Experience, 9_000_000 / place)));
        OpenSeason(sea, anne);
        return anne;
    }

    /// <summary>
    /// Opens the season and event window and moves on to its ranking page, then runs the sea so
    /// that the board can fill.
    /// </summary>
    private static void OpenSeason(TestSea sea, TestClient client)
    {
        client.OpenFromMenu(Slot.SeasonAndEvent);
        client.Click(Slot.SeasonRanking, within: client.Hub.SeasonAndEvent);
        sea.Run(0.5);
    }

    /// <summary>Accounts with distinct names and ships, each given a score by its place.</summary>
    private static void Crew(TestSea sea, int count, Action<GameServer, int, int> score)
    {
        var types = ShipCatalogue.All.Select(ship => ship.Type).Distinct().ToList();
        foreach (var place in Enumerable.Range(1, count))
        {
            // The lists have 20 and 18 names, so a pair repeats only after 180 places, and the
            // number keeps names distinct beyond that. Place 1 becomes MaryRead1; the number also
            // keeps the crew apart from the joined AnneBonny.
            var name = $"{Given[place % Given.Length]}{Family[place % Family.Length]}{place}";
            var id = sea.OpenAccount(name);
            // Types are handed out in turn, beginning with the second one, since places start at
            // 1.
            sea.Server.Store.Write(id, new StoredShip { Type = (byte)types[place % types.Count] });
            score(sea.Server, id, place);
        }

        sea.Server.Store.Commit();
    }
}
