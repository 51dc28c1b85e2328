using System.Globalization;
using System.Text.RegularExpressions;
using Brinvale.Game;
using Brinvale.PracticeServer;

namespace Brinvale.Desktop.Tests;

/// <summary>
/// A kill shared within a team, played in two windows side by side: one captain sinks a ship of the computer's with
/// clicks and Q, and the mate on the same map takes half of its reward, while a mate on another map, and one whom the
/// founder has removed, takes nothing; each against both players' records in the server's store.
/// </summary>
public sealed class TeamShareTests : IDisposable
{
    private const int First = 0;
    private const int Second = 1;

    private const string Captain = "AnneBonny";

    /// <summary>The player ids of the accounts, which are opened in this order.</summary>
    private const int AnneId = 1;
    private const int MaryId = 2;

    private const string Mary = "MaryRead [2]";

    /// <summary>The weakest of the computer's standard ships, which a new ship sinks within a minute.</summary>
    private const string Weakest = "Reef Rat";

    /// <summary>A map that neither captain starts on.</summary>
    private const int Away = GameManager.FirstFleetIslandMap;

    /// <summary>The map that both captains start on.</summary>
    private const int Home = 1;

    private readonly PlayedGame game = new(isWatched: true, windows: 2, administrator: Captain);
    private readonly Pursuit pursuit;

    public TeamShareTests() => pursuit = new Pursuit(game);

    private GameManager Hub => game.Twin.Hub;

    private TeamWindow Window => Hub.TeamWindow;

    public void Dispose() => game.Dispose();

    [Fact]
    public void AMateOnTheSameMapTakesHalfOfAKillAndAMateOnAnotherMapOrOneRemovedFromTheTeamTakesNothing()
    {
        game.Register(Captain);
        game.LaunchAnother();
        game.Register("MaryRead");
        var teamId = FormTeam();
        Assert.Equal(Berth(AnneId), Berth(MaryId));

        var (anne, mary) = (PurseOf(AnneId), PurseOf(MaryId));
        game.Play(First);
        var won = Sink("share-2-sunk");
        var half = new Purse(won.Experience / 2, won.Gold / 2);
        // The day's calendar bonus pays the killer a share more beside the reward that his line names; the mate's half
        // is of the reward alone.
        game.WaitUntil(() => PurseOf(AnneId).Holds(anne + won), "the whole reward in the killer's store");
        game.WaitUntil(() => PurseOf(MaryId) == mary + half, "half of it in the mate's store");

        game.Play(Second);
        var line = $"You have sunk a {Weakest} and received: {half.Experience} Experience Point, {half.Gold} Gold"
            + $" [Team {Captain}]";
        game.WaitUntil(() => Shares().SequenceEqual([line]), "the share's line in the mate's logbook");
        var experience = mary.Experience + half.Experience;
        game.LookFor(
            sight => sight.Experience.Value == experience && sight.Experience.Caption.Contains(experience.Grouped)
                ? sight
                : null,
            "the mate's experience bar with the share");
        game.LookFor(
            sight => sight.SideMenu.Contains(Band(anne.Experience + won.Experience))
                && sight.SideMenu.Contains(Band(experience)) ? sight : null,
            "both captains' new experience in the mate's side menu");
        game.Picture("share-3-mate-paid");

        game.Teleport(Away, MaryId);
        mary = PurseOf(MaryId);
        game.Picture("share-4-mate-away");
        game.Play(First);
        anne = PurseOf(AnneId);
        won = Sink("share-5-sunk-alone");
        game.WaitUntil(() => PurseOf(AnneId).Holds(anne + won), "the reward in the killer's store");
        Assert.Equal(mary, PurseOf(MaryId));
        Assert.Equal([AnneId, MaryId], game.Stored<StoredTeam>(teamId)!.Members);

        // The mate, who has not fought, sails back to the killer: a hit stops a teleport's countdown, and a ball of the
        // killer's last foe may still be in flight.
        game.Play(Second);
        game.Teleport(Home, MaryId);
        Assert.Equal(Berth(AnneId), Berth(MaryId));
        game.Play(First);
        RemoveMary(teamId);
        anne = PurseOf(AnneId);
        won = Sink("share-8-sunk-without-team");
        game.WaitUntil(() => PurseOf(AnneId).Holds(anne + won), "the reward in the killer's store");
        Assert.Equal(mary, PurseOf(MaryId));

        // The mate's logbook has had time to hear of the two later kills, and holds the first share alone.
        game.Play(Second);
        Assert.Equal([line], Shares());
        game.Picture("share-9-mate-unpaid");
        game.AssertNoError();
    }

    /// <summary>Anne invites Mary by id from the team window, and Mary accepts in hers; gives the team's id.</summary>
    private int FormTeam()
    {
        game.Play(First);
        game.OpenFromMenu(Slot.Team, Window);
        game.Fill(Window.yazilanID, MaryId.Digits);
        game.Click(Slot.Invite, within: Window);
        game.TwinSea.Run(0.5);
        game.WaitUntil(
            () => game.Stored<TeamMembership>(MaryId)?.InvitedBy.SequenceEqual([AnneId]) == true,
            "Anne's invitation standing for Mary in the store");
        game.Press("Escape", Key.Escape);

        game.Play(Second);
        var invitation = Hub.takimGelenDavetIstegiPanelObje;
        game.SeesOnTop(invitation);
        game.Click(invitation.Accept);
        game.TwinSea.Run(0.5);
        game.WaitUntil(
            () => game.Stored<TeamMembership>(MaryId) is { TeamId: > 0 } mary
                && game.Stored<TeamMembership>(AnneId)?.TeamId == mary.TeamId,
            "Anne and Mary in one team in the store");
        game.LookFor(sight => sight.SideMenu.Contains($"{Captain} [{AnneId}]") ? sight : null, "Mary's side menu");
        game.Picture("share-1-team");
        return game.Stored<TeamMembership>(AnneId)!.TeamId;
    }

    /// <summary>
    /// Anne, the founder, removes Mary with the button on her row of the team window, and both windows show it. The
    /// twin's bars do not show what the fights won, so the window is known by its title and the rows' names.
    /// </summary>
    private void RemoveMary(int teamId)
    {
        game.Click(Slot.Menu);
        game.SeesOnTop(Hub.MainMenu, isTicking: true);
        game.Click(Slot.Team, within: Hub.MainMenu);
        game.TwinSea.Run(0.5);
        game.LookFor(
            sight => sight.Windows.FirstOrDefault() is { } top && top.Title == Slot.Team.Text
                && top.Texts.Contains(Mary) ? top : null,
            "the team window with Mary's row");
        game.Picture("share-6-team-window");
        game.Click(Window.Rows[1].Tree().OfType<IconButton>().Single());
        game.TwinSea.Run(0.5);
        game.WaitUntil(
            () => game.Stored<TeamMembership>(MaryId)?.TeamId == 0 && game.Stored<TeamMembership>(AnneId)?.TeamId == 0
                && game.Stored<StoredTeam>(teamId) is null,
            "the team ended in the store");
        game.LookFor(
            sight => sight.Windows.FirstOrDefault() is { } top && top.Texts.Contains(Caption.NoTeam.Text)
                && !top.Texts.Contains(Mary) ? top : null,
            "the team window empty");
        game.Press("Escape", Key.Escape);

        game.Play(Second);
        game.LookFor(sight => sight.SideMenu.Any(text => text.Contains(" [")) ? null : sight, "Mary's team gone");
        game.Picture("share-7-removed");
        game.Play(First);
    }

    /// <summary>Orders the weakest ship beside Anne and sinks it; gives what her logbook says that she won.</summary>
    private Purse Sink(string picture)
    {
        game.Order($"{AnneId},{GameServer.SpawnOrders + (int)OrderedKind.StandardShip},1", "Spawned ");
        var ordered = game.LookFor(
            sight => sight.Ships.FirstOrDefault(ship => ship is { Name: Weakest, IsClickable: true }),
            "the ordered ship in view");
        var prey = game.LookFor(sight => pursuit.TakeAim(sight, ordered), "the ordered ship in the target panel");
        game.Press("q", Key.Q);
        var line = game.LookFor(sight => pursuit.Chase(sight, prey), "the ship's line in the logbook");
        var won = Regex.Match(line, $@"^You have sunk a {Weakest} and received: (\d+) Experience Point, (\d+) Gold$");
        Assert.True(won.Success, line);
        game.Picture(picture);
        long Number(int group) => long.Parse(won.Groups[group].Value, CultureInfo.InvariantCulture);
        return new Purse(Number(1), Number(2));
    }

    /// <summary>What a member's experience bar says.</summary>
    private static string Band(long experience) =>
        $"{experience.Grouped} / {Levels.LevelHesaplaDondur(experience).Grouped}";

    private Purse PurseOf(int playerId) =>
        new(game.Holding(Good.Experience, playerId), game.Holding(Good.Gold, playerId));

    private int? Berth(int playerId) => game.Stored<StoredShip>(playerId)?.Berth?.Map;

    /// <summary>The team shares in the logbook of the game played, newest first, without their stamps.</summary>
    private List<string> Shares() =>
        [.. game.LogbookEntries().Where(text => text.Contains("[Team ", StringComparison.Ordinal))];
}

/// <summary>What a sinking pays that a team shares.</summary>
internal sealed record Purse(long Experience, long Gold)
{
    public static Purse operator +(Purse one, Purse other) =>
        new(one.Experience + other.Experience, one.Gold + other.Gold);

    /// <summary>Whether this purse holds at least as much of each as the other.</summary>
    public bool Holds(Purse other) => Experience >= other.Experience && Gold >= other.Gold;
}
