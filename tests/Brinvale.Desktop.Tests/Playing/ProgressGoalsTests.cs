/*
 * Drives the desktop game by mouse and checks each step three ways: in the texts seen in the
 * played window, in the twin's widgets and in the server's store. A test registers its captain,
 * opens a window from the menu, clicks, lets the twin's sea run on for half a second, and then
 * waits for the store or the window to agree. All tests work through one lazily created game, held
 * per instance, which xUnit makes anew for each test and disposes afterwards. The helpers at the
 * end hold the steps that tests share, and leave their windows open or closed as the next step
 * expects.
 */
using System.Text.RegularExpressions;
using Brinvale.Desktop.Probe;
using Brinvale.Game;
using Brinvale.PracticeServer;

namespace Brinvale.Desktop.Tests;

/// <summary>
/// The long-term goals of a captain, played with the mouse against the server's store: the profile, of oneself and of
/// a rival on the rankings, a research of alchemy, the season's pages and an oath to an emperor.
/// </summary>
public sealed class ProgressGoalsTests : IDisposable
{
    private const string Captain = "AnneBonny";
    private const string Rival = "BessTrask";
    private const int First = 0;

    /// <summary>The season's missions that the page shows without scrolling.</summary>
    private const int VisibleMissions = 3;

    /// <summary>
    /// Stays null until a test first uses Game, which then starts a game with default windows. A
    /// test that needs other settings has to assign this field before touching Game or Hub; Dispose
    /// ends only the game held here at the end.
    /// </summary>
    private PlayedGame? played;

    private PlayedGame Game => played ??= new PlayedGame(isWatched: true);

    private GameManager Hub => Game.Twin.Hub;

    public void Dispose() => played?.Dispose();

    /// <summary>
    /// Both players need a claimed day before the rankings open, because the board lists only those
    /// with a score. The rival claims first, right after registering, and the captain second.
    /// </summary>
    [Fact]
    public void TheOwnProfileShowsTheStoredCountsAndARivalsOpensFromTheRankings()
    {
        played = new PlayedGame(isWatched: true, windows: 2);
        Game.Register(Captain);
        Game.LaunchAnother();
        Game.Register(Rival);
        ClaimTheDay();
        // Goes back to the captain, who registered first, so that the second claim and the profile
        // opened below are the captain's.
        Game.Play(First);
        ClaimTheDay();

        Game.Click(Slot.Menu);
        Game.SeesOnTop(Hub.MainMenu, isTicking: true);
        var profile = OpenProfile(Game.Twin.Button(Slot.Profile, Hub.MainMenu), Captain);
        var claimed = Game.Stored<DeedCounts>()!.Lifetime[Deed.DailyLoginRewardsClaimed];
        // Fixes the number itself, since the next check only proves that the window and the store
        // agree, which they would also do on a wrong count.
        Assert.Equal(1, claimed);
        Assert.Equal(claimed.Grouped, TextAfter(profile, Slot.DailyLogin.Text));
        Assert.Equal("1", TextAfter(profile, Slot.LevelLabel.Text));
        Game.Picture("goals-1-own-profile");
        Game.Click(Slot.Medals, within: Hub.Profile);
        var medals = Game.LookFor(
            sight => Top(sight, texts => texts.Contains(Medal.All[0].Title.Text)), "the page of the medals");
        Assert.All(Medal.All, medal => Assert.Contains(medal.Title.Text, medals.Texts));
        Game.Picture("goals-2-own-medals");
        Game.Click(Caption.Close, within: Hub.Profile);

        // Both have claimed a day, and only who has scored stands on a board.
        Game.OpenFromMenu(Slot.Rankings, Hub.Rankings);
        Game.Click(Hub.siralamaDropDown);
        Game.Click(Hub.siralamaDropDown.Options[Leaderboards.DailyLogins], within: Hub.Ui.Popup);
        Game.TwinSea.Run(0.5);
        var rows = Game.SeesOnTop(Hub.Rankings);
        Assert.Contains(rows.Texts, text => text.EndsWith(Rival, StringComparison.Ordinal));
        // Index 1 is the second row of the board. OpenProfile waits for the rival's name, so
        // another order of the two equal scores would fail here and not compare the wrong player's
        // counts below.
        OpenProfile(Hub.siralamaProfilButton[1], Rival);
        Game.Click(Slot.Achievements, within: Hub.Profile);
        var rival = Game.LookFor(
            sight => Top(sight, texts => texts.Contains(Rival) && texts.Contains(Slot.DailyLogin.Text)),
            "the rival's achievements");
        // The button carries the id of the player in its row, which picks the rival's counts from
        // the store; the captain's are read above without an id.
        var rivalsDays = Game.Stored<DeedCounts>(Hub.siralamaProfilButton[1].oyuncuid)!.Lifetime;
        Assert.Equal(rivalsDays[Deed.DailyLoginRewardsClaimed].Grouped, TextAfter(rival, Slot.DailyLogin.Text));
        Game.Picture("goals-3-rival-profile");
        Game.AssertNoError();
    }

    /// <summary>
    /// Spends the new captain's bones level by level until none is left, then tries once more. The
    /// last part counts on at least one finished round, because it reads a stored research, and on
    /// the bones being an exact multiple of a start's price, because it expects to see 0 held.
    /// </summary>
    [Fact]
    public void ResearchesStartForABoneAndAreSpedUpForCoinsAndNoneStartsWithoutABone()
    {
        Game.Register(Captain);
        Game.OpenFromMenu(Slot.Alchemy, Hub.Alchemy);
        var data = AlchemyData.Loaded;
        var node = Hub.Alchemy.Nodes[0];
        for (var level = 0; Game.Holding(data.Start.Good) >= data.Start.Count; level++)
        {
            // Both holdings are read before the start is paid, so the waits below can demand the
            // exact remainder: bones less one start's price, and later coins less one speed-up's
            // price.
            var (bones, coins) = (Game.Holding(data.Start.Good), Game.Holding(data.SpeedUp.Good));
            Game.Click(node.Button);
            Assert.Contains(
                $"{data.Start.Count} / {bones}", Game.SeesOnTop(Hub.AlchemyDialog).Texts.Select(WithoutColour));
            Picture(level, "goals-4-research-dialog");
            Game.Click(Slot.Research, within: Hub.AlchemyDialog);
            Game.TwinSea.Run(0.5);
            // A stored level counts finished levels, so starting sets Until and leaves Level
            // alone, while finishing clears Until and adds one. In the first round the store goes
            // from level 0 with an Until to level 1 without, and the button then shows 1 out of
            // all levels.
            Game.WaitUntil(
                () => Game.Stored<AlchemyResearch>() is { Until: not null } research && research.Level == level
                    && Game.Holding(data.Start.Good) == bones - data.Start.Count,
                "the running level and its bone in the store");
            var running = Game.LookFor(sight => Top(sight, texts => texts.Any(IsCountdown)), "the countdown");
            Assert.Equal(Slot.Alchemy.Text, running.Title);
            Picture(level, "goals-5-research-running");

            // While a level runs, the dialog offers to finish it and no second start.
            Game.Click(node.Button);
            var speedUp = Game.SeesOnTop(Hub.AlchemyDialog).Texts.Select(WithoutColour).ToList();
            Assert.Contains($"{data.SpeedUp.Count} / {coins}", speedUp);
            Assert.DoesNotContain(speedUp, text => text.Contains(Slot.ConfirmStartResearch.Text));
            Assert.True(coins >= data.SpeedUp.Count, "A new captain has the coins to finish each research.");
            Picture(level, "goals-6-research-speed-up");
            Game.Click(Slot.Complete, within: Hub.AlchemyDialog);
            Game.TwinSea.Run(0.5);
            Game.WaitUntil(
                () => Game.Stored<AlchemyResearch>() is { Until: null } research && research.Level == level + 1
                    && Game.Holding(data.SpeedUp.Good) == coins - data.SpeedUp.Count,
                "the finished level and its coins in the store");
            var done = Phrase.Of($"{Slot.Research} ({level + 1}/{Research.Levels})").ToString();
            Game.LookFor(sight => Top(sight, texts => texts.Contains(done)), "the level on the research's button");
        }

        Game.Click(node.Button);
        Assert.Contains($"{data.Start.Count} / 0", Game.SeesOnTop(Hub.AlchemyDialog).Texts.Select(WithoutColour));
        Game.Picture("goals-6-research-without-a-bone");
        Game.Click(Slot.Research, within: Hub.AlchemyDialog);
        Game.TwinSea.Run(0.5);
        var before = Game.Stored<AlchemyResearch>();

        // The season's pages answer after the refused start, which the server has handled by then.
        ShowTheSeasonsPages();
        Assert.Equal(before, Game.Stored<AlchemyResearch>());
        // Had the start wrongly gone through before the snapshot was taken, both readings would
        // still be equal; only the missing Until shows that nothing is running.
        Assert.Null(before!.Until);
        Game.AssertNoError();
    }

    [Fact]
    public void AnOathIsSwornAndShownAndItsBreakingIsRefusedWithoutTheTribute()
    {
        Game.Register(Captain);
        Game.OpenFromMenu(Slot.FourEmperors, Hub.Emperors);
        // Before any oath each emperor offers the same caption, so the number of matching texts
        // must equal the number of emperors.
        Assert.Equal(Emperor.All.Count, Game.SeesOnTop(Hub.Emperors).Texts.Count(IsSwearing));
        Game.Picture("goals-8-emperors");
        var tolvek = Emperor.Find(Emperor.Healing)!;
        // Emperor ids count from 1 and the buttons from 0, so id 3 belongs to the button at index
        // 2.
        Game.Click(Hub.emperorButonlar[tolvek.Id - 1]);
        var question = Game.SeesOnTop(Hub.EmperorQuestion);
        Assert.Contains(question.Texts, text => text.Contains(tolvek.Name, StringComparison.Ordinal));
        Game.Click(Slot.SwearAllegiance, within: Hub.EmperorQuestion);
        Game.TwinSea.Run(0.5);
        Game.WaitUntil(() => Game.Stored<Allegiance>() is { Emperor: Emperor.Healing }, "the oath in the store");
        var sworn = Game.SeesOnTop(Hub.Emperors);
        Assert.DoesNotContain(sworn.Texts, IsSwearing);
        Assert.Contains(Slot.BreakAllegiance.Text, sworn.Texts);
        Game.Picture("goals-9-sworn");

        var diamonds = Game.Holding(Good.Diamond);
        // The refusal below depends on this: a captain holding the whole tribute could pay for
        // breaking the oath.
        Assert.True(diamonds < EmperorData.Loaded.Tribute.Count);
        Game.Click(Hub.Emperors.Break);
        Game.TwinSea.Run(0.5);
        Assert.Contains(Slot.BreakAllegianceHint.Text, Game.SeesOnTop(Hub.menuSatinAlmaBilidirmObje).Texts);
        Game.Picture("goals-10-break-refused");
        Game.Click(Caption.Close, within: Hub.menuSatinAlmaBilidirmObje);
        Assert.Contains(Slot.BreakAllegiance.Text, Game.SeesOnTop(Hub.Emperors).Texts);
        Assert.Equal(Emperor.Healing, Game.Stored<Allegiance>()!.Emperor);
        Assert.Equal(diamonds, Game.Holding(Good.Diamond));
        Game.AssertNoError();
    }

    /// <summary>
    /// Strips opening and closing colour tags, so "&lt;color=red&gt;1 / 3&lt;/color&gt;" becomes "1
    /// / 3" and can be compared with a plain price text whatever colour it is drawn in.
    /// </summary>
    private static string WithoutColour(string text) => Regex.Replace(text, "</?color[^>]*>", "");

    private static bool IsSwearing(string text) => text == Slot.SwearAllegiance.Text;

    /// <summary>
    /// Matches only a time with less than a minute left: "00:00:42" fits, "00:01:00" does not. A
    /// research that starts with a minute or more would keep the test waiting until its time falls
    /// below that.
    /// </summary>
    private static bool IsCountdown(string text) =>
        text.Length == 8 && text.StartsWith("00:00:", StringComparison.Ordinal);

    /// <summary>What a window shows right after a caption, such as the count after an achievement's name.</summary>
    private static string TextAfter(SightedWindow window, string caption) =>
        window.Texts.SkipWhile(text => text != caption).Skip(1).First();

    /// <summary>The first round of a repeated step is pictured.</summary>
    private void Picture(int round, string name)
    {
        if (round == 0)
        {
            Game.Picture(name);
        }
    }

    /// <summary>Opens the month from the reminder beside the status panel, and claims today's reward.</summary>
    private void ClaimTheDay()
    {
        Game.Click(Hub.gunlukGorevHatirlatmaObje.DayText);
        Game.SeesOnTop(Hub.DailyLogin);
        Game.Click(Hub.DailyLogin.Claim);
        Game.TwinSea.Run(0.5);
        // The id is that of whoever is being played, because the rival claims a day here as well
        // as the captain.
        var player = Hub.Me!.oyuncununid;
        // Expects exactly one claimed day, so this works once for each newly registered player.
        Game.WaitUntil(() => Game.Stored<DailyLogins>(player) is { Days: 1 }, "the claimed day in the store");
        Game.SeesOnTop(Hub.DailyLogin);
        Game.Click(Caption.Close, within: Hub.DailyLogin);
    }

    /// <summary>
    /// Clicks what asks for a profile and waits until the window shows the player's name. The registration date is
    /// the server's day, which the twin's clock does not share, so only the title has to agree with the twin.
    /// </summary>
    private SightedWindow OpenProfile(Widget asking, string name)
    {
        Game.Click(asking);
        Game.TwinSea.Run(0.5);
        // Looks once and does not wait, which is why the twin has to run on after the click first.
        Assert.True(Hub.Profile.Visible);
        Game.SeesOnTop(Hub.Profile, isTicking: true);
        return Game.LookFor(
            sight => sight.Windows.FirstOrDefault() is { } top && top.Texts.Contains(name) ? top : null,
            $"the profile of {name}");
    }

    /// <summary>
    /// Opens the season and event window's pages in turn, and waits until each shows the server's answer: the
    /// season's end and each mission's count against its target, and the season's board with the captain on it.
    /// </summary>
    private void ShowTheSeasonsPages()
    {
        // Expects the alchemy window to be on top, with its dialog gone, as the refused start
        // leaves it.
        Game.Click(Caption.Close, within: Hub.Alchemy);
        Game.Click(Slot.Menu);
        Game.SeesOnTop(Hub.MainMenu, isTicking: true);
        Game.Click(Slot.SeasonAndEvent, within: Hub.MainMenu);
        Game.TwinSea.Run(0.5);
        Assert.Equal(Slot.SeasonAndEvent.Text, Game.SeesOnTop(Hub.SeasonAndEvent, isTicking: true).Title);
        // The text ending in UTC is the sign that the server has answered; the counts are compared
        // only after it, against the same sight.
        var missions = Game.LookFor(
            sight => Top(sight, texts => texts.Any(text => text.EndsWith(" UTC", StringComparison.Ordinal))),
            "the season's end");
        // A captain without stored deeds gets an empty set here, and a deed missing from the set
        // counts as 0, so a mission with a target of 5 is expected to read "0/5".
        var counts = Game.Stored<DeedCounts>()?.ThisSeason ?? [];
        var rules = GameData.Load<SeasonMissionRules>("season-missions");
        foreach (var mission in rules.Missions.Take(VisibleMissions))
        {
            var count = counts.GetValueOrDefault(mission.Deed);
            Assert.Contains($"{count.Grouped}/{mission.Target.Grouped}", missions.Texts);
        }

        Game.Picture("goals-7-season-missions");
        Game.Click(Slot.SeasonRanking, within: Hub.SeasonAndEvent);
        Game.TwinSea.Run(0.5);
        // Both pages share one window title, so the captain's name is what tells the board from
        // the missions.
        var board = Game.LookFor(sight => Top(sight, texts => texts.Contains(Captain)), "the season's board");
        Assert.Equal(Slot.SeasonAndEvent.Text, board.Title);
        Game.Picture("goals-7-season-rankings");
        Game.Click(Caption.Close, within: Hub.SeasonAndEvent);
    }

    /// <summary>
    /// Gives the frontmost window if its texts satisfy the condition, and null otherwise, also when
    /// no window is open. LookFor takes null as not there yet, so a matching window behind another
    /// one does not count.
    /// </summary>
    private static SightedWindow? Top(Sight sight, Func<IReadOnlyList<string>, bool> shows) =>
        sight.Windows.FirstOrDefault() is { } top && shows(top.Texts) ? top : null;
}
