/*
 * Stages the team window and invitations by playing both sides: one client types another's id and
 * invites it, and the invited client accepts in its own panel. FullTeam builds the shared starting
 * point and leaves the founder's team window open, which Team and SideMenu then build on. The sea
 * has to run between one client's action and the other's answer, since the two meet only through
 * the server.
 */
namespace Brinvale.Tour;

public static class TeamStops
{
    /// <summary>A team of four, one of them offline, as its founder sees it after an invitation.</summary>
    [Stop("team")]
    public static TestClient Team(TestSea sea)
    {
        var anne = FullTeam(sea);
        // Carl joins only after the team is built, so he is still outside it when the invitation
        // goes out.
        var carl = sea.JoinBeside(anne, "CarlVane", up: -18);
        anne.OpenFromMenu(Slot.Team);
        sea.Run(0.5);
        anne.Fill(anne.Hub.yazilanID, carl.Me.oyuncununid.Digits);
        anne.Click(Slot.Invite, within: anne.Hub.TeamWindow);
        sea.Run(0.5);
        return anne;
    }

    /// <summary>A player in no team, with the form to invite one.</summary>
    [Stop("team-empty")]
    public static TestClient Empty(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        anne.OpenFromMenu(Slot.Team);
        sea.Run(0.5);
        return anne;
    }

    /// <summary>An invitation that has come in.</summary>
    [Stop("team-invitation")]
    public static TestClient Invitation(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        var mary = sea.JoinBeside(anne, "MaryRead");
        anne.OpenFromMenu(Slot.Team);
        anne.Fill(anne.Hub.yazilanID, mary.Me.oyuncununid.Digits);
        anne.Click(Slot.Invite, within: anne.Hub.TeamWindow);
        sea.Run(0.5);
        // Returns the invited player's client, because the invitation shows there and not on the
        // sender's screen.
        return mary;
    }

    /// <summary>The side menu's team section, beside the sea.</summary>
    [Stop("team-side-menu")]
    public static TestClient SideMenu(TestSea sea)
    {
        var anne = FullTeam(sea);
        anne.Hub.TeamWindow.Close();
        sea.Run(0.5);
        return anne;
    }

    private static TestClient FullTeam(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        sea.Server.Grant(anne.Me.oyuncununid, new Amount(Good.Experience, 8_450_000));
        TestClient[] mates = [sea.JoinBeside(anne, "MaryRead"), sea.JoinBeside(anne, "JackRackham", right: -18)];
        var ned = sea.JoinBeside(anne, "NedLow", up: 18);
        sea.Server.Grant(mates[0].Me.oyuncununid, new Amount(Good.Experience, 1_234_567));
        // Ned comes last, after both mates, and each round finishes before the next begins: the
        // first run brings the invitation to the mate before Accept is clicked, the second lets
        // the acceptance land before another invitation is sent.
        foreach (var mate in mates.Append(ned))
        {
            anne.Hub.TeamWindow.Open();
            anne.Fill(anne.Hub.yazilanID, mate.Me.oyuncununid.Digits);
            anne.Click(Slot.Invite, within: anne.Hub.TeamWindow);
            sea.Run(0.5);
            mate.Click(mate.Hub.takimGelenDavetIstegiPanelObje.Accept);
            sea.Run(0.5);
        }

        sea.Damage(mates[1], 9_000);
        // Ned quits only after he has accepted, which makes him the offline member; the run lets
        // his leaving register before the member list is asked for again.
        ned.Quit();
        sea.Run(0.5);
        anne.Hub.TakimUyeleriniGoster();
        sea.Run(0.5);
        return anne;
    }
}
