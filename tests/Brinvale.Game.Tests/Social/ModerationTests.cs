/*
 * Drives the staff features of the chat end to end on a StaffSea, whose three clients play against
 * one server. Most tests first pick a chat line, which opens the player menu with its writer and
 * text under review, then click an entry or send a command directly. Sea.Run then gives the call
 * time to reach the server and the answer time to return, so the checks come after it. Results are
 * read from the client's screen, from the server's store and from StaffCommands, which tells a
 * call the client held back from one the server received and refused.
 */
using System.Globalization;

namespace Brinvale.Game.Tests;

public sealed class ModerationTests : IDisposable
{
    /// <summary>
    /// PickLine looks for the last chat line that ends with this text, so saying it again in one
    /// test still picks the newest line.
    /// </summary>
    private const string Insult = "Bilge rat!";

    /// <summary>
    /// xUnit builds a new instance for each test case, so bans, complaints and recorded commands do
    /// not carry over from one case to the next.
    /// </summary>
    private readonly StaffSea staff = new();

    public void Dispose() => staff.Dispose();

    private TestSea Sea => staff.Sea;

    /// <summary>
    /// ReportMessage is left out on purpose, because players without rights are expected to see it
    /// too.
    /// </summary>
    private static Phrase[] StaffEntries =>
        [Caption.BanOneDay, Caption.BanThreeDays, Caption.BanSevenDays, Caption.BanThirtyDays, Slot.Kick,
            Caption.SailToTarget];

    [Fact]
    public void OnlyModeratorsSeeTheStaffEntries()
    {
        // The administrator is expected to see none of the staff entries: they hang on the
        // moderators' list of the settings, which names Bosun but not Admiral.
        var clients = new[] { (staff.Admiral, false), (staff.Bosun, true), (staff.Jack, false) };
        foreach (var (client, isModerator) in clients)
        {
            // In the last round Jack picks a line of his own, so reporting is offered there as
            // well.
            staff.PickLine(client, staff.Jack, Insult);

            Assert.True(client.Sees(Slot.ReportMessage));
            Assert.All(StaffEntries, entry => Assert.Equal(isModerator, client.Sees(entry)));
            Assert.True(client.Sees(Insult));
        }
    }

    [Fact]
    public void AReportIsKeptAndThanked()
    {
        staff.PickLine(staff.Jack, staff.Bosun, Insult);

        staff.Jack.Click(Slot.ReportMessage);
        Sea.Run(0.25);

        // Single also proves that one click stores one complaint, not several.
        var complaint = Assert.Single(staff.Server.Store.All<Complaint>()).Record;
        Assert.Equal((staff.IdOf(staff.Jack), staff.IdOf(staff.Bosun), Insult),
            (complaint.Reporter, complaint.Target, complaint.Message));
        // The thanks arrive as the newest chat item. Comparing markup checks the yellow colour
        // along with the words.
        var thanks = staff.Jack.Hub.Chat.chatItems[^1];
        Assert.Equal($"<color=yellow>{Slot.MessageReported.Text}</color>", thanks.ToMarkup());
        Assert.False(staff.Jack.Hub.AraMenu.Visible);
    }

    [Fact]
    public void AReportOutsideTheGlobalViewSendsNothing()
    {
        staff.PickLine(staff.Jack, staff.Bosun, Insult);
        // The line was picked in the global view and stays under review while the tab changes
        // beneath it.
        staff.Jack.Click(staff.Jack.Hub.chatBilgisayar.FleetTab);
        // StaffCommands is a lazy query over a growing list, so the count is taken as a number
        // now; the query itself would also show later commands.
        var before = staff.StaffCommands.Count();

        staff.Jack.Click(Slot.ReportMessage);
        Sea.Run(0.25);

        Assert.Equal(before, staff.StaffCommands.Count());
    }

    [Fact]
    public void ABanGoesToThePlayerNamedInItsConfirmation()
    {
        var jack = staff.IdOf(staff.Jack);
        staff.PickLine(staff.Bosun, staff.Jack, Insult);

        staff.Bosun.Click(Caption.BanSevenDays);
        Assert.Equal($"7 DAY BAN = [{jack}] ID", staff.Bosun.Hub.oyuncuBanlaText.Text.ToString());
        // Both fields now hold another player and another text, as if a second line had been
        // picked while the confirmation stood open. The ban must still use what the confirmation
        // was opened with.
        staff.Bosun.Hub.Profilid = staff.IdOf(staff.Admiral).ToString(CultureInfo.InvariantCulture);
        staff.Bosun.Hub.bakilanMesaj = "Fair winds";
        staff.Bosun.Click(Caption.Ban, within: staff.Bosun.Hub.BanConfirmation);
        Sea.Run(0.25);

        // The recorder skips a call's first argument and puts strings in quotes, which leaves the
        // id, the message and the 7 days.
        Assert.Equal([$"OyuncuBanla({jack}, \"{Insult}\", 7)"], staff.StaffCommands);
        var week = TimeSpan.FromDays(7);
        // Some of the ban has already run off during the wait, so up to one second less than the
        // full week is accepted.
        Assert.InRange(staff.Server.ChatBanLeft(jack), week - TimeSpan.FromSeconds(1), week);
        Assert.Equal(Insult, staff.Server.Store.Read<ChatBan>(jack).Message);
        // Admiral's id was the one written into Profilid, so no ban here shows that the late
        // change had no effect.
        Assert.Equal(TimeSpan.Zero, staff.Server.ChatBanLeft(staff.IdOf(staff.Admiral)));
        Assert.Equal(Slot.ChatClosed.Text, staff.Bosun.LastLogbookLine);
        Assert.Equal(Slot.ChatClosed.Text, staff.Bosun.Hub.Chat.chatItems[^1].ToString());
    }

    [Fact]
    public void AModeratorKicksAPlayerWhoIsOnline()
    {
        staff.PickLine(staff.Bosun, staff.Jack, Insult);

        staff.Bosun.Click(Slot.Kick);
        Sea.Run(0.25);

        Assert.True(staff.Jack.Hub.oyuncuChatenKicklendimi);
        // The kick must reach its target only, not everyone in the chat.
        Assert.False(staff.Admiral.Hub.oyuncuChatenKicklendimi);
        Assert.Equal($"Jack ({staff.IdOf(staff.Jack)}) is out of the chat.", staff.Bosun.LastLogbookLine);

        // A game that ignores the kick is refused by the server.
        staff.Jack.Me.SendMessageGlobal("Still here", "");
        Sea.Run(0.25);
        Assert.DoesNotContain(staff.Admiral.GlobalLines, line => line.EndsWith("Still here", StringComparison.Ordinal));
    }

    [Fact]
    public void KickingAPlayerWhoIsNotOnlineAnswersOffline()
    {
        // OpenAccount gives a valid id without a client in the game. Nobody can write the line to
        // be clicked, hence the PickLine that takes the id as text.
        var absent = Sea.OpenAccount("Flint");
        staff.PickLine(staff.Bosun, absent.ToString(CultureInfo.InvariantCulture), Insult);

        staff.Bosun.Click(Slot.Kick);
        Sea.Run(0.25);

        Assert.Equal(Slot.Offline.Text, staff.Bosun.Hub.Chat.chatItems[^1].ToString());
    }

    /// <summary>
    /// Zero, a negative number and a name instead of a number: none of them may lead to a ban, a
    /// kick or a report.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("-3")]
    [InlineData("Jack")]
    public void NothingIsSentAgainstAnIdThatIsNoPlayer(string playerId)
    {
        staff.PickLine(staff.Bosun, playerId, Insult);
        staff.Bosun.Click(Caption.BanOneDay);
        staff.Bosun.Click(Caption.Ban, within: staff.Bosun.Hub.BanConfirmation);
        // Picked anew before each action, so that each one starts from an open menu with the bad
        // id in place, whatever the click before did to the menu.
        staff.PickLine(staff.Bosun, playerId, Insult);
        staff.Bosun.Click(Slot.Kick);
        staff.PickLine(staff.Bosun, playerId, Insult);
        staff.Bosun.Click(Slot.ReportMessage);
        Sea.Run(0.25);

        Assert.Empty(staff.StaffCommands);
    }

    [Fact]
    public void ThePlayerWithoutRightsChangesNothing()
    {
        var (jack, bosun) = (staff.IdOf(staff.Jack), staff.IdOf(staff.Bosun));
        var gold = staff.Server.Balance(jack, Good.Gold);
        var heard = Replies(staff.Jack);

        // The commands are sent straight from the player object, past the menu that hides the
        // entries, so the server's own check of rights has to stop them.
        staff.Jack.Me.OyuncuBanla(bosun, Insult, 30);
        staff.Jack.Me.OyuncuKickle(bosun);
        staff.Jack.Me.AdminPanelYapilacaklarCokluSQL(jack, GameServer.GoldOrder, 1_000_000);
        staff.Jack.Me.AdminPanelYapilacaklarCokluStringSQL(GameServer.AnnounceOrder, "Free gold#");
        staff.Jack.Me.AdminOyuncuIPBanlaSQL("203.0.113.7");
        staff.Jack.Me.AdminPanelGosterSQL(1);
        staff.Jack.Me.AdminPanelIdGosterSQL(bosun);
        staff.Jack.Me.AdminPanelSikayetGosterSQL();
        staff.Jack.Me.AdminPanelBanGosterSQL();
        Sea.Run(0.5);

        // All nine calls did arrive, so the unchanged state below is the server's refusal and not
        // a client that stayed silent.
        Assert.Equal(9, staff.StaffCommands.Count());
        Assert.Equal(TimeSpan.Zero, staff.Server.ChatBanLeft(bosun));
        Assert.False(staff.Bosun.Hub.oyuncuChatenKicklendimi);
        Assert.Equal(gold, staff.Server.Balance(jack, Good.Gold));
        Assert.Empty(staff.Server.Store.All<AddressBan>());
        Assert.Empty(heard);
    }

    /// <summary>
    /// A moderator's rights stop short of the administrator's: gold, address bans and the panel
    /// stay closed to Bosun, and the panel request gets no answer.
    /// </summary>
    [Fact]
    public void AModeratorCannotGiveTheAdministratorsOrders()
    {
        var bosun = staff.IdOf(staff.Bosun);
        var gold = staff.Server.Balance(bosun, Good.Gold);
        var heard = Replies(staff.Bosun);

        staff.Bosun.Me.AdminPanelYapilacaklarCokluSQL(bosun, GameServer.GoldOrder, 1_000_000);
        staff.Bosun.Me.AdminOyuncuIPBanlaSQL("203.0.113.7");
        staff.Bosun.Me.AdminPanelGosterSQL(1);
        Sea.Run(0.5);

        Assert.Equal(gold, staff.Server.Balance(bosun, Good.Gold));
        Assert.Empty(staff.Server.Store.All<AddressBan>());
        Assert.Empty(heard);
    }

    [Fact]
    public void StaffControlsFollowEveryLogin()
    {
        var (first, second) = (staff.Admiral, staff.Bosun);
        // Puts a chat entry on record for Jack, so that the player log asked for below has
        // something to show.
        staff.Server.LogChat(Sea.OnServer(staff.Jack), "global", Insult);
        first.OpenFromMenu(Caption.AdminPanel);
        first.Fill(first.Hub.adminPanelSohbetInputField, staff.IdOf(staff.Jack).ToString(CultureInfo.InvariantCulture));
        first.Click(Caption.PlayerLog);
        Sea.Run(0.25);
        Assert.NotEqual("", first.Hub.adminPanelText.Text.ToString());
        Assert.Equal("Oyuncuda ban yok", first.Hub.adminPanelBanliBilgiText.Text.ToString());
        staff.PickLine(second, staff.Jack, Insult);
        Assert.True(second.Sees(Slot.Kick));

        // A second login to the same account sends the earlier client back to its login screen,
        // which frees both old clients for other accounts.
        var admiral = Sea.Join("Admiral");
        Sea.Join("Bosun");
        Sea.Run(5);
        Assert.True(first.Hub.logincanvas.Visible && second.Hub.logincanvas.Visible);
        // The panel's texts must be emptied on the way out, or the next account on this client
        // could read the log fetched by the administrator.
        Assert.Equal(("", ""), (first.Hub.adminPanelText.Text.ToString(),
            first.Hub.adminPanelBanliBilgiText.Text.ToString()));
        // StaffSea's settings list Swab as a moderator, but the account has to exist before anyone
        // can log in to it. The first client thus goes from administrator to moderator, and the
        // second from moderator to plain player.
        Sea.OpenAccount("Swab");
        first.LogIn("Swab");
        second.LogIn("Jack");
        Sea.RunUntil(() => first.Hub.oyunicicanvas.Visible && second.Hub.oyunicicanvas.Visible);

        first.Click(Slot.Menu);
        Assert.False(first.Sees(Caption.AdminPanel));
        first.Press(Key.Escape);
        staff.PickLine(first, admiral, Insult);
        Assert.True(first.Sees(Slot.Kick));
        staff.PickLine(second, admiral, Insult);
        Assert.False(second.Sees(Slot.Kick));
    }

    /// <summary>
    /// The typed prefix is replaced by a mark after the name: /MOD becomes [MOD] and /A becomes
    /// [ADMIN]. The lines are read on Jack's client, as another player sees them.
    /// </summary>
    [Fact]
    public void AnAdministratorsModeratorLineIsMarked()
    {
        staff.Admiral.OpenChat();
        staff.Jack.OpenChat();

        staff.Admiral.Say("/MOD Calm seas, please");
        staff.Admiral.Say("/A All hands on deck");

        Assert.Contains("Admiral: [MOD] Calm seas, please", staff.Jack.GlobalLines);
        Assert.Contains("Admiral: [ADMIN] All hands on deck", staff.Jack.GlobalLines);
    }

    /// <summary>
    /// Returns a live list that the handler goes on filling, so it must be called before the
    /// commands are sent. Only panel and kick answers are noted, as other calls may arrive from
    /// ordinary play.
    /// </summary>
    private static List<string> Replies(TestClient client)
    {
        var names = new List<string>();
        client.Connection.Client.CallReceived += call =>
        {
            if (call.Name.StartsWith("AdminPanel", StringComparison.Ordinal) || call.Name.Contains("Kickle"))
            {
                names.Add(call.Name);
            }
        };
        return names;
    }
}
