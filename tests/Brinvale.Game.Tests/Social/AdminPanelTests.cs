/*
 * Works the staff's panel as an admiral would: fills its inputs, presses its buttons, and checks
 * the commands sent, the log shown and what the server has stored. StaffSea supplies a sea with
 * the Admiral, the Bosun and Jack, and the constructor opens the panel before each case. A command
 * goes to the server and its answer comes back, so Sea.Run(0.25) stands between an input and the
 * checks on its result. Tests that look at the commands clear the record first, because opening
 * the panel and turning pages may send some too.
 */
using System.Globalization;

namespace Brinvale.Game.Tests;

public sealed class AdminPanelTests : IDisposable
{
    private readonly StaffSea staff = new();

    public AdminPanelTests() => Admiral.OpenFromMenu(Caption.AdminPanel);

    public void Dispose() => staff.Dispose();

    private TestSea Sea => staff.Sea;

    private TestClient Admiral => staff.Admiral;

    private GameManager Panel => Admiral.Hub;

    private string Log => Panel.adminPanelText.Text.ToString();

    /// <summary>
    /// Three numbers need commas and a middle one above 0; the first may be negative, and spaces or
    /// a plus sign are accepted. A number, a question mark and two texts parted by a hash make the
    /// text form, with neither text empty. Order 894 is different: all after its first question
    /// mark is one text, so a?b# is kept whole. A number alone must be above 0. What fits no form
    /// sends nothing.
    /// </summary>
    [Theory]
    [InlineData("12,5,100", "AdminPanelYapilacaklarCokluSQL(12, 5, 100)")]
    [InlineData("-12, 5 ,+100", "AdminPanelYapilacaklarCokluSQL(-12, 5, 100)")]
    [InlineData("12,0,100", null)]
    [InlineData("12,5", null)]
    [InlineData("12,5,x", null)]
    [InlineData(",12,5,100", null)]
    [InlineData("15?abc#def", "AdminPanelYapilacaklarCokluStringSQL(15, \"abc#def\")")]
    [InlineData("0?abc#def", null)]
    [InlineData("15?a?#b", null)]
    [InlineData("15?abc", null)]
    [InlineData("?15#abc", null)]
    [InlineData("894?hello #1", "AdminPanelYapilacaklarCokluStringSQL(894, \"hello #1\")")]
    [InlineData("894?a?b#", "AdminPanelYapilacaklarCokluStringSQL(894, \"a?b#\")")]
    [InlineData("894?#", null)]
    [InlineData("42", "AdminPanelYapilacaklarSQL(42)")]
    [InlineData("0", null)]
    [InlineData("-3", null)]
    [InlineData("abc", null)]
    [InlineData("", null)]
    public void TheCommandLineSendsTheFormThatItFits(string line, string? sent)
    {
        Admiral.Fill(Panel.banlanacakidInput, line);
        staff.Commands.Clear();

        Admiral.Click(Caption.RunOrder);
        Sea.Run(0.25);

        Assert.Equal(sent is null ? [] : [sent], staff.StaffCommands);
    }

    /// <summary>
    /// From page 3 a step of -5 would give -2, which is raised to 1. On page 1 a step back still
    /// asks the server for page 1 again.
    /// </summary>
    [Theory]
    [InlineData(3, -5, 1)]
    [InlineData(1, 1, 2)]
    [InlineData(2, -1, 1)]
    [InlineData(1, -1, 1)]
    public void PagesTurnButNeverBeforeTheFirst(int from, int step, int to)
    {
        while (Panel.adminPanelTextSiralama < from)
        {
            Admiral.Click(Caption.NextPage);
        }

        staff.Commands.Clear();
        // The buttons turn one page at a time, so a longer step calls the panel's method directly.
        if (Math.Abs(step) == 1)
        {
            Admiral.Click(step > 0 ? Caption.NextPage : Caption.PreviousPage);
        }
        else
        {
            Panel.AdminPanelGosterSayili(step);
        }

        Sea.Run(0.25);
        Assert.Equal(to, Panel.adminPanelTextSiralama);
        Assert.Equal($"AdminPanelGosterSQL({to})", staff.StaffCommands.Last());
    }

    [Fact]
    public void TheChatLogComesByPagesWithTheNewestLineAtTheBottom()
    {
        var jack = Sea.OnServer(staff.Jack);
        foreach (var line in Enumerable.Range(1, 25))
        {
            staff.Server.LogChat(jack, "global", $"<color=red>line {line}</color>");
        }

        Admiral.Click(Caption.FirstPage);
        Sea.Run(0.25);
        var lines = Log.Split('\n');
        // Each line ends in a line break, so the split gives one empty string more than there are
        // lines.
        Assert.Equal(GameServer.AdminLogPage + 1, lines.Length);
        Assert.EndsWith($"[global] Jack ({jack.oyuncununid}): <color=red>line 25</color>", lines[^2]);
        Assert.EndsWith("line 6</color>", lines[0]);
        Assert.Equal("", lines[^1]);
        // A colour tag in the markup would mean that the player's text had been taken as
        // formatting instead of being shown as typed.
        Assert.DoesNotContain("<color", Panel.adminPanelText.Text.ToMarkup().Replace("<lt>color", ""));

        Admiral.Click(Caption.NextPage);
        Sea.Run(0.25);
        Assert.Equal(5, Log.Split('\n', StringSplitOptions.RemoveEmptyEntries).Length);

        // At 20 lines a page, the number of lines to skip is far beyond the range of an int. The
        // answer must be an empty page, not an error or a wrong page.
        Admiral.Me.AdminPanelGosterSQL(int.MaxValue);
        Sea.Run(0.25);
        Assert.Equal("", Log);
    }

    [Fact]
    public void ALogReplyPutsItsFirstLineAtTheBottom()
    {
        // The reply is in the order newest first, so the panel turns it round to put the newest
        // line at the bottom.
        Sea.Change(Admiral, ship => ship.AdminPanelGosterDondur(["a", "b", "c"]));

        Assert.Equal("c\nb\na\n", Log);
    }

    [Fact]
    public void ALogReplyBeyondTheLongestIsCutAndTheRestShown()
    {
        var lines = Enumerable.Range(0, GameManager.LongestAdminLog + 3).Select(line => $"{line}").ToArray();

        Sea.Change(Admiral, ship => ship.AdminPanelGosterDondur(lines));

        Assert.Contains(Admiral.Log.Warnings, line => line.Contains("log of 503 lines", StringComparison.Ordinal));
        Assert.StartsWith($"{GameManager.LongestAdminLog - 1}\n", Log);
    }

    [Fact]
    public void OnePlayersLogShowsWhetherTheyAreBanned()
    {
        var (jack, bosun) = (Sea.OnServer(staff.Jack), Sea.OnServer(staff.Bosun));
        staff.Server.LogChat(jack, "global", "Arr");
        staff.Server.LogChat(bosun, "global", "Steady");
        staff.Server.BanFromChat(jack.oyuncununid, TimeSpan.FromDays(3), "Arr");

        ShowLogOf(jack.oyuncununid.ToString(CultureInfo.InvariantCulture));
        Assert.EndsWith("Arr\n", Log);
        Assert.DoesNotContain("Steady", Log);
        // The first 38 characters hold the caption and the end of the ban; what follows them is
        // not compared.
        Assert.Equal("Ban bitiş tarihi: 2030-06-18 09:00 UTC", Panel.adminPanelBanliBilgiText.Text.ToString()[..38]);

        ShowLogOf(bosun.oyuncununid.ToString(CultureInfo.InvariantCulture));
        Assert.Equal("Oyuncuda ban yok", Panel.adminPanelBanliBilgiText.Text.ToString());

        // Neither 0 nor x is a player's id, so the panel must hold them back without asking the
        // server.
        staff.Commands.Clear();
        ShowLogOf("0");
        ShowLogOf("x");
        Assert.Empty(staff.StaffCommands);
    }

    [Fact]
    public void ComplaintsAndBansAreListed()
    {
        // Sets up one complaint, one chat ban and one address ban. The first must appear in the
        // list of complaints, the other two together in the list of bans.
        staff.PickLine(staff.Jack, staff.Bosun, "Walk the plank");
        staff.Jack.Click(Slot.ReportMessage);
        staff.Server.BanFromChat(staff.IdOf(staff.Bosun), TimeSpan.FromDays(1), "Walk the plank");
        Fill("203.0.113.7");
        Admiral.Click(Caption.BanAddress);
        Sea.Run(0.25);

        Admiral.Click(Caption.Complaints);
        Sea.Run(0.25);
        var (jack, bosun) = (staff.IdOf(staff.Jack), staff.IdOf(staff.Bosun));
        Assert.Contains($"Jack ({jack}) reported Bosun ({bosun}): Walk the plank", Log);

        Admiral.Click(Caption.Bans);
        Sea.Run(0.25);
        Assert.Contains($"Bosun ({bosun}): chat until 2030-06-16", Log);
        Assert.Contains("203.0.113.7: no logins since", Log);
    }

    /// <summary>
    /// Spaces around the address are dropped, and an IPv4 address written in IPv6 form is kept as
    /// plain IPv4, so that both spellings give the same ban. A true IPv6 address stays as it is.
    /// </summary>
    [Theory]
    [InlineData(" 203.0.113.7 ", "203.0.113.7")]
    [InlineData("::ffff:198.51.100.4", "198.51.100.4")]
    [InlineData("2001:db8::1", "2001:db8::1")]
    public void AnAddressBanIsKept(string typed, string kept)
    {
        Fill(typed);
        Admiral.Click(Caption.BanAddress);
        Sea.Run(0.25);

        var ban = Assert.Single(staff.Server.Store.All<AddressBan>()).Record;
        Assert.Equal((kept, staff.IdOf(Admiral)), (ban.Address, ban.BannedBy));
        Assert.Equal($"Logins from {kept} are refused.", Admiral.LastLogbookLine);
        // Flint can still join, so a ban on one address does not shut out logins from others.
        Assert.True(Sea.Join("Flint").Hub.oyunicicanvas.Visible);
    }

    [Fact]
    public void ALoginFromABannedAddressIsRefused()
    {
        // The test clients log in from the local machine; the IPv6 spelling of its address must
        // match them too.
        Fill("::ffff:127.0.0.1");
        Admiral.Click(Caption.BanAddress);
        Sea.Run(0.25);
        // The account exists before the login, so a refusal can only come from the address.
        Sea.OpenAccount("Flint");
        var flint = Sea.Launch();

        flint.LogIn("Flint");
        Sea.Run(1);

        Assert.True(flint.Hub.logincanvas.Visible);
        Assert.Equal(GameServer.AddressBanned, flint.Hub.logincanvas.LoginPlace.kullanicilogintext.Text.ToString());
        Assert.False(Sea.Server.IsOnline(Sea.Server.FindAccount("Flint")!.Value));
    }

    [Fact]
    public void WhatIsNoAddressIsNotBanned()
    {
        Fill("Jack");
        Admiral.Click(Caption.BanAddress);
        Sea.Run(0.25);

        Assert.Empty(staff.Server.Store.All<AddressBan>());
        Assert.Equal("\"Jack\" is no address.", Admiral.LastLogbookLine);
    }

    [Fact]
    public void AnOrderGivesGoldThatThePlayersBalanceShows()
    {
        var jack = staff.IdOf(staff.Jack);
        var gold = staff.Server.Balance(jack, Good.Gold);

        // The fields are the player's id, the order and the amount.
        Order($"{jack},{GameServer.GoldOrder},25000");

        Assert.Equal(gold + 25_000, staff.Server.Balance(jack, Good.Gold));
        // The gold must be right in three places: the server's balance, the value on Jack's client
        // and the number on his screen.
        Assert.Equal(gold + 25_000, staff.Jack.Me.oyuncununParasi);
        Assert.True(staff.Jack.Sees((gold + 25_000).Grouped));
        Assert.Equal($"Gave 25.000 Gold to Jack ({jack}).", Admiral.LastLogbookLine);
    }

    /// <summary>
    /// An item's order is GoodOrders plus the number of the good. The last row adds nothing, so the
    /// first number of that range must work too.
    /// </summary>
    [Theory]
    [InlineData(GameServer.DiamondOrder, Good.Diamond)]
    [InlineData(GameServer.GoodOrders + (int)Good.Rocket, Good.Rocket)]
    [InlineData(GameServer.GoodOrders, Good.IronCannonball)]
    public void OrdersGiveDiamondsAndItems(int order, Good good)
    {
        var jack = staff.IdOf(staff.Jack);
        var held = staff.Server.Balance(jack, good);

        Order($"{jack},{order},7");

        Assert.Equal(held + 7, staff.Server.Balance(jack, good));
    }

    [Theory]
    [InlineData(Deed.ChestsCollected)]
    [InlineData(Deed.BattlePassPoints)]
    public void AnOrderCountsADeedForThePlayerThisSeasonAndForAllTime(Deed deed)
    {
        var jack = staff.IdOf(staff.Jack);

        Order($"{jack},{GameServer.DeedOrders + (int)deed},500");
        Order($"{jack},{GameServer.DeedOrders + (int)deed},25");

        // The second order adds to the first, 500 and 25 making 525, in the season's count as well
        // as the one for all time. The logbook names only the 25 just added.
        Assert.Equal((525, 525), (staff.Server.CountOf(jack, deed), staff.Server.SeasonCountOf(jack, deed)));
        Assert.Equal($"Counted 25 {deed} for Jack ({jack}).", Admiral.LastLogbookLine);
    }

    /// <summary>
    /// Attributes take only constants, so {0} holds the place of Jack's id until the test runs. An
    /// unknown player, an unknown order and an amount below 0 each have their own answer, and
    /// Jack's gold must stay the same in all rows.
    /// </summary>
    [Theory]
    [InlineData("{0},1,-5", "An amount to give must be above 0.")]
    [InlineData("{0},1004,-5", "An amount to count must be above 0.")]
    [InlineData("99,1004,5", "No player has the id 99.")]
    [InlineData("99,1,5", "No player has the id 99.")]
    [InlineData("{0},99,5", "There is no order 99 of this form.")]
    [InlineData("{0},9999,5", "There is no order 9999 of this form.")]
    [InlineData("77", "There is no order 77 of this form.")]
    public void AnOrderThatCannotBeCarriedOutSaysWhy(string line, string answer)
    {
        var jack = staff.IdOf(staff.Jack);
        var gold = staff.Server.Balance(jack, Good.Gold);

        Order(string.Format(CultureInfo.InvariantCulture, line, jack));

        Assert.Equal(answer, Admiral.LastLogbookLine);
        Assert.Equal(gold, staff.Server.Balance(jack, Good.Gold));
    }

    [Fact]
    public void GoldBeyondTheMostThatCanBeHeldIsRefused()
    {
        var jack = staff.IdOf(staff.Jack);
        staff.Server.Grant(jack, new Amount(Good.Gold, long.MaxValue));
        // The balance is read back after the large grant instead of being taken for granted.
        // Adding 5 must be refused and must not wrap round to a negative number.
        var gold = staff.Server.Balance(jack, Good.Gold);

        Order($"{jack},1,5");

        Assert.Equal(gold, staff.Server.Balance(jack, Good.Gold));
        Assert.Equal($"Jack ({jack}) cannot hold that much more Gold.", Admiral.LastLogbookLine);
    }

    [Fact]
    public void AnAnnouncementReachesEveryone()
    {
        var heard = new List<TestClient>();
        foreach (var client in new[] { staff.Admiral, staff.Bosun, staff.Jack })
        {
            // The handlers are in place before the order is given, or the call could be missed.
            // Each adds its own client, as the loop variable is new in each round.
            client.Connection.Client.CallReceived += call =>
            {
                if (call.Name == nameof(GameManager.DuyuruYazdir))
                {
                    heard.Add(client);
                }
            };
        }

        // The closing hash travels with the command, and the announcement in the logbook ends
        // before it.
        Order("894?Storm rising off Tortuga#");

        Assert.Equal(3, heard.Count);
        Assert.Equal("Announced: Storm rising off Tortuga", Admiral.LastLogbookLine);
    }

    private void Fill(string line) => Admiral.Fill(Panel.banlanacakidInput, line);

    private void Order(string line)
    {
        Fill(line);
        // Return sends the line just as the button does, and the run that follows brings the
        // server's answer into the logbook.
        Admiral.Press(Key.Return);
        Sea.Run(0.25);
    }

    private void ShowLogOf(string playerId)
    {
        // The player's id has an input of its own, apart from the one for orders and address bans.
        Admiral.Fill(Panel.adminPanelSohbetInputField, playerId);
        Admiral.Click(Caption.PlayerLog);
        Sea.Run(0.25);
    }
}
