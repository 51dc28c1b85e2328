/*
 * Puts the chat moderation screens into set states for the tour. Each Stop method joins named
 * captains to the given sea, drives clients and server, and returns the client to look at. Staff
 * grants the roles by name, AnneBonny as administrator and MaryRead as moderator, so the names
 * joined have to match it. The two player scenes share PickLine, while the panel scene fills the
 * server's chat log itself.
 */
using System.Globalization;

namespace Brinvale.Tour;

public static class ModerationStops
{
    private const string Staff = """
        { "practiceServer": { "administrators": ["AnneBonny"], "moderators": ["MaryRead"] } }
        """;

    /// <summary>
    /// Position decides writer and channel in AdminPanel, which also bans for Chatter[2], so
    /// reordering these lines changes who said what.
    /// </summary>
    private static readonly string[] Chatter =
    [
        "Fair winds, captains!",
        "Anyone seen the Kraken near Tortuga?",
        "Selling 500 rockets, cheap, message me",
        "<b>Bilge rats</b> the lot of you",
        "Fleet Black Gulls is recruiting, level 20 and up",
        "Thanks for the help at the fort",
        "Where does the Ghost Ship sail tonight?",
        "gg, that was a close fight",
    ];

    [Stop("moderator-player-menu", Settings = Staff)]
    public static TestClient PlayerMenu(TestSea sea)
    {
        var mary = sea.Join("MaryRead");
        var jack = sea.Join("CalicoJack");
        PickLine(mary, jack, "Selling 500 rockets, cheap, message me");
        return mary;
    }

    [Stop("ban-confirmation", Settings = Staff)]
    public static TestClient BanConfirmation(TestSea sea)
    {
        var mary = sea.Join("MaryRead");
        var jack = sea.Join("CalicoJack");
        PickLine(mary, jack, "Selling 500 rockets, cheap, message me");
        mary.Click(Caption.BanSevenDays);
        sea.Run(0.25);
        return mary;
    }

    [Stop("admin-panel", Settings = Staff)]
    public static TestClient AdminPanel(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        var writers = new[] { sea.Join("CalicoJack"), sea.Join("MaryRead") }.Select(sea.OnServer).ToList();
        foreach (var (line, index) in Chatter.Select((line, index) => (line, index)))
        {
            sea.Now += TimeSpan.FromSeconds(83);
            // Even indexes go to CalicoJack and odd ones to MaryRead, while indexes 2 and 5 land
            // in the fleet channel. The clock has moved 83 seconds before each line, so no two
            // share a time.
            sea.Server.LogChat(writers[index % writers.Count], index % 3 == 2 ? "fleet" : "global", line);
        }

        // Index 2 is even, so the line given with the ban is one that CalicoJack wrote.
        sea.Server.BanFromChat(writers[0].oyuncununid, TimeSpan.FromDays(3), Chatter[2]);
        anne.OpenFromMenu(Caption.AdminPanel);
        anne.Fill(anne.Hub.adminPanelSohbetInputField, writers[0].oyuncununid.ToString(CultureInfo.InvariantCulture));
        anne.Click(Caption.PlayerLog);
        anne.Click(Caption.FirstPage);
        anne.Fill(anne.Hub.banlanacakidInput, "894?Double gold until sunset!#");
        sea.Run(0.25);
        return anne;
    }

    /// <summary>Does what a click on a player's chat line does.</summary>
    private static void PickLine(TestClient client, TestClient writer, string message)
    {
        // The writer and message are set before the menu opens, and only this client's scene is
        // stepped afterwards.
        client.Hub.Profilid = writer.Me.oyuncununid.ToString(CultureInfo.InvariantCulture);
        client.Hub.bakilanMesaj = message;
        client.Hub.bakilanMesajiGosterText.Text = message;
        client.Hub.AraMenu.Open();
        client.Scene.Step(0.1);
    }
}
