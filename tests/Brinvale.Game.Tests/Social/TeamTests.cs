/*
 * Follows teams from invitation to break-up, on the clients' screens and in the server's
 * oyuncununtakimidsi, where 0 means no team. The constructor places three captains together;
 * Invite and FormTeam then use the same window and buttons as a player. Where the window offers no
 * way to do something, the tests send the command directly to see the server refuse it. Rows,
 * names, bars and takimIDler share one index per member, with the founder at 0. Each step is
 * followed by sea.Run, as the screens change only once the server has answered.
 */
namespace Brinvale.Game.Tests;

public sealed class TeamTests : IDisposable
{
    private readonly TestSea sea = new();
    private readonly TestClient anne;
    private readonly TestClient mary;
    private readonly TestClient jack;

    public TeamTests()
    {
        // Anne joins first because the other two are placed relative to her ship.
        anne = sea.Join("AnneBonny");
        mary = sea.JoinBeside(anne, "MaryRead");
        jack = sea.JoinBeside(anne, "JackRackham", right: -18);
    }

    public void Dispose() => sea.Dispose();

    /// <summary>
    /// Rows and texts are parallel arrays, so the row's index finds its text. Hidden rows are
    /// skipped, which makes the length the number of members shown.
    /// </summary>
    private static string[] Names(TestClient client) =>
        [.. client.Hub.takimArayuzObje.Index().Where(row => row.Item.Visible)
            .Select(row => client.Hub.takimArayuzText[row.Index].Text.ToString())];

    [Fact]
    public void AnInvitedCaptainJoinsAndTheTeamSharesAKillWithAMateAfloatOnTheSameMapOnly()
    {
        Invite(anne, mary);
        var feedback = anne.Hub.takimDavetGeriBildirimText;
        Assert.Equal((Slot.Invited.Text, Palette.Gold), (feedback.Text.ToString(), feedback.Colour));
        Assert.True(mary.Hub.takimGelenDavetIstegiPanelObje.IsShown);
        Assert.Equal($"AnneBonny [{anne.Me.oyuncununid}]", mary.Hub.takimIstegiYollatanKisiText.Text.ToString());
        mary.Click(mary.Hub.takimGelenDavetIstegiPanelObje.Accept);
        sea.Run(0.5);
        Invite(anne, jack);
        jack.Click(jack.Hub.takimGelenDavetIstegiPanelObje.Accept);
        sea.Run(0.5);

        // The founder comes first, then the mates in the order they joined; both clients must
        // agree on it.
        string[] members = [Member(anne), Member(mary), Member(jack)];
        Assert.Equal(members, Names(anne));
        Assert.Equal(members, Names(mary));
        Assert.All(mary.Hub.takimArayuzGemiImage.Take(members.Length), ship => Assert.NotNull(ship.Picture));
        // The array keeps four places, and a place without a member holds 0.
        Assert.Equal(
            [anne.Me.oyuncununid, mary.Me.oyuncununid, jack.Me.oyuncununid, 0],
            mary.Hub.takimIDler);
        var team = sea.OnServer(anne).oyuncununtakimidsi;
        Assert.True(team > 0);
        Assert.Equal((team, team), (sea.OnServer(mary).oyuncununtakimidsi, sea.OnServer(jack).oyuncununtakimidsi));
        // Row 1 is Mary, so Anne's window must show the hit points of Mary's ship and not her own.
        Assert.Equal(
            $"{mary.Me.Can.Grouped} / {mary.Me.MaksCan.Grouped}",
            anne.Hub.takimArayuzObje[1].Health.Caption.Text.ToString());
        Assert.True(anne.Hub.kenarMenuTakimNesne.Visible && anne.Hub.kenarMenuTakimObje[2].Visible);

        var teach = sea.JoinBeside(anne, "EdwardTeach", up: 18);
        Invite(anne, teach);
        teach.Click(teach.Hub.takimGelenDavetIstegiPanelObje.Accept);
        sea.Run(0.5);
        // Two mates are ruled out of the share: Teach has no hit points left, and Jack goes to
        // another map. Only Anne and Mary remain to divide the reward.
        sea.Change(teach, ship => ship.Can = 0);
        // Picks a map that differs from the present one: 2 when he is on map 1, otherwise 1.
        sea.Move(jack, jack.Me.harita == 1 ? 2 : 1);
        var (maryGold, jackGold) = (sea.Holding(mary, Good.Gold), sea.Holding(jack, Good.Gold));
        var teachGold = sea.Holding(teach, Good.Gold);
        var prey = sea.SpawnBeside(anne, (hub, map) => hub.DusmanStandartNPCGemiUret("Reef Rat", map, kind: 0));
        var onServer = sea.OnServer(prey);
        // Few hit points let Anne finish the prey within the 15 seconds below.
        onServer.Can = 50;
        // Read before the fight, while the reward can still be taken from the living ship.
        var gold = onServer.Reward.Single(amount => amount.Good == Good.Gold).Count;
        anne.Hub.TeamWindow.Close();
        // Mary's logbook is empty until now, so her first line marks the arrival of the shared
        // reward.
        anne.Fight(prey, until: () => mary.LastLogbookLine != "", seconds: 15);

        // Gold is halved in whole numbers, so a reward of 75 would give 37. The divisor is 2, the
        // mates who qualify, and not the team's four. Experience is left open by the pattern.
        Assert.Matches(
            $@"^You have sunk a Reef Rat and received: \d+ Experience Point, {gold / 2} Gold \[Team AnneBonny\]$",
            mary.LastLogbookLine);
        Assert.Equal(maryGold + (gold / 2), sea.Holding(mary, Good.Gold));
        Assert.Equal(jackGold, sea.Holding(jack, Good.Gold));
        Assert.Equal("", jack.LastLogbookLine);
        Assert.Equal(teachGold, sea.Holding(teach, Good.Gold));
    }

    [Fact]
    public void TheFounderAloneIsOfferedToRemoveTheOthersAndATeamLeftWithOneEnds()
    {
        FormTeam();
        Assert.All(mary.Hub.takimArayuzObje, row => Assert.False(row.RemoveButton!.IsShown));
        // Mary has no button for this, so the command is sent directly; the server must leave the
        // founder and the team of three in place.
        mary.Me.TakimdanAtSunucu(anne.Me.oyuncununid);
        sea.Run(0.5);
        Assert.Equal(3, Names(anne).Length);

        anne.Hub.TakimPenceresiAc();
        sea.Run(0.25);
        // Row 0 is the founder's own and row 3 is empty, so only the rows of the two mates offer
        // removal.
        Assert.Equal([false, true, true, false], anne.Hub.takimArayuzObje.Select(row => row.RemoveButton!.IsShown));
        // Row 2 is Jack's, the last to join in FormTeam.
        anne.Click(anne.Hub.takimArayuzObje[2].RemoveButton!);
        sea.Run(0.5);
        Assert.Equal([Member(anne), Member(mary)], Names(anne));
        Assert.Empty(Names(jack));
        Assert.Equal([0, 0, 0, 0], jack.Hub.takimIDler);
        Assert.Equal(0, sea.OnServer(jack).oyuncununtakimidsi);

        mary.Hub.TakimPenceresiAc();
        sea.Run(0.25);
        // Mary's leaving would keep Anne alone in the team, so the server ends it and Anne's team
        // id falls back to 0 as well.
        mary.Click(Slot.LeaveTeam, within: mary.Hub.TeamWindow);
        sea.Run(0.5);
        Assert.Empty(Names(anne));
        Assert.True(anne.Hub.TeamWindow.Empty.IsShown && !anne.Hub.kenarMenuTakimNesne.Visible);
        Assert.Equal(0, sea.OnServer(anne).oyuncununtakimidsi);
    }

    [Fact]
    public void AnInvitationIsRefusedWithItsReasonAndChangesNothing()
    {
        FormTeam();
        var carl = sea.JoinBeside(anne, "CarlVane", up: 18);
        var ned = sea.OpenAccount("NedLow");
        var bess = sea.JoinBeside(anne, "BessRead", up: -18);
        // Carl is the fourth member and fills the team. Ned has an account but no client, and Bess
        // is in the game without a team.
        Invite(anne, carl);
        carl.Click(carl.Hub.takimGelenDavetIstegiPanelObje.Accept);
        sea.Run(0.5);

        (int Id, Slot Refusal)[] cases =
        [
            (anne.Me.oyuncununid, Slot.TransactionFailed),
            (ned, Slot.Offline),
            (bess.Me.oyuncununid, Slot.TeamFull),
        ];
        foreach (var (id, refusal) in cases)
        {
            // The id is typed in directly because Ned has no client to hand to Invite. The team is
            // already full in all three cases, yet Anne's own id and Ned's get their own refusals,
            // so those reasons come before the team's size.
            anne.Fill(anne.Hub.yazilanID, id.Digits);
            anne.Click(Slot.Invite, within: anne.Hub.TeamWindow);
            sea.Run(0.25);
            var feedback = anne.Hub.takimDavetGeriBildirimText;
            Assert.Equal((refusal.Text, GameManager.NoticeRed), (feedback.Text.ToString(), feedback.Colour));
        }

        // Bess has no team, so the refusal here can only come from Mary's membership.
        bess.Hub.TakimPenceresiAc();
        Invite(bess, mary);
        Assert.Equal(Slot.PlayerAlreadyInTeam.Text, bess.Hub.takimDavetGeriBildirimText.Text.ToString());
        Assert.False(
            bess.Hub.takimGelenDavetIstegiPanelObje.IsShown || mary.Hub.takimGelenDavetIstegiPanelObje.IsShown);

        // Joining without an invitation of one's own, as a fifth, or from a team, changes nothing.
        bess.Me.TakimaGirSunucu(anne.Me.oyuncununid);
        mary.Me.TakimaGirSunucu(bess.Me.oyuncununid);
        sea.Run(0.5);
        Assert.Equal(4, Names(anne).Length);
        Assert.Equal(0, sea.OnServer(bess).oyuncununtakimidsi);
    }

    [Fact]
    public void WithOffersOffAnInvitationIsIgnoredAndATypedIdThatIsNoNumberSendsNothing()
    {
        // With offers turned off, the invitation is dropped without showing its panel.
        mary.Hub.TakimTeklifiAcKapa(false);
        Invite(anne, mary);
        Assert.False(mary.Hub.takimGelenDavetIstegiPanelObje.IsShown);
        Assert.False(jack.Hub.takimGelenDavetIstegiPanelObje.IsShown);

        // Recording starts after the invitation above, so that only the typed ids below can add a
        // command.
        var sent = anne.RecordCommands();
        // Empty text, letters, zero, a negative number and one beyond the range of int, which ends
        // at 2147483647.
        foreach (var typed in new[] { "", "abc", "0", "-3", "99999999999" })
        {
            anne.Fill(anne.Hub.yazilanID, typed);
            anne.Click(Slot.Invite, within: anne.Hub.TeamWindow);
        }

        Assert.DoesNotContain(nameof(Player.TakimaDavetEtSunucu), sent);

        // An invitation that names its own addressee as the inviter is not accepted.
        mary.Hub.TakimTeklifiAcKapa(true);
        // Sent from the server's GameManager, past the checks of an ordinary invitation. Offers
        // had to be turned on again first, or it would be ignored for that reason instead.
        sea.Server.Scene.Service<GameManager>().OyuncularaDonenTakimIstegi(
            mary.Me.oyuncununid, "MaryRead", mary.Me.oyuncununid);
        sea.Run(0.25);
        var marySent = mary.RecordCommands();
        mary.Click(mary.Hub.takimGelenDavetIstegiPanelObje.Accept);
        Assert.DoesNotContain(nameof(Player.TakimaGirSunucu), marySent);

        // An id may stand between blanks and carry a plus sign.
        foreach (var typed in new[] { $" {jack.Me.oyuncununid} ", $"+{jack.Me.oyuncununid}" })
        {
            // Closed before each try, so that seeing it open proves a new invitation has come.
            jack.Hub.takimGelenDavetIstegiPanelObje.Close();
            anne.Fill(anne.Hub.yazilanID, typed);
            anne.Click(Slot.Invite, within: anne.Hub.TeamWindow);
            sea.Run(0.25);
            Assert.True(jack.Hub.takimGelenDavetIstegiPanelObje.IsShown);
        }
    }

    [Fact]
    public void AnOfflineMemberReadsOfflineAndTheSideMenuRefreshesWhileOpenOnly()
    {
        FormTeam();
        // Taken before Jack quits, while his client still holds the name and id.
        var absent = Member(jack);
        jack.Quit();
        sea.Run(0.5);
        anne.Hub.TakimUyeleriniGoster();
        sea.Run(0.5);
        var hub = anne.Hub;
        Assert.Equal(absent, hub.kenarMenuTakimKulAdi[2].Text.ToString());
        Assert.Equal(
            [Slot.Offline.Text, Slot.Offline.Text, Slot.Offline.Text, Slot.Offline.Text],
            new[]
            {
                hub.takimArayuzTecrubeSlider[2], hub.takimArayuzCanSlider[2],
                hub.kenarMenuTakimTecrubeSlider[2], hub.kenarMenuTakimCanSlider[2],
            }.Select(bar => bar.Caption.Text.ToString()));
        // In the window an absent member's bar is simply full, 1 of 1, beneath its Offline text,
        // while the side menu's experience bar has the first level's bound as its maximum.
        Assert.Equal((1.0, 1.0), (hub.takimArayuzTecrubeSlider[2].Value, hub.takimArayuzTecrubeSlider[2].Maximum));
        Assert.Equal(Levels.Bounds[1], hub.kenarMenuTakimTecrubeSlider[2].Maximum);

        // The side menu is open since the team came: its loop asks every three seconds, one loop at a time.
        Assert.True(anne.Hub.kenarMenu.IsOpen && anne.Hub.takimDongusuneGirdimi);
        var sent = anne.RecordCommands();
        // Starting the loop again while it runs must not add a second one: 6.1 seconds hold two
        // rounds of three seconds, where two loops would send four requests.
        anne.Hub.KenarMenuTakimSayacBaslat();
        sea.Run(6.1);
        Assert.Equal(2, sent.Count(call => call == nameof(Player.TakimUyeleriniGosterSunucu)));

        anne.Click(Caption.SideMenu, within: anne.Hub.kenarMenu);
        // The loop may still be waiting when the menu closes, so a little more than one round
        // passes before it must have ended.
        sea.Run(3.1);
        Assert.False(anne.Hub.takimDongusuneGirdimi);
        sent.Clear();
        sea.Run(6);
        Assert.Empty(sent);
    }

    [Fact]
    public void AMemberListThatFallsShortShowsWhatItHolds()
    {
        // The count claims three members, but each list holds two. The client shows those two,
        // fills the other ids with 0 and logs one warning. The name <b>A appears as typed and is
        // not read as markup.
        anne.Hub.TakimUyeGosterMenuDuzenle(new TeamList(3, ["7", "8"], ["<b>A", "B"], ["5", "6"], ["1", "2"], [0, 0],
            ["9", "9"]));
        Assert.Equal(["<b>A [7]", "B [8]"], Names(anne));
        Assert.Equal([7, 8, 0, 0], anne.Hub.takimIDler);
        Assert.Single(anne.Log.Warnings);
    }

    /// <summary>
    /// Team 0 matches nobody, not even another 0, so two players without a team stay strangers.
    /// Equal teams such as 3 and 3 count as one side, and the attacker never counts as the other
    /// party to himself.
    /// </summary>
    [Theory]
    [InlineData(0, 0, false, true)]
    [InlineData(3, 3, false, false)]
    [InlineData(3, 4, false, true)]
    [InlineData(0, 3, false, true)]
    [InlineData(3, 0, true, false)]
    public void ATeamMateCountsWithTheAttackerAsOneSide(
        int attackerTeam, int candidateTeam, bool isAttacker, bool other)
    {
        var (one, two) = (sea.OnServer(anne), sea.OnServer(mary));
        (one.oyuncununtakimidsi, two.oyuncununtakimidsi) = (attackerTeam, candidateTeam);
        var hub = sea.Server.Scene.Service<GameManager>();
        var ship = hub.DusmanStandartNPCGemiUret("Foe", map: 3, kind: 0)!;
        var creature = hub.DusmanYaratikUret("Foe", map: 3, kind: 0)!;
        // As long as nobody has attacked, no player counts as another attacker.
        Assert.False(ship.SonSaldiranOyuncuVarmi(two.Object) || creature.SonSaldiranOyuncuVarmi(two.Object));

        ship.SonSaldiranOyuncuDegerAta(one);
        creature.SonSaldiranOyuncuDegerAta(one);
        var candidate = isAttacker ? one.Object : two.Object;
        Assert.Equal(
            (other, other), (ship.SonSaldiranOyuncuVarmi(candidate), creature.SonSaldiranOyuncuVarmi(candidate)));
    }

    private static string Member(TestClient client) => $"{client.Me.oyuncuadi} [{client.Me.oyuncununid}]";

    /// <summary>
    /// Anne becomes the founder at row 0, Mary follows at 1 and Jack at 2. Running the sea after
    /// each acceptance fixes that order. Mary's window is left open for the tests that read or use
    /// it.
    /// </summary>
    private void FormTeam()
    {
        foreach (var mate in new[] { mary, jack })
        {
            Invite(anne, mate);
            mate.Click(mate.Hub.takimGelenDavetIstegiPanelObje.Accept);
            sea.Run(0.5);
        }

        mary.Hub.TakimPenceresiAc();
        sea.Run(0.25);
    }

    /// <summary>
    /// Leaves the inviter's window open, and opens it from the menu only when it is not shown yet,
    /// so it can be called several times in a row.
    /// </summary>
    private void Invite(TestClient from, TestClient to)
    {
        if (!from.Hub.TeamWindow.IsShown)
        {
            from.OpenFromMenu(Slot.Team);
        }

        from.Fill(from.Hub.yazilanID, to.Me.oyuncununid.Digits);
        from.Click(Slot.Invite, within: from.Hub.TeamWindow);
        sea.Run(0.5);
    }
}
