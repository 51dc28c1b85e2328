/*
 * Checks the five tasks of an event on both sides: what the server counts, pays and refuses, and
 * what the client's mission rows show. A count kept in EventProgress reaches the client in a
 * reply, which sets the bar, the mark and the claim button of each row; a claim brings the reward,
 * a logbook line and fresh requests. The tests get there by play, by administrator orders and by
 * calling the replies directly. One task number picks the rule, the row and the texts alike.
 */
namespace Brinvale.Game.Tests;

public sealed class EventTaskTests
{
    /// <summary>
    /// With no "event" entry in the settings an event already runs when the sea is made; the text
    /// below switches it off.
    /// </summary>
    private const string Staffed = """{ "practiceServer": { "administrators": ["Admiral"] } }""";
    private const string WithoutEvent = """{ "practiceServer": { "administrators": ["Admiral"], "event": false } }""";

    private const string Refused = "Transaction failed!!!";

    /// <summary>
    /// Positions in EventRules.Loaded.Tasks and also in the mission rows, so reordering the rules
    /// means changing these numbers.
    /// </summary>
    private const int CreatureTask = 0;
    private const int ChestTask = 4;

    [Fact]
    public void AnEventKillCompletesATaskWhichPaysOnceAndItsPointsRankTheEventAndLeadTheMedal()
    {
        using var sea = new TestSea(Staffed);
        var anne = sea.Join("AnneBonny");
        var id = anne.Me.oyuncununid;
        var target = EventRules.Loaded.Tasks[CreatureTask].Target;
        // One short of the target, so the fight below completes the task with its first point of
        // damage.
        sea.Server.Store.Update<EventProgress>(id, progress => progress with
        {
            Counts = progress.Counts.SetItem(EventTaskCount.EventCreatureDamage, target - 1),
        });
        var rows = OpenTasks(sea, anne);
        Assert.Equal($"{(target - 1).Grouped}/{target.Grouped}", rows[CreatureTask].Bar.Caption.Text.ToString());
        Assert.Equal("0/500", rows[ChestTask].Bar.Caption.Text.ToString());

        anne.Press(Key.Escape);
        var pumpkin = sea.SpawnBeside<HuntedCreature>(
            anne,
            (hub, map) => hub.DusmanEtkinlikYaratikUret("Pumpkin", map));
        sea.OnServer(pumpkin).Can = 400;
        anne.Fight(pumpkin, until: () => anne.LastLogbookLine.Contains("Pumpkin", StringComparison.Ordinal));
        var points = sea.Server.Store.Read<EventProgress>(id).Points;
        Assert.True(points > 0);
        Assert.Equal(points, sea.Holding(anne, Good.EventPoints));

        // Opening the page again asks for the counts anew. The variable rows still holds the same
        // row objects, so it needs no new assignment.
        OpenTasks(sea, anne);
        Assert.Equal(1, rows[CreatureTask].Bar.Share);
        var diamonds = sea.Holding(anne, Good.Diamond);
        anne.Click(rows[CreatureTask].Claim);
        sea.Run(0.3);

        Assert.Equal(diamonds + 300_000, sea.Holding(anne, Good.Diamond));
        Assert.Equal("300.000 Diamond", anne.LastLogbookLine);
        Assert.True(rows[CreatureTask].Mark.Visible);
        Assert.False(rows[CreatureTask].Claim.Visible);
        Assert.All(rows.Skip(1), row => Assert.True(row.Claim.Visible && !row.Mark.Visible));

        // A claim again, or of a task not reached, pays nothing and says so.
        anne.Me.EtkinlikGorevKontrolveOdulYukleme(CreatureTask);
        anne.Me.EtkinlikGorevKontrolveOdulYukleme(ChestTask);
        sea.Run(0.3);
        Assert.Equal(diamonds + 300_000, sea.Holding(anne, Good.Diamond));
        // Both refusals must be logged, so the two latest lines are read and not just the last.
        Assert.All(
            Enumerable.Range(0, 2).Select(age => anne.Scene.Preferences.ReadString(PreferenceKey.LogbookLine(age))),
            line => Assert.EndsWith(Refused, line, StringComparison.Ordinal));

        // The event points lead the season, which gives the Event Hero medal, the sixth flag.
        Assert.Contains(6, PrimeSet.Flags(sea.Server.MedalsOf(id)));
    }

    /// <summary>
    /// Anne keeps one window open from start to end, so its tabs and claim buttons have to follow
    /// the administrator's orders without being opened again.
    /// </summary>
    [Fact]
    public void WithoutAnEventItsButtonsAreOffAndAClaimIsRefusedUntilAnOrderStartsOneAndAnotherEndsIt()
    {
        using var sea = new TestSea(WithoutEvent);
        var anne = sea.Join("AnneBonny");
        var admiral = sea.Join("Admiral");
        var id = anne.Me.oyuncununid;
        sea.Server.Count(id, Deed.ChestsCollected, 600);
        anne.OpenFromMenu(Slot.SeasonAndEvent);
        var window = anne.Hub.SeasonAndEvent;
        Widget[] eventTabs = [anne.Button(Slot.EventMissions, window), anne.Button(Slot.EventRanking, window)];

        var rows = anne.Hub.etkinlikGorevNesneleri;
        Assert.All(eventTabs, tab => Assert.False(tab.Enabled));
        Assert.True(anne.Button(Slot.EventCalendar, window).Enabled);
        Assert.All(rows, row => Assert.False(row.Claim.Enabled));
        var gold = sea.Holding(anne, Good.Gold);
        anne.Me.EtkinlikGorevKontrolveOdulYukleme(ChestTask);
        sea.Run(0.3);
        Assert.Equal(gold, sea.Holding(anne, Good.Gold));
        Assert.Equal(Refused, anne.LastLogbookLine);

        admiral.OpenFromMenu(Caption.AdminPanel);
        RunOrder(sea, admiral, GameServer.StartEventOrder);
        Assert.True(sea.Server.IsEventRunning);
        Assert.All(eventTabs, tab => Assert.True(tab.Enabled));

        // Chests count from the event's start, so the earlier ones do not finish the task, and no task can be claimed.
        anne.Click(Slot.EventMissions, within: window);
        sea.Run(0.3);
        Assert.Equal("0/500", rows[ChestTask].Bar.Caption.Text.ToString());
        Assert.All(rows, row => Assert.False(row.Claim.Enabled));
        // Now 500 of 500 chests fall within the event. The click asks for the tasks again, and the
        // fifth row alone may be claimed.
        sea.Server.Count(id, Deed.ChestsCollected, 500);
        anne.Click(Slot.EventMissions, within: window);
        sea.Run(0.3);
        Assert.Equal([false, false, false, false, true], rows.Select(row => row.Claim.Enabled));
        anne.Click(rows[ChestTask].Claim);
        sea.Run(0.3);
        Assert.Equal(gold + 10_000_000, sea.Holding(anne, Good.Gold));
        Assert.Equal("10.000.000 Gold", anne.LastLogbookLine);

        sea.Server.Count(id, Deed.ChestsCollected, 500);
        anne.Click(Slot.EventMissions, within: window);
        sea.Run(0.3);
        // An event ship still afloat shows that the end order clears the sea as well as the page.
        var ship = sea.SpawnBeside<NpcShip>(anne, (hub, map) => hub.DusmanEventNPCGemiUret("Dravenor", map));
        RunOrder(sea, admiral, GameServer.EndEventOrder);
        Assert.False(sea.Server.IsEventRunning);
        Assert.False(ship.IsAlive);
        Assert.All(eventTabs, tab => Assert.False(tab.Enabled));
        Assert.All(rows, row => Assert.False(row.Claim.Enabled));
        Assert.Equal("Event 1 has ended.", admiral.LastLogbookLine);
    }

    [Fact]
    public void ANewEventBeginsItsTasksAgainWhileTheStockOfTheSeaKeepsItsShipsOnlyWhileItRuns()
    {
        using var sea = new TestSea(isPopulated: true);
        var anne = sea.Join("AnneBonny");
        sea.Move(anne, 3);
        // The first map has no event stock, so the ship goes to map 3, which has, and the test
        // waits there for an event ship to appear.
        Assert.DoesNotContain(sea.Server.StockOf(1), kind => kind.IsEvent);
        sea.RunUntil(() => sea.Server.StockOf(3).Any(kind => kind.Resident.Kind == OrderedKind.EventShip
            && kind.Present.Count > 0), seconds: 30);
        var id = anne.Me.oyuncununid;
        // Claims written straight into the progress of the running event; if they outlived it,
        // rows 0 and 1 would open with their marks on.
        sea.Server.Store.Update<EventProgress>(id, progress => progress with { Claimed = [0, 1] });

        sea.Server.EtkinlikBitirSunucu();
        sea.Run(6);
        Assert.Empty(sea.Server.Scene.All<EventBotKontrol>().ToList());
        Assert.Empty(sea.Server.Scene.All<EtkinlikYaratikKontrol>().ToList());

        sea.Server.EtkinlikBaslatPart1Sunucu();
        sea.Run(0.3);
        var rows = OpenTasks(sea, anne);
        Assert.All(rows, row => Assert.False(row.Mark.Visible));
        sea.RunUntil(() => sea.Server.Scene.All<EventBotKontrol>().ToList().Count > 0, seconds: 30);
    }

    /// <summary>
    /// The claimed tasks travel as one number with a prime factor for each: 2, 3, 5, 7 and 11 for
    /// rows 0 to 4. So 1 covers nothing, 6 = 2 × 3 covers rows 0 and 1, 33 = 3 × 11 covers 1 and 4,
    /// and 2310 is the product of all five. Zero and negative numbers cover nothing, although zero
    /// can be divided by each prime.
    /// </summary>
    [Theory]
    [InlineData(1L, new int[0])]
    [InlineData(6L, new[] { 0, 1 })]
    [InlineData(2310L, new[] { 0, 1, 2, 3, 4 })]
    [InlineData(0L, new int[0])]
    [InlineData(-6L, new int[0])]
    [InlineData(33L, new[] { 1, 4 })]
    public void EveryReplySetsTheCoversAndTheClaimButtonsBothWays(long claimed, int[] covered)
    {
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");
        var rows = OpenTasks(sea, anne);
        (int[] Targets, long[] Progress, long Claimed)[] before = [(new int[5], new long[5], 2310), ([1, 1, 1, 1, 1],
            [1, 1, 1, 1, 1], 1)];
        // Each case starts once from rows that are all covered (2310) and once from rows that are
        // all open (1), so a reply that only set marks, or only removed them, would fail.
        foreach (var (targets, progress, set) in before)
        {
            sea.Change(anne, ship => ship.EtkinlikGorevleriYukleDonusSunucu(targets, progress, set));

            // The first task is reached, the second not, and the reply does not reach the others.
            sea.Change(anne, ship => ship.EtkinlikGorevleriYukleDonusSunucu([100, 5], [250, 2], claimed));

            // The marks follow the claimed number in all five rows, even past the two entries of
            // the arrays: 33 marks row 4.
            Assert.Equal(covered, rows.Index().Where(row => row.Item.Mark.Visible).Select(row => row.Index));
            Assert.All(rows, row => Assert.NotEqual(row.Mark.Visible, row.Claim.Visible));
            Assert.Equal(
                [.. rows.Index().Select(row => row.Index == 0 && !covered.Contains(0))],
                rows.Select(row => row.Claim.Enabled));
            // The caption writes 250 of 100 in full, while the bar's share stops at 1.
            Assert.Equal(("250/100", 1.0), (rows[0].Bar.Caption.Text.ToString(), rows[0].Bar.Share));
            Assert.Equal("2/5", rows[1].Bar.Caption.Text.ToString());
            Assert.All(rows.Skip(2), row => Assert.True(row.Bar.Caption.Text.IsEmpty));
        }

        // Without an event nothing can be claimed; with one again, what the last reply allowed.
        anne.Hub.EtkinlikVarmiDegerAta(false);
        Assert.All(rows, row => Assert.False(row.Claim.Enabled));
        anne.Hub.EtkinlikVarmiDegerAta(true);
        Assert.Equal(!covered.Contains(0), rows[0].Claim.Enabled);
        Assert.All(rows.Skip(1), row => Assert.False(row.Claim.Enabled));
    }

    [Fact]
    public void AClaimReplyLogsItsTaskRewardInTheLanguageOfTheMomentAndAnyReplyAsksAgain()
    {
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");
        OpenTasks(sea, anne);
        // In the event texts entry 2n is the wording of task n and entry 2n + 1 its reward, so the
        // reply for task 2 below logs entry 5.
        var texts = anne.Hub.DilSistemiObje;
        texts.DilDegistir(Language.All.ToList().FindIndex(language => language.Code == "de"));
        Assert.StartsWith("10.000.000 ", texts.EtkinlikBilgisiCek(9), StringComparison.Ordinal);
        Assert.EndsWith(Slot.Gold.Text, texts.EtkinlikBilgisiCek(9), StringComparison.Ordinal);
        Assert.Equal("Sammle 500 Truhen", texts.EtkinlikBilgisiCek(8));
        var diamonds = $"300.000 {Slot.Diamond.Text}";
        Assert.Equal(diamonds, texts.EtkinlikBilgisiCek(5));

        var asked = anne.RecordCommands();
        sea.Change(anne, ship => ship.EtkinlikGorevOdulDonus(2));
        Assert.Equal(diamonds, anne.LastLogbookLine);
        // Seven is beyond the tasks, so the last line stays as it was, yet the same three requests
        // go out as after a paid claim.
        sea.Change(anne, ship => ship.EtkinlikGorevOdulDonus(7));
        Assert.Equal(diamonds, anne.LastLogbookLine);
        string[] refresh =
        [
            nameof(Player.EtkinlikGorevleriYukleSunucu),
            nameof(Player.HotbarVerileriniCekSQL),
            nameof(Player.AltinVeElmasimiziGuncelleSQL),
        ];
        Assert.Equal([.. refresh, .. refresh], asked.Where(name => refresh.Contains(name)));
    }

    [Fact]
    public void TheEventTableHoldsEveryLanguageAndThePanelPromisesWhatTheServerPays()
    {
        using var sea = new TestSea();
        var anne = sea.Join("AnneBonny");
        var texts = anne.Hub.DilSistemiObje;
        texts.DilDegistir(Language.All.ToList().FindIndex(language => language.Code == "pl"));
        Assert.Equal("Zadaj 10.000.000 obrażeń Admiral Dravenori", texts.EventReadString(3));
        Assert.Equal("Admiral Dravenor", texts.EventReadString(DilSistemi.EventAdmiralName));
        // Entry 6 lies outside the table, and reading it throws instead of giving an empty text.
        Assert.Throws<IndexOutOfRangeException>(() => texts.EventReadString(6));

        texts.DilDegistir(0);
        // Ties the wording to the rules: a target or reward changed in one place and not in the
        // other fails here.
        foreach (var (task, rule) in EventRules.Loaded.Tasks.Index())
        {
            // The event cannonball takes its name from its slot text, the other rewards from
            // Currencies.
            var unit = rule.Reward.Good == Good.EventCannonball
                ? Slot.EventCannonball
                : Currencies.Name(rule.Reward.Good);
            Assert.Equal($"{rule.Reward.Count.Grouped} {unit}", texts.EtkinlikBilgisiCek((2 * task) + 1));
            Assert.Equal(rule.Target.Grouped, TargetIn(texts.EtkinlikBilgisiCek(2 * task)));
        }
    }

    /// <summary>
    /// Takes the first word that starts with a digit, so "Sammle 500 Truhen" gives 500. A text
    /// without such a word makes First throw.
    /// </summary>
    private static string TargetIn(string task) =>
        task.Split(' ').First(word => word.Length > 0 && char.IsDigit(word[0]));

    /// <summary>
    /// Needs a running event, as the missions tab is disabled without one. It returns the hub's own
    /// rows, which later replies change in place.
    /// </summary>
    private static IReadOnlyList<MissionRow> OpenTasks(TestSea sea, TestClient client)
    {
        client.OpenFromMenu(Slot.SeasonAndEvent);
        client.Click(Slot.EventMissions, within: client.Hub.SeasonAndEvent);
        sea.Run(0.3);
        return client.Hub.etkinlikGorevNesneleri;
    }

    /// <summary>
    /// The admin panel must be open already. The order number goes as digits into the panel's id
    /// field, and the short run lets the order take effect before the caller checks it.
    /// </summary>
    private static void RunOrder(TestSea sea, TestClient admiral, int order)
    {
        admiral.Fill(admiral.Hub.adminPanelArayuzObje.banlanacakidInput, order.Digits);
        admiral.Click(Caption.RunOrder);
        sea.Run(0.3);
    }
}
