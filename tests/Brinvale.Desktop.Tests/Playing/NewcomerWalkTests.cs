using Brinvale.Desktop.Probe;
using Brinvale.Game;
using Brinvale.PracticeServer;

namespace Brinvale.Desktop.Tests;

/// <summary>
/// The walk of a new player through the whole game, in two real windows over real sockets: an account opened on the
/// login screen, every entry of the main menu opened and closed, a special map entered and left, cannons bought and
/// fitted, a fleet founded, a fight that takes the captain to the next level, the language switched and back, a chat
/// line from a second window, and the game quit from its menu and started again on the same account.
/// </summary>
public sealed class NewcomerWalkTests : IDisposable
{
    private const int First = 0;
    private const int Second = 1;

    private const string Captain = "Grace Walker";
    private const int CaptainId = 1;

    /// <summary>The safe map, where every special map is entered from and left for.</summary>
    private const int Home = 1;

    private const int English = 0;
    private const int Units = 10;

    /// <summary>The kind of the computer's ships that pays experience.</summary>
    private const string StandardShip = nameof(BotKontrol);

    private static readonly int German = Language.All.ToList().FindIndex(language => language.Code == "de");

    /// <summary>Given a captain so that the first ship sunk on the safe map takes him to the second level.</summary>
    private static readonly long JustShortOfLevelTwo = Levels.Bounds[1] - 1;

    private readonly PlayedGame game = new(isPopulated: true, isWatched: true, windows: 2, administrator: Captain);
    private readonly Pursuit pursuit;

    public NewcomerWalkTests() => pursuit = new Pursuit(game);

    private GameManager Hub => game.Twin.Hub;

    public void Dispose() => game.Dispose();

    [Fact]
    public void ANewCaptainWalksThroughTheWholeGameAndFindsAccountAndPreferencesAgainAfterQuitting()
    {
        game.Register(Captain);
        GiveExperienceJustShortOfTheSecondLevel();
        game.Picture("walk-01-registered");
        OpenAndCloseEveryMenuEntry();
        EnterAndLeaveTheEmperorsMap();
        BuyAndFitBronzeCannons();
        FoundAFleet();
        WinAFightThatReachesTheNextLevel();
        SwitchToGermanAndBack();
        HearAChatLineFromASecondWindow();
        QuitFromTheMenuAndReturn();
        game.AssertNoError();
    }

    /// <summary>
    /// An administrator's order, so that the first fight already takes the captain to the next level; the order's
    /// line has left the logbook by then.
    /// </summary>
    private void GiveExperienceJustShortOfTheSecondLevel()
    {
        game.Order(
            $"{CaptainId},{GameServer.GoodOrders + (int)Good.Experience},{JustShortOfLevelTwo}", "Gave ");
        game.LookFor(
            sight => sight.Experience is { Value: var value, Maximum: var most }
                && value == JustShortOfLevelTwo && most == Levels.Bounds[1]
                    ? sight
                    : null,
            "the experience bar just short of its end");
    }

    private void OpenAndCloseEveryMenuEntry()
    {
        game.Click(Slot.Menu);
        game.SeesOnTop(Hub.MainMenu, isTicking: true);

        // The tiles are the buttons with a picture and a caption; the close button has only its picture.
        var entries = Hub.MainMenu.Tree().OfType<Button>()
            .Where(button => button.Tree().OfType<Glyph>().Any() && button.Tree().OfType<Label>().Any())
            .Select(tile => tile.Tree().OfType<Label>().Single().Text.ToString())
            .ToList();
        game.Picture("walk-02-menu");
        Assert.True(entries.Count > 20, string.Join(" | ", entries));
        game.Press("Escape", Key.Escape);
        NoWindowOpen();

        foreach (var (entry, index) in entries.Select((entry, index) => (entry, index)))
        {
            game.Click(Slot.Menu);
            game.SeesOnTop(Hub.MainMenu, isTicking: true);
            game.Click(entry, within: Hub.MainMenu);
            game.TwinSea.Run(0.5);
            var window = Hub.Windows.OpenWindows.First();
            Assert.NotSame(Hub.MainMenu, window);

            // A window that shows the time or the server's numbers agrees with its twin's in its title and place.
            game.SeesOnTop(window, isTicking: true);
            game.Picture($"walk-03-menu-{index + 1:00}");
            game.Press("Escape", Key.Escape);
            NoWindowOpen();
            Assert.Empty(Hub.Windows.OpenWindows);
        }
    }

    private void EnterAndLeaveTheEmperorsMap()
    {
        game.OpenFromMenu(Caption.SpecialMaps, Hub.SpecialMaps);
        game.Click(Hub.SpecialMaps.Emperors.Teleport);
        game.LookFor(
            sight => sight is { Map: SpecialMap.Emperors, CanLeaveMap: true, Windows: [] } ? sight : null,
            "the ship on the emperors' map, with the button that leaves it");

        // Whoever arrives hears where the map's boss is, over the sea and above the button, until the announcement
        // goes and the button moves up to where the twin, whose sea has no boss, has it.
        game.LookFor(sight => sight.Announcement, "the boss announced");
        game.LookFor(sight => sight.Announcement is null ? sight : null, "the announcement gone");
        game.Picture("walk-04-emperors-map");

        game.TwinSea.RunUntil(() => Hub.bonusHaritaGeriDonButon.IsShown, seconds: 5);
        game.Click(Hub.bonusHaritaGeriDonButon);
        game.LookFor(
            sight => sight is { Map: Home, CanLeaveMap: false } ? sight : null,
            "the ship home, and the button gone");
        game.WaitUntil(() => game.Berth?.Map == Home, "the ship on the safe map in the store");
        game.TwinSea.RunUntil(() => Hub.Me?.harita == Home, seconds: 5);
    }

    private void BuyAndFitBronzeCannons()
    {
        var bronze = Equipment.Cannons[1];
        var depot = Depot(bronze);
        game.OpenFromMenu(Slot.MenuShipyard, Hub.Shipyard);
        game.BuyTen(Slot.Cannons, bronze);
        Assert.Contains(Slot.TransactionSuccessful.Text, game.SeesOnTop(Hub.marketSatinAlmaBilidirmObje).Texts);
        game.WaitUntil(() => Depot(bronze) == depot + Units, "ten more bronze cannons in the warehouse");
        game.Picture("walk-05-bought");
        game.Click(Caption.Close, within: Hub.marketSatinAlmaBilidirmObje);
        game.Click(Caption.Close, within: Hub.Shipyard);

        game.OpenFromMenu(Slot.Inventory, Hub.Inventory);
        var page = Hub.EquipmentPage;
        game.Transfer(page.Fitted[EquipmentKind.Cannon][0], Units);
        game.Transfer(page.Depot[EquipmentKind.Cannon][1], Units);
        game.WaitUntil(() => Fitted(bronze) == Units, "the bronze cannons on the ship in the store");
        game.Picture("walk-06-fitted");
        game.Press("Escape", Key.Escape);
        NoWindowOpen();
    }

    private void FoundAFleet()
    {
        var window = Hub.FleetWindow;
        game.OpenFromMenu(Slot.Fleet, window);
        var fleetId = game.FoundFleet("Gulls of Brinvale", "GOB", CaptainId);
        Assert.Contains($"Gulls of Brinvale [{fleetId.Digits}]", game.SeesOnTop(window).Texts);
        game.Picture("walk-07-fleet");
        game.Press("Escape", Key.Escape);
        NoWindowOpen();
    }

    private void WinAFightThatReachesTheNextLevel()
    {
        var prey = game.LookFor(TakeAim, "a standard ship in the target panel");
        game.Desktop.Press("q");
        var isPictured = false;
        game.LookFor(
            sight =>
            {
                if (!isPictured && sight.Ships.Any(ship => ship.Id == prey.Id && ship.Health < prey.Health))
                {
                    game.Picture("walk-08-fight");
                    isPictured = true;
                }

                return pursuit.Chase(sight, prey);
            },
            "the reward line");
        game.Picture("walk-09-sunk");
        game.LookFor(sight => IsOfLevelTwo(sight.Experience) ? sight : null, "the experience bar of the second level");
        game.WaitUntil(
            () => Levels.Of(game.Holding(Good.Experience)) == 2, "the captain's second level in the store");
        game.Picture("walk-10-next-level");
    }

    private void SwitchToGermanAndBack()
    {
        game.OpenFromMenu(Slot.Settings, Hub.Options);
        var english = game.SeesOnTop(Hub.Options);
        game.ChooseLanguage(German);
        var german = game.SeesOnTop(Hub.Options);
        Assert.Equal(("Settings", "Optionen"), (english.Title, german.Title));
        game.Picture("walk-11-german");
        game.ChooseLanguage(English);
        Assert.Equal(english.Texts, game.SeesOnTop(Hub.Options).Texts);
        game.Press("Escape", Key.Escape);
        NoWindowOpen();
    }

    private void HearAChatLineFromASecondWindow()
    {
        game.OpenChat();
        game.LaunchAnother();
        game.Register("Mary Read");
        game.OpenChat();
        game.Say("Fair winds, Grace");
        game.Play(First);
        game.SeesInChat("Mary Read: Fair winds, Grace");
        game.Picture("walk-12-chat");
        game.Play(Second);
        game.Picture("walk-13-chat-second-window");
        game.Play(First);
    }

    /// <summary>
    /// Quits by the menu's exit, starts the game again, and logs in with the password alone: the name was kept, and so
    /// were the language, the fleet and the level.
    /// </summary>
    private void QuitFromTheMenuAndReturn()
    {
        game.OpenFromMenu(Slot.Exit, Hub.oyunuKapatArayuzObje);
        game.Click(Slot.ExitGame, within: Hub.oyunuKapatArayuzObje);
        game.StartAgain();
        Assert.Equal(Captain, game.Preference(PreferenceKey.RememberedName(0)));
        Assert.Equal($"{English}", game.Preference(PreferenceKey.Language));

        game.Fill(Hub.logincanvas.LoginPlace.sifretext, TestSea.Password);
        game.Desktop.Press("Return");
        game.Twin.LogIn(Captain);
        game.LookFor(
            sight => sight.Own is not null && IsOfLevelTwo(sight.Experience) ? sight : null,
            "the captain at sea again, of the second level");
        Assert.Equal(Units, Fitted(Equipment.Cannons[1]));
        Assert.Equal(FleetRanks.Leader, game.Stored<FleetMembership>(CaptainId)?.Rank);
        game.Picture("walk-14-returned");
    }

    /// <summary>Gives the target once the panel names it; until then, aims at the nearest standard ship.</summary>
    private SightedShip? TakeAim(Sight sight)
    {
        var target = sight.Ships.FirstOrDefault(ship => ship.Id == sight.TargetId);
        if (target is { Kind: StandardShip } && sight.TargetPanel.Contains(target.Name))
        {
            return target;
        }

        if (sight.Ships.FirstOrDefault(ship => ship is { Kind: StandardShip, IsClickable: true }) is { } prey)
        {
            pursuit.Aim(sight, prey);
        }

        return null;
    }

    /// <summary>The bar spans the second level's band, and its caption counts up to where the third begins.</summary>
    private static bool IsOfLevelTwo(SightedGauge bar) =>
        bar.Maximum == Levels.Bounds[2] - Levels.Bounds[1]
        && bar.Caption.EndsWith($" / {Levels.Bounds[2].Grouped}", StringComparison.Ordinal);

    private void NoWindowOpen() => game.LookFor(sight => sight.Windows.Count == 0 ? sight : null, "no window open");

    private long Depot(Equipment grade) => game.Stored<Fittings>()?.Depot.GetValueOrDefault(grade.Id) ?? 0;

    private long Fitted(Equipment grade) => game.Stored<Fittings>()?.Fitted.GetValueOrDefault(grade.Id) ?? 0;
}
