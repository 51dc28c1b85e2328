/*
 * Fills the chat and the windows reached from it with lines and accounts, then returns Anne's
 * client. Most stops start from Crew, which puts Anne and Bess in one fleet with their chats open;
 * Bess then does most of the talking so that Anne's side shows received lines. Lines go through
 * the clients' own input or the server's hub, and which tab each client has open decides where a
 * line appears.
 */
namespace Brinvale.Tour;

public static class ChatStops
{
    private const int Fleet = 7;

    /// <summary>The global view with lines of every kind, and unread lines in the fleet and alliance tabs.</summary>
    [Stop("chat")]
    public static TestClient Chat(TestSea sea)
    {
        var (anne, bess) = Crew(sea);
        var hub = sea.Server.Scene.Service<GameManager>();
        hub.oyuncularadonensohbetveri("349", "", 0);
        hub.OyuncularaDonenOlumBildirimi("<color=red>MaryRead</color> sank <color=yellow>EdwardLow</color>");
        bess.Say("Fair winds! Who sails for the reef?");
        // A slash, a player's id and a space address the line to that player alone, so the id is
        // read from Bess's client instead of being written in.
        anne.Say($"/{bess.Me.oyuncununid} I do, keep a berth");
        bess.Say("Попутного ветра! 3 корабля у острова");
        bess.Say("رياح طيبة يا قبطان، نلتقي عند الجزيرة 12");
        bess.Say("Rüzgâr arkamızda, ılık deniz!");
        // Only Bess changes tabs. Anne stays on the global view, which is what leaves these two
        // lines unread for her.
        bess.OpenChat(bess.Hub.chatBilgisayar.FleetTab);
        bess.Say("Form up behind the flagship");
        bess.OpenChat(bess.Hub.chatBilgisayar.AllianceTab);
        bess.Say("Allies, gather at the fort");
        sea.Run(0.25);
        // The text is filled in but not sent, so the input field itself shows how a private line
        // looks while it is typed.
        anne.Fill(anne.Hub.chatBilgisayar.inputField, "/12 a private line is green");
        return anne;
    }

    /// <summary>The fleet view, after its tab has asked for the history.</summary>
    [Stop("chat-fleet")]
    public static TestClient FleetChat(TestSea sea)
    {
        var (anne, bess) = Crew(sea);
        bess.OpenChat(bess.Hub.chatBilgisayar.FleetTab);
        foreach (var line in new[] { "Form up behind the flagship", "Two enemy brigs to the north", "On my way" })
        {
            bess.Say(line);
        }

        // Anne opens the tab after the lines were said, so her view has to get them from the
        // history.
        anne.OpenChat(anne.Hub.chatBilgisayar.FleetTab);
        return anne;
    }

    /// <summary>A line said over a ship.</summary>
    [Stop("speech-bubble")]
    public static TestClient SpeechBubble(TestSea sea)
    {
        var (anne, bess) = Crew(sea);
        bess.Fill(bess.Hub.chatBilgisayar.inputField, "Ahoy, Anne! Race you to the FORT");
        bess.Click(Slot.SendShip);
        sea.Run(0.5);
        return anne;
    }

    /// <summary>The player menu of a clicked chat link.</summary>
    [Stop("player-menu")]
    public static TestClient PlayerMenu(TestSea sea)
    {
        var (anne, bess) = Crew(sea);
        bess.Say("Selling a map of the cursed isles, cheap!");
        // The newest line must be Bess's, so nothing else may be said in between. Keeping it in a
        // variable makes both clicks go to the same line.
        var line = anne.Hub.chatBilgisayar.chatView.Lines.Last();
        anne.ClickLink(line);
        anne.ClickLink(line);
        return anne;
    }

    [Stop("blacklist")]
    public static TestClient Blacklist(TestSea sea)
    {
        var (anne, bess) = Crew(sea);
        var others = new[] { "CalicoJack", "MaryRead", "EdwardLow" }.Select(sea.OpenAccount);
        // Bess is added first. The query over the other names is lazy, so each of those accounts
        // is opened just before its id is added.
        foreach (var id in others.Prepend(bess.Me.oyuncununid))
        {
            sea.Server.KaraListeEkleCikarSql(sea.OnServer(anne), id, BlacklistAction.Add);
        }

        anne.OpenFromMenu(Slot.MenuBlacklist);
        anne.Fill(anne.Hub.karaListeOyuncuIDInputField, "1204");
        return anne;
    }

    /// <summary>
    /// Joins the fleet before opening either chat, so both clients are already members when a stop
    /// turns to the fleet tab.
    /// </summary>
    private static (TestClient Anne, TestClient Bess) Crew(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        var bess = sea.Join("BessTrask");
        TestClient.JoinFleet(Fleet, anne, bess);
        anne.OpenChat();
        bess.OpenChat();
        return (anne, bess);
    }
}
