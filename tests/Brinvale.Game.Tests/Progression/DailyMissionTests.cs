/*
 * Covers the daily missions across the server, the missions window and the side menu. TakeSet
 * accepts a set through the window, counted deeds then move its progress, and claims pay the first
 * five missions and, once those are paid, the sixth. Some tests call GunlukGorevMenuDuzenle or
 * GorevAlKapatTekrarlama directly with texts, to reach values that play would hardly give. Where
 * the server takes part, the sea runs for a fraction of a second before the labels are read. Line
 * reads the side menu, where 0 to 5 are the missions and 6 is the title.
 */
namespace Brinvale.Game.Tests;

public sealed class DailyMissionTests : IDisposable
{
    private readonly TestSea sea = new();
    private readonly TestClient anne;

    public DailyMissionTests() => anne = sea.JoinInOpenWater("AnneBonny");

    public void Dispose() => sea.Dispose();

    private int Id => anne.Me.oyuncununid;

    /// <summary>
    /// Follows the map the ship is on now, two maps to a level: 7 and 8 give 4, and 21 gives 11.
    /// </summary>
    private int Level => DailyMissionData.LevelOfMap(anne.Me.harita);

    private IReadOnlyList<MissionRow> Rows => anne.Hub.DailyMissions.Rows;

    private string Line(int line) => anne.Hub.kenarMenuGunlukGorevTextleri[line].Text.ToMarkup();

    [Fact]
    public void SinkingAnNpcMovesTheMissionAndItsSideMenuLineAndItsClaimPaysOnce()
    {
        TakeSet();
        sea.Server.Count(Id, Deed.SystemShipsSunk, 49);
        Assert.True(anne.Hub.kenarMenuGunlukGorevNesne.Visible);
        anne.Press(Key.Escape);

        SinkATrader();
        Assert.Equal(50, sea.Server.CountOf(Id, Deed.SystemShipsSunk));

        Assert.Equal($"<color=yellow>{Slot.DailyGoalNpcs.Text} <b>(50 / 50)</b></color>", Line(0));
        Assert.Equal($"{Slot.DailyGoalMidas.Text} <b>(1 / 10)</b>", Line(2));
        Assert.True(Rows[0].Claim.Enabled);
        Assert.False(Rows[2].Claim.Enabled);

        var flames = sea.Holding(anne, Good.FlameCannonball);
        anne.OpenFromMenu(Slot.Missions);
        sea.Run(0.3);
        anne.Click(Rows[0].Claim);
        sea.Run(0.3);
        // Claims the first mission again by command, since its button is hidden by now; the
        // holdings and the count below must show a single payment.
        anne.Me.GunlukGorevKontrolveOdulYukleme(1);
        sea.Run(0.3);

        var paid = 2_500 * Level;
        Assert.Equal(flames + paid, sea.Holding(anne, Good.FlameCannonball));
        Assert.Equal(1, sea.Server.CountOf(Id, Deed.MissionsCompleted));
        Assert.Equal(
            $"{Slot.DailyMissionCompleted.Text} {paid.Grouped} {Slot.FlameCannonball.Text}",
            anne.LastLogbookLine);
        Assert.Equal($"<color=lime>{Slot.DailyGoalNpcs.Text} <b>(50 / 50)</b></color>", Line(0));
        Assert.True(Rows[0].Mark.Visible);
        Assert.False(Rows[0].Claim.Visible);
    }

    [Fact]
    public void TheSixthPaysWhenTheFiveArePaidAndTheNextSetWaitsTwentyHoursUnlessReset()
    {
        TakeSet();
        // Sixty is enough for the five goals, but the sixth mission counts missions paid, not
        // goals reached, so it stays closed until the five claims.
        foreach (var deed in GameServer.DailyDeeds)
        {
            sea.Server.Count(Id, deed, 60);
        }

        anne.OpenFromMenu(Slot.Missions);
        sea.Run(0.3);
        Assert.False(Rows[5].Claim.Enabled);
        foreach (var row in Rows.Take(5))
        {
            anne.Click(row.Claim);
            sea.Run(0.3);
        }

        Assert.Equal($"<color=yellow>{Slot.DailyGoalMissions.Text} <b>(5 / 5)</b></color>", Line(5));
        var elite = sea.Holding(anne, Good.ElitePoints);
        var ship = sea.OnServer(anne);
        var health = ship.MaksCan;
        anne.Click(Rows[5].Claim);
        sea.Run(0.3);

        // The sixth pays 30,000 for each level and 120,000 on top, so level 1 gives 150,000 and
        // level 11 gives 450,000.
        Assert.Equal(elite + (30_000 * Level) + 120_000, sea.Holding(anne, Good.ElitePoints));
        Assert.Equal(sea.Holding(anne, Good.ElitePoints), ship.oyuncuelitpuan);
        Assert.True(ship.MaksCan > health, "The elite level that the points reach adds its health at once.");
        Assert.Equal(6, sea.Server.CountOf(Id, Deed.MissionsCompleted));
        Assert.True(anne.Hub.DailyMissions.TakeView.Visible);
        Assert.False(anne.Hub.kenarMenuGunlukGorevNesne.Visible);

        // Twenty hours less 65 minutes leaves 18:55. Taking a set now is refused, and the window
        // shows that wait.
        sea.Now += TimeSpan.FromMinutes(65);
        TakeSet();
        Assert.Equal(
            $"{Slot.WaitingTimeLabel.Text} 18 {Slot.Hour.Text} :55 {Slot.Minute.Text}",
            anne.Hub.gunlukGorevGeriKalanZamanText.Text.ToString());
        Assert.True(anne.Hub.DailyMissions.TakeView.Visible);

        // Empties the diamonds so that the reset cannot be paid, which must leave the wait in
        // force.
        Assert.True(sea.Server.TrySeize(Id, new Amount(Good.Diamond, sea.Holding(anne, Good.Diamond))));
        anne.Click(anne.Hub.DailyMissions.Reset);
        anne.Click(Slot.ResetMission, within: anne.Hub.DailyResetQuestion);
        sea.Run(0.3);
        Assert.True(anne.Sees(Slot.TransactionFailed));
        Assert.StartsWith(Slot.WaitingTimeLabel.Text, anne.Hub.gunlukGorevGeriKalanZamanText.Text.ToString());
        anne.Click(Caption.Close, within: anne.Hub.menuSatinAlmaBilidirmObje);

        // Together with the 65 minutes this makes 20 hours and 5 minutes, just past the wait.
        sea.Now += TimeSpan.FromHours(19);
        TakeSet();
        Assert.True(anne.Hub.DailyMissions.MissionView.Visible);
        Assert.Equal(Level, anne.Me.oyuncuGunlukGorevLevel);
        // Progress counts from the taking of a set, so the 60 counted for the last one are not
        // carried over.
        Assert.Equal($"{Slot.DailyGoalNpcs.Text} <b>(0 / 50)</b>", Line(0));
    }

    [Fact]
    public void APaidResetLetsANewSetBeTakenAtOnce()
    {
        TakeSet();
        sea.Give(anne, Good.Diamond, 1_000);
        var diamonds = sea.Holding(anne, Good.Diamond);

        anne.Click(anne.Hub.DailyMissions.Reset);
        anne.Click(Slot.ResetMission, within: anne.Hub.DailyResetQuestion);
        sea.Run(0.3);

        Assert.Equal(diamonds - DailyMissionData.Loaded.Reset.Count, sea.Holding(anne, Good.Diamond));
        Assert.True(anne.Hub.DailyMissions.TakeView.Visible);
        TakeSet();
        Assert.True(anne.Hub.DailyMissions.MissionView.Visible);
        Assert.Equal(diamonds - DailyMissionData.Loaded.Reset.Count, sea.Holding(anne, Good.Diamond));
    }

    [Fact]
    public void TheSideMenuColoursEachLineAndTheTitleByTheMap()
    {
        anne.Scene.Enter();
        var (map, npcs, five) = (Slot.MapDailyMissions.Text, Slot.DailyGoalNpcs.Text, Slot.DailyGoalMissions.Text);
        var (cyan, red) = ($"<color=cyan><b>4</b>{map}</color>", $"<color=red><b>4</b>{map}</color>");
        (string Npc, int Flag, byte Map, string Line, string Sixth, string Title)[] cases =
        [
            ("49", 0, 7, $"{npcs} <b>(49 / 50)</b>", $"{five} <b>(4 / 5)</b>", cyan),
            ("50", 0, 8, $"<color=yellow>{npcs} <b>(50 / 50)</b></color>", $"{five} <b>(4 / 5)</b>", cyan),
            ("50", 1, 9, $"<color=lime>{npcs} <b>(50 / 50)</b></color>", $"<color=yellow>{five} <b>(5 / 5)</b></color>",
                red),
            ("x9", 0, 1, $"{npcs} <b>(x9 / 50)</b>", $"{five} <b>(4 / 5)</b>", red),
        ];
        // A mission line is plain below its goal, yellow once reached and lime when its paid flag
        // is 1. The other four flags are 1, so the sixth line reads 4 plus the flag and turns
        // yellow at 5. The title is cyan on maps 7 and 8, which belong to level 4, and red on 9
        // and 1. The text x9 is shown as it came but does not count as reached.
        foreach (var (npc, flag, onMap, line, sixth, title) in cases)
        {
            anne.Hub.GunlukGorevMenuDuzenle(true, "4", npc, "0", "0", "0", "0", flag, 1, 1, 1, 1, onMap);
            Assert.Equal((line, sixth, title), (Line(0), Line(5), Line(6)));
        }

        Assert.Equal("(x9 / 50)", anne.Hub.gunlukGorevTextleri[0].Text.ToString());
        Assert.Equal((0, 50), (anne.Hub.gunlukGorevSlider[0].Value, anne.Hub.gunlukGorevSlider[0].Maximum));
        // Even positions hold progress and odd ones the reward, so 5 belongs to the third mission
        // and 9 to the fifth: 2,500 cannonballs times level 4 is 10,000.
        Assert.Equal($"80.000 {Slot.Gold.Text}", anne.Hub.gunlukGorevTextleri[5].Text.ToString());
        Assert.Equal($"10.000 {Slot.BloodCannonball.Text}", anne.Hub.gunlukGorevTextleri[9].Text.ToString());

        // Without a set the heading takes its level from the map, the last argument, and the side
        // menu is emptied.
        anne.Hub.GunlukGorevMenuDuzenle(false, "0", "0", "0", "0", "0", "0", 0, 0, 0, 0, 0, 7);
        Assert.Equal($"4{map}", anne.Hub.DailyMissions.Heading.Text.ToString());
        Assert.All(anne.Hub.kenarMenuGunlukGorevTextleri, label => Assert.True(label.Text.IsEmpty));
    }

    [Fact]
    public void ALevelBeyondTheTenthShowsItsCannonballsAndElitePointsButNoGoldOrDiamondsAndIsLoggedOnce()
    {
        anne.Scene.Enter();
        // Level 11 lies past the ten levels of gold and diamonds, so those two rewards stay empty,
        // while the cannonballs still follow the level: 2,500 times 11 is 27,500.
        anne.Hub.GunlukGorevMenuDuzenle(true, "11", "0", "0", "0", "0", "0", 0, 0, 0, 0, 0, 21);

        var rewards = anne.Hub.gunlukGorevTextleri.Where((_, index) => index % 2 == 1).Select(label => label.Text);
        Assert.Equal(
            [
                $"27.500 {Slot.FlameCannonball.Text}",
                $"27.500 {Slot.FireworkCannonball.Text}",
                "",
                "",
                $"27.500 {Slot.BloodCannonball.Text}",
                $"450.000 {Slot.ElitePoint.Text}",
            ],
            rewards.Select(text => text.ToString()));
        Assert.Equal($"<color=cyan><b>11</b>{Slot.MapDailyMissions.Text}</color>", Line(6));
        Assert.Single(anne.Log.Warnings, warning => warning.Contains("level 11", StringComparison.Ordinal));

        anne.Hub.GunlukGorevMenuDuzenle(false, "0", "0", "0", "0", "0", "0", 0, 0, 0, 0, 0, 23);
        Assert.Equal($"12{Slot.MapDailyMissions.Text}", anne.Hub.DailyMissions.Heading.Text.ToString());
    }

    [Fact]
    public void OnARaidMapTheServerRefusesASetWithItsReason()
    {
        // Map 21 belongs to level 11. The client still asks its question there, so the refusal
        // comes from the server.
        sea.Move(anne, 21);
        anne.OpenFromMenu(Slot.Missions);
        sea.Run(0.3);
        anne.Click(Slot.StartDailyMission, within: anne.Hub.DailyMissions);
        Assert.Contains("(Map 11)", anne.Hub.DailyMissionQuestion.Question.Text.ToString());
        anne.Click(Slot.GetTheMission, within: anne.Hub.DailyMissionQuestion);
        sea.Run(0.3);

        Assert.True(anne.Sees(Slot.MapNotActive));
        Assert.True(anne.Hub.DailyMissions.TakeView.Visible);
        Assert.Equal(0, anne.Me.oyuncuGunlukGorevAlindimi);
    }

    [Fact]
    public void TheDailyTableGivesTheGoldAndDiamondsOfTenLevelsAndNothingBeyond()
    {
        var texts = anne.Hub.DilSistemiObje;
        // The first index picks gold or diamonds and the second is the level less one. A second
        // index of 10 is inside the table but holds null, while 20, or a first index of 2, is
        // outside and throws.
        Assert.Equal(("337500", "12500"), (texts.Gorev1OdulOku(0, 7), texts.Gorev1OdulOku(1, 7)));
        Assert.Equal(("10000", "20000"), (texts.Gorev1OdulOku(0, 0), texts.Gorev1OdulOku(1, 9)));
        Assert.Null(texts.Gorev1OdulOku(1, 10));
        Assert.Throws<IndexOutOfRangeException>(() => texts.Gorev1OdulOku(2, 0));
        Assert.Throws<IndexOutOfRangeException>(() => texts.Gorev1OdulOku(0, 20));
    }

    [Fact]
    public void TheWaitIsCountedDownFromTwentyHoursAndNeverBelowNothing()
    {
        anne.Scene.Enter();
        var (waiting, hour, minute) = (Slot.WaitingTimeLabel.Text, Slot.Hour.Text, Slot.Minute.Text);
        (string Elapsed, string Shown)[] cases =
        [
            ("65", $"{waiting} 18 {hour} :55 {minute}"),
            ("1195", $"{waiting} 0 {hour} :05 {minute}"),
            ("many", $"{waiting} 20 {hour} :00 {minute}"),
            ("1500", $"{waiting} 0 {hour} :00 {minute}"),
            ("-30", $"{waiting} 20 {hour} :30 {minute}"),
            ("-2147483648", $"{waiting} 35791414 {hour} :08 {minute}"),
        ];
        // The wait is 1,200 minutes less the elapsed ones: 65 leaves 1,135, or 18:55. Text that is
        // no number counts as 0, and 1,500 stops at nothing. The lowest int gives 2,147,484,848
        // minutes, more than an int holds, so the subtraction needs a wider type.
        foreach (var (elapsed, shown) in cases)
        {
            anne.Hub.GorevAlKapatTekrarlama(elapsed);
            Assert.Equal(shown, anne.Hub.gunlukGorevGeriKalanZamanText.Text.ToString());
        }

        // An empty text leaves the label as the last case set it.
        anne.Hub.GorevAlKapatTekrarlama("");
        Assert.Equal(cases[^1].Shown, anne.Hub.gunlukGorevGeriKalanZamanText.Text.ToString());
    }

    [Fact]
    public void TheSideMenuAsksNothingWhileNoSetIsShown()
    {
        var asked = anne.RecordCommands();
        anne.Hub.KenarMenuGunlukGorevlerAcikmiKontrol();
        sea.Run(0.2);
        Assert.DoesNotContain(nameof(Player.GunlukGorevKontrolSQL), asked);

        TakeSet();
        // Taking the set may have sent the query already, so the record is cleared to hold only
        // what the next call asks.
        asked.Clear();
        anne.Hub.KenarMenuGunlukGorevlerAcikmiKontrol();
        sea.Run(0.2);
        Assert.Contains(nameof(Player.GunlukGorevKontrolSQL), asked);
    }

    [Fact]
    public void AKillAsksNothingWhileTheSideMenuIsFoldedAndUnfoldingItAsksAgain()
    {
        TakeSet();
        anne.Press(Key.Escape);
        anne.Click(Caption.SideMenu, within: anne.Hub.kenarMenu);
        Assert.False(anne.Hub.kenarMenu.IsOpen);
        var asked = anne.RecordCommands();

        SinkATrader();
        Assert.Equal(1, sea.Server.CountOf(Id, Deed.SystemShipsSunk));
        Assert.DoesNotContain(nameof(Player.GunlukGorevKontrolSQL), asked);
        // The server has counted the ship, but the folded menu keeps its old line until unfolding
        // asks again.
        Assert.Equal($"{Slot.DailyGoalNpcs.Text} <b>(0 / 50)</b>", Line(0));

        anne.Click(Caption.SideMenu, within: anne.Hub.kenarMenu);
        sea.Run(0.3);
        Assert.Contains(nameof(Player.GunlukGorevKontrolSQL), asked);
        Assert.Equal($"{Slot.DailyGoalNpcs.Text} <b>(1 / 50)</b>", Line(0));
    }

    [Fact]
    public void ATeleportToAMapOfAnotherLevelTurnsTheSideMenuTitleRed()
    {
        TakeSet();
        // Both are read before the move, because Level changes with the map while the set keeps
        // the level it was taken at. Two maps further is the next level.
        var (map, title) = (anne.Me.harita, $"<b>{Level}</b>{Slot.MapDailyMissions.Text}</color>");
        Assert.Equal($"<color=cyan>{title}", Line(6));

        sea.Move(anne, map + 2);
        Assert.Equal($"<color=red>{title}", Line(6));
        sea.Move(anne, map);
        Assert.Equal($"<color=cyan>{title}", Line(6));
    }

    /// <summary>
    /// Takes a set for the current map through the window, opening it only when it is not already
    /// shown. It returns normally even when the server refuses, so callers check TakeView or
    /// MissionView themselves.
    /// </summary>
    private void TakeSet()
    {
        if (!anne.Hub.DailyMissions.Visible)
        {
            anne.OpenFromMenu(Slot.Missions);
        }

        sea.Run(0.3);
        anne.Click(Slot.StartDailyMission, within: anne.Hub.DailyMissions);
        Assert.Contains($"(Map {Level})", anne.Hub.DailyMissionQuestion.Question.Text.ToString());
        anne.Click(Slot.GetTheMission, within: anne.Hub.DailyMissionQuestion);
        sea.Run(0.3);
    }

    private void SinkATrader()
    {
        var trader = sea.SpawnBeside(anne, (hub, map) => hub.TicaretGemilUret("Spice Trader", map));
        // Low health shortens the fight, which has 60 seconds; the half second after it lets the
        // count reach the client.
        sea.OnServer(trader).Can = 400;
        anne.Fight(trader, until: () => !trader.IsAlive, seconds: 60);
        sea.Run(0.5);
    }
}
