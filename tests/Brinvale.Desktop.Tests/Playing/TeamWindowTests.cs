/*
 * Plays one story in a single test: a refused invitation, a good one, its acceptance, and a
 * refused invitation to oneself, each step building on the state that the last one left. The calls
 * to game.Play switch the window that the following clicks and readings go to. Outcomes are
 * checked in the server's store through Stored and on the screen through SeesOnTop or LookFor,
 * with WaitUntil where the store may lag behind a click. xUnit builds a new instance for each
 * test, so the game lives for one test and ends with Dispose.
 */
using Brinvale.Game;
using Brinvale.PracticeServer;

namespace Brinvale.Desktop.Tests;

/// <summary>
/// A team made in two windows side by side: an invitation by id sent from one, accepted in the other, against the
/// server's store and what both windows show.
/// </summary>
public sealed class TeamWindowTests : IDisposable
{
    private const int First = 0;
    private const int Second = 1;

    /// <summary>The player ids of the accounts, which are opened in this order.</summary>
    private const int AnneId = 1;
    private const int MaryId = 2;

    /// <summary>
    /// The number in brackets is the player id, so these must agree with AnneId and MaryId, and
    /// with the order of the Register calls.
    /// </summary>
    private const string Anne = "AnneBonny [1]";
    private const string Mary = "MaryRead [2]";

    private readonly PlayedGame game = new(isWatched: true, windows: 2);

    private GameManager Hub => game.Twin.Hub;

    private TeamWindow Window => Hub.TeamWindow;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AnInvitationByIdIsAcceptedInTheOtherWindowAndAnUnknownIdOrOneselfChangesNothing()
    {
        game.Register("AnneBonny");
        game.LaunchAnother();
        game.Register("MaryRead");
        game.Play(First);
        game.OpenFromMenu(Slot.Team, Window);
        Assert.True(Window.Empty.IsShown);
        game.Picture("team-1-empty");

        // Just the ids 1 and 2 have been registered, so 4242 belongs to nobody.
        Invite("4242", Slot.TransactionFailed);
        game.Picture("team-2-unknown-refused");
        Assert.Null(game.Stored<TeamMembership>(MaryId));
        // No record and a record with team 0 both count as being in no team.
        Assert.Equal(0, game.Stored<TeamMembership>(AnneId)?.TeamId ?? 0);

        Invite(MaryId.Digits, Slot.Invited);
        // A missing record makes the comparison null rather than false; "== true" turns that into
        // "not yet", and the wait goes on.
        game.WaitUntil(
            () => game.Stored<TeamMembership>(MaryId)?.InvitedBy.SequenceEqual([AnneId]) == true,
            "Anne's invitation standing for Mary in the store");
        game.Picture("team-3-invited");

        game.Play(Second);
        var invitation = Hub.takimGelenDavetIstegiPanelObje;
        Assert.Contains(Anne, game.SeesOnTop(invitation).Texts);
        game.Picture("team-4-invitation");
        game.Click(invitation.Accept);
        game.TwinSea.Run(0.5);
        // The id must be above 0, because two players without a team both hold 0 and would
        // otherwise pass for team mates.
        game.WaitUntil(
            () => game.Stored<TeamMembership>(MaryId) is { TeamId: > 0 } mary
                && game.Stored<TeamMembership>(AnneId)?.TeamId == mary.TeamId,
            "Anne and Mary in one team in the store");
        var teamId = game.Stored<TeamMembership>(AnneId)!.TeamId;
        Assert.Equal([AnneId, MaryId], game.Stored<StoredTeam>(teamId)!.Members);
        Assert.Empty(game.Stored<TeamMembership>(MaryId)!.InvitedBy);
        var side = game.LookFor(sight => sight.SideMenu.Contains(Mary) ? sight.SideMenu : null, "Mary's side menu");
        Assert.Contains(Anne, side);
        game.Picture("team-5-side-menu-of-the-invited");

        game.Play(First);
        game.TwinSea.Run(0.5);
        // The order counts here: the founder's row comes first, then the one who joined.
        Assert.Equal([Anne, Mary], Members(game.SeesOnTop(Window).Texts));
        // Dots may group the digits, and the second number must start with 1 to 9, so "0 / 1.000"
        // passes while a bar with a maximum of 0 fails.
        Assert.All(
            Hub.takimArayuzCanSlider.Take(2).Concat(Hub.takimArayuzTecrubeSlider.Take(2)),
            bar => Assert.Matches(@"^\d[\d.]* / [1-9][\d.]*$", bar.Caption.Text.ToString()));
        Assert.All(Hub.takimArayuzGemiImage.Take(2), ship => Assert.NotNull(ship.Picture));
        Assert.True(Window.Leave.IsShown && !Window.Empty.IsShown);
        var anneSide = game.LookFor(sight => sight.SideMenu.Contains(Mary) ? sight.SideMenu : null, "Anne's menu");
        Assert.Contains(Anne, anneSide);
        game.Picture("team-6-listed");

        // By now Anne is in a team, so the checks below also show that the refusal left its
        // members as they were.
        Invite(AnneId.Digits, Slot.TransactionFailed);
        game.Picture("team-7-oneself-refused");
        Assert.Equal([AnneId, MaryId], game.Stored<StoredTeam>(teamId)!.Members);
        Assert.Empty(game.Stored<TeamMembership>(AnneId)!.InvitedBy);
        Assert.Equal([Anne, Mary], Members(game.SeesOnTop(Window).Texts));
        game.AssertNoError();
    }

    /// <summary>The rows' names, which alone among the window's texts carry an id in brackets.</summary>
    private static IEnumerable<string> Members(IEnumerable<string> texts) =>
        texts.Where(text => text.Contains(" [", StringComparison.Ordinal));

    /// <summary>Types an id into the team window, invites, and waits until the window shows the outcome.</summary>
    private void Invite(string id, Slot outcome)
    {
        game.Fill(Window.yazilanID, id);
        game.Click(Slot.Invite, within: Window);
        game.TwinSea.Run(0.5);
        // The message is read from its own field and then among the texts of the topmost window,
        // so one that is set but not shown fails.
        Assert.Equal(outcome.Text, Hub.takimDavetGeriBildirimText.Text.ToString());
        Assert.Contains(outcome.Text, game.SeesOnTop(Window).Texts);
    }
}
