/*
 * Follows profile figures from the server's counters, grants and medals to the labels, covers,
 * tints and tooltips of the profile window. Some tests go the whole way: they change the server,
 * ask for a profile and run the sea until the answer is there. Others use Reply, which passes an
 * invented answer to ProfilDonenVeriSonucu and so reaches counts and faults that play would hardly
 * produce. Several send a full reply before the one under test, because the window keeps its
 * controls between replies and anything not reset would show.
 */
using System.Globalization;

namespace Brinvale.Game.Tests;

/// <summary>The profile: one player as the server reports that player, with achievements and medals.</summary>
public sealed class ProfileTests : IDisposable
{
    /// <summary>
    /// Positions in the counter array. Achievement n has one cover, at n, and two images, at 2n and
    /// 2n + 1.
    /// </summary>
    private const int SystemShips = 0;
    private const int CallsForAid = 19;

    /// <summary>
    /// The tints of the four tiers, from the lowest to the highest. Gold also marks a medal that is
    /// held, and Dim one that is not.
    /// </summary>
    private static readonly Colour Bronze = new(205 / 255f, 127 / 255f, 50 / 255f);
    private static readonly Colour Silver = new(0.75f, 0.75f, 0.75f);
    private static readonly Colour Gold = new(1, 215 / 255f, 0);
    private static readonly Colour Cyan = new(0, 1, 1);
    private static readonly Colour Dim = new(0.490566f, 98 / 255f, 26 / 255f);

    /// <summary>
    /// The clock is set in the initialiser, which runs before the constructor's body, so accounts
    /// opened by a join carry 14.06.2027 as their registration date.
    /// </summary>
    private readonly TestSea sea = new() { Now = new DateTimeOffset(2027, 6, 14, 9, 30, 0, TimeSpan.Zero) };
    private readonly TestClient anne;

    public ProfileTests() => anne = sea.Join("AnneBonny");

    public void Dispose() => sea.Dispose();

    private GameManager Hub => anne.Hub;

    private string Label(int index) => Hub.ProfilText[index].Text.ToString();

    [Fact]
    public void SinkingAnNpcRaisesTheSystemShipsCounterAndReachingATierChangesItsColour()
    {
        var mary = sea.JoinInOpenWater("MaryRead");
        var id = mary.Me.oyuncununid;
        // 999 is one short of the silver tier at 1,000, so a single sunk ship is enough to cross
        // it. The 12 shields lie below the bronze tier at 100, which keeps cover 15 in place.
        sea.Server.Count(id, Deed.SystemShipsSunk, 999);
        sea.Server.Count(id, Deed.ShieldsSpent, 12);
        mary.OpenFromMenu(Slot.Profile);
        sea.Run(0.25);
        var profile = mary.Hub;
        Assert.True(profile.Profile.Visible);
        Assert.Equal(
            ("MaryRead", "999", "12", "14.06.2027"),
            (Shown(profile, 0), Shown(profile, 17), Shown(profile, 32), Shown(profile, 16)));
        Assert.Equal(Bronze, profile.profilBasarilarImage[2 * SystemShips].Tint);
        Assert.False(profile.profilBasarilar[SystemShips].Visible);
        Assert.True(profile.profilBasarilar[15].Visible);

        mary.Click(Caption.Close, within: profile.Profile);
        Sink(mary);
        mary.OpenFromMenu(Slot.Profile);
        sea.Run(0.25);

        Assert.Equal("1.000", Shown(profile, 17));
        Assert.Equal([Silver, Silver], profile.profilBasarilarImage.Take(2).Select(image => image.Tint));
        Assert.Equal(Icon.AchievementSilver, profile.profilBasarilarImage[0].Picture);
    }

    [Fact]
    public void ThePlayerMenuOfAChatLinkOpensThatPlayersProfile()
    {
        var bess = sea.Join("BessRead");
        // One point short of level 3. Level 2 runs from 200,000 to 1,500,000, so the bar is
        // 1,300,000 long and filled to 1,499,999 - 200,000 = 1,299,999.
        sea.Server.Grant(anne.Me.oyuncununid, new Amount(Good.Experience, 1_499_999));
        anne.OpenChat();
        bess.OpenChat();
        anne.Say("Who will sail with me?");
        var line = bess.Hub.chatBilgisayar.chatView.Lines.Last();
        bess.ClickLink(line);
        bess.ClickLink(line);

        bess.Click(Slot.Profile, within: bess.Hub.AraMenu);
        sea.Run(0.25);

        Assert.True(bess.Hub.Profile.Visible);
        Assert.Equal("AnneBonny", bess.Hub.ProfilText[0].Text.ToString());
        Assert.Equal("2", bess.Hub.ProfilText[3].Text.ToString());
        var bar = bess.Hub.ProfilTecrubePuaniSlider;
        Assert.Equal((1_299_999d, 1_300_000d), (bar.Value, bar.Maximum));
    }

    /// <summary>
    /// The id arrives as text from the link. Zero, a negative number and a word must all be stopped
    /// on the client, before any command goes out.
    /// </summary>
    [Theory]
    [InlineData("0")]
    [InlineData("-3")]
    [InlineData("captain")]
    public void AChatLinkThatIsNoPlayersIdOpensNothing(string clicked)
    {
        var commands = anne.RecordCommands();
        Hub.Profilid = clicked;

        Hub.BaskasininProfiliniGoster();
        sea.Run(0.5);

        Assert.False(Hub.Profile.Visible);
        Assert.DoesNotContain(commands, command => command.Contains("ProfilGoster"));
    }

    [Fact]
    public void AnIdWithoutAnAccountIsRefusedWithItsReasonAndALaterReplyOpensNothing()
    {
        // A well-formed id passes the client's check, so here the refusal has to come from the
        // server.
        Hub.Profilid = "999999";

        Hub.BaskasininProfiliniGoster();
        sea.Run(0.5);

        Assert.True(Hub.menuSatinAlmaBilidirmObje.Visible);
        Assert.Equal(Slot.WrongInformation.Text, Hub.menuSatinAlmaBilidirmText.Text.ToString());
        Assert.False(Hub.Profile.Visible);
        // The refusal has ended the request. An answer that arrives after it must not bring up a
        // window that the player no longer expects.
        Reply(new int[Achievement.Count]);
        Assert.False(Hub.Profile.Visible);
    }

    [Fact]
    public void TheFillerCutsLongFiguresAndShowsCounter19Twice()
    {
        var counters = new int[Achievement.Count];
        counters[CallsForAid] = 12_345;
        // The hit chance is cut to two decimals, from 72.33333 to 72.33, while the critical chance
        // keeps all five.
        Reply(counters, hit: "72.33333", critical: "12.34567", criticalDamage: "150", range: "21");

        Assert.Equal("%72.33", Label(5));
        Assert.Equal("21", Label(6));
        Assert.Equal("%12.34567", Label(13));
        Assert.Equal("%150", Label(14));
        // Counter 19 has two places in the window, so both labels must follow the one value.
        Assert.Equal(("12.345", "12.345"), (Label(15), Label(48)));
        Assert.Equal(("1.234.567", "1.234.567"), (Label(2), Label(11)));
    }

    /// <summary>
    /// The tiers begin at 100, 1,000, 10,000 and 100,000. A count of 99 already has the bronze
    /// tint, but under a cover.
    /// </summary>
    [Theory]
    [InlineData(99, true, 0)]
    [InlineData(100, false, 0)]
    [InlineData(1_000, false, 1)]
    [InlineData(10_000, false, 2)]
    [InlineData(100_000, false, 3)]
    public void EachTierHasItsColourAndOnlyBelowBronzeTheCoverStays(int count, bool isCovered, int tier)
    {
        var counters = new int[Achievement.Count];
        // Puts each counter in the highest tier first, so that the second reply has to bring back
        // covers and lower colours.
        Reply([.. counters.Select(_ => 1_000_000)]);
        counters[SystemShips] = count;

        Reply(counters);

        Colour[] colours = [Bronze, Silver, Gold, Cyan];
        Assert.Equal(isCovered, Hub.profilBasarilar[SystemShips].Visible);
        Assert.Equal([colours[tier], colours[tier]], Hub.profilBasarilarImage.Take(2).Select(image => image.Tint));
    }

    [Fact]
    public void ATooltipNamesTheReachedThresholdAndTheNextOne()
    {
        var counters = new int[Achievement.Count];
        // Exactly 10,000 reaches the third tier, so the tip names 10,000 as reached and 100,000 as
        // the next threshold.
        counters[SystemShips] = 10_000;
        counters[16] = 3;
        Reply(counters);
        Hub.Profile.Open();
        sea.Run(0.1);

        // The tip belongs to the achievement's whole tile, three parents above the label that
        // shows the figure.
        anne.Hover(Hub.ProfilText[17].Parent!.Parent!.Parent!);
        Assert.Contains($"{Slot.ShipHunterTitle.Text} ", anne.Texts);
        Assert.Contains(anne.Texts, text => text.StartsWith("Sink 10.000 system ships", StringComparison.Ordinal)
            && text.Contains($"{Slot.NextLevelLabel.Text} 100.000", StringComparison.Ordinal));

        // Below the first threshold the tip names only the one still to be reached, here 10.
        anne.Hover(Hub.ProfilText[20].Parent!.Parent!.Parent!);
        Assert.Contains(anne.Texts, text => text.StartsWith("Complete 10 missions", StringComparison.Ordinal)
            && !text.Contains(Slot.NextLevelLabel.Text, StringComparison.Ordinal));

        var texts = anne.Scene.Service<DilSistemi>();
        // An empty next threshold must leave the second line empty, not show its caption without a
        // number.
        texts.BasarimYenile("25", 16, "", false);
        Assert.Equal("Win 25 auction", texts.basarilarEquipmentItem[16].damageLabel.ToString());
        Assert.True(texts.basarilarEquipmentItem[16].rateOfFireLabel.IsEmpty);
    }

    /// <summary>
    /// Medals 1 and up are primes in a product, while medal 0 comes from premium alone. 6 is 2 * 3
    /// and lights medals 1 and 2; 1 is the empty set. 0 needs its own case because every prime
    /// divides it, and -30 must light nothing either.
    /// </summary>
    [Theory]
    [InlineData(PrimeSet.All, 1, new[] { 0, 1, 2, 3, 4, 5, 6, 7 })]
    [InlineData(6, 0, new[] { 1, 2 })]
    [InlineData(1, 0, new int[0])]
    [InlineData(0, 1, new[] { 0 })]
    [InlineData(-30, 0, new int[0])]
    public void TheMedalSetAndPremiumLightTheirMedals(int medals, int premium, int[] lit)
    {
        Reply(new int[Achievement.Count], medals: PrimeSet.All, premium: 1);

        Reply(new int[Achievement.Count], medals: medals, premium: premium);

        // Each medal has three images in a row, so image / 3 gives the medal: images 3 to 5 belong
        // to medal 1.
        var expected = Enumerable.Range(0, 24).Select(image => lit.Contains(image / 3) ? Gold : Dim);
        Assert.Equal(expected, Hub.profilMadalyalar.Select(image => image.Tint));
    }

    [Fact]
    public void AFaultyReplyIsLoggedOnceAndTheRestOfItIsShown()
    {
        // Fills the window with the highest values first. What the faulty reply leaves alone or
        // clears can then be told apart from what was never set.
        Reply([.. Enumerable.Repeat(1_000_000, Achievement.Count)], medals: PrimeSet.All, premium: 1);
        var portrait = Hub.ProfilGemiResmiImage.Picture;
        // An array of 19 ends at position 18, so counter 19 and those after it are missing.
        var counters = new int[ProfileWindow.CallsForAid];
        counters[0] = 150;
        counters[1] = -4;

        sea.Change(anne, ship => ship.ProfilDonenVeriSonucu(
            "X", "Gulls", "12,5", "", "", "", "", "", "", "", "", "", "", "", "", counters, 9_999, 6, 2, []));

        // All faults of a reply are gathered in one warning, so the log names the reply once
        // however many of its values are bad.
        var warning = Assert.Single(anne.Log.Warnings);
        Assert.All(["12,5", "19 counters", "negative counters at 1", "picture 9999", "premium value 2", "no extra"],
            fault => Assert.Contains(fault, warning, StringComparison.Ordinal));
        // The figure "12,5" cannot be read as a whole number, so its label is emptied, and the
        // experience bar falls to 0.
        Assert.Equal(("X", "Gulls", "", ""), (Label(0), Label(1), Label(2), Label(3)));
        Assert.Equal(("150", "-4", "0", ""), (Label(17), Label(18), Label(35), Label(36)));
        Assert.Equal(("", "", ""), (Label(15), Label(48), Label(49)));
        Assert.False(Hub.profilBasarilar[0].Visible);
        // A missing counter is treated like a count below bronze: the cover returns and the tint
        // goes back, although the earlier reply had set the highest tier.
        Assert.True(Hub.profilBasarilar[31].Visible);
        Assert.Equal(Bronze, Hub.profilBasarilarImage[(2 * 31) + 1].Tint);
        Assert.Equal(0, Hub.ProfilTecrubePuaniSlider.Value);
        // Picture 9999 does not exist, so the portrait from the earlier reply stays.
        Assert.Equal(portrait, Hub.ProfilGemiResmiImage.Picture);
        // The medal set 6 still counts. A premium value of 2 is neither 0 nor 1 and leaves medal 0
        // dim.
        Assert.Equal(
            Enumerable.Range(0, 24).Select(image => image / 3 is 1 or 2 ? Gold : Dim),
            Hub.profilMadalyalar.Select(image => image.Tint));
    }

    [Fact]
    public void AnAccountAtHomeShowsItsStoredShipAndHasNoRegistrationDateIfItIsOld()
    {
        // The account is opened but never joins, so there is no ship on the sea to ask and the
        // figures must come from the store.
        var jack = sea.OpenAccount("CalicoJack");
        sea.Server.Store.Write(jack, new Registration());
        // 150,000 is the bound at which elite level 1 begins, hence EliteBonuses.Of(1) in the
        // expected sums.
        sea.Server.Grant(jack, new Amount(Good.ElitePoints, 150_000));
        sea.Server.Store.Commit();

        Hub.ShowProfileOf(jack);
        sea.Run(0.25);

        var ship = ShipyardData.Of(0);
        var elite = EliteBonuses.Of(1);
        Assert.True(Hub.Profile.Visible);
        Assert.Equal(("CalicoJack", "", "1", "150.000"), (Label(0), Label(16), Label(3), Label(11)));
        Assert.Equal(jack.ToString(CultureInfo.InvariantCulture), Label(49));
        // The health is the sum of a fixed 25,000, the stored ship's own and the elite bonus.
        Assert.Equal((25_000L + ship.Health + elite.Health).Grouped, Label(8));
        Assert.Equal((ship.Defence + (long)elite.Defence).Grouped, Label(10));
    }

    [Fact]
    public void TheSeasonsLeaderInEachCountHoldsItsMedalBesideTheBoughtOnes()
    {
        var id = anne.Me.oyuncununid;
        var jack = sea.OpenAccount("CalicoJack");
        sea.Server.Store.Update<PremiumPurchases>(jack, bought => bought with { Medals = 13 });
        sea.Server.Grant(id, new Amount(Good.Experience, 900));
        sea.Server.Grant(jack, new Amount(Good.Experience, 901));
        sea.Server.Grant(id, new Amount(Good.EventPoints, 5_000_000));
        // Both spend 500, so the lead is tied. The order of the two ids, asserted below, decides
        // such a tie.
        sea.Server.Count(id, Deed.GoldSpent, 500);
        sea.Server.Count(jack, Deed.GoldSpent, 500);
        sea.Server.Count(jack, Deed.DiamondsSpent, 1);
        sea.Server.Count(id, Deed.PlayerShipsSunk, 1_000_000);

        Assert.True(id < jack);
        // Anne leads the event points too, which gives the Event Hero medal, the sixth.
        Assert.Equal((7 * 13, 2 * 11 * 13), (sea.Server.MedalsOf(id), sea.Server.MedalsOf(jack)));

        sea.Now = sea.Now.AddMonths(1);
        // A month later a new season has begun and its counts are empty. Anne falls back to 1, the
        // empty product, while Jack keeps the 13 that he bought.
        Assert.Equal((1, 13), (sea.Server.MedalsOf(id), sea.Server.MedalsOf(jack)));
        // In an empty season a single point is enough to lead.
        sea.Server.Grant(id, new Amount(Good.ElitePoints, 1));
        Assert.Equal(3, sea.Server.MedalsOf(id));
    }

    [Fact]
    public void TheMedalTooltipsNameEachMedalAndWhatEarnsIt()
    {
        var tips = anne.Scene.Service<DilSistemi>().madalyaEquipmentItem;

        // Each title is followed by its hint in the next slot, so one list of numbers covers both.
        int[] titles = [489, 491, 493, 495, 497, 499, 565, 703];
        Assert.Equal(titles.Select(slot => new Slot(slot).Text), tips.Select(tip => tip.itemName.ToString()));
        Assert.Equal(titles.Select(slot => new Slot(slot + 1).Text), tips.Select(tip => tip.damageLabel.ToString()));
        Hub.Profile.Open();
        anne.Click(Slot.Medals, within: Hub.Profile);
        sea.Run(0.1);
        // Image 19 is the middle one of medal 6's three.
        anne.Hover(Hub.profilMadalyalar[(3 * 6) + 1].Parent!.Parent!);
        Assert.Contains($"{Slot.EventHeroMedalTitle.Text} ", anne.Texts);
        Assert.Contains(anne.Texts, text => text.StartsWith(Slot.EventHeroMedalHint.Text, StringComparison.Ordinal));
    }

    /// <summary>
    /// The defaults form a reply without faults, so a test names only what it wants to vary. A
    /// medal set of 1 means none, because the set is a product.
    /// </summary>
    private void Reply(
        int[] counters,
        string hit = "70",
        string critical = "10",
        string criticalDamage = "150",
        string range = "20",
        int medals = 1,
        int premium = 0) => sea.Change(anne, ship => ship.ProfilDonenVeriSonucu(
        "CalicoJack",
        "Sea Wolves",
        "1234567",
        "1250",
        hit,
        range,
        "2",
        "25000",
        "13",
        "120",
        "1234567",
        "300",
        critical,
        criticalDamage,
        "01.02.2027",
        counters,
        1,
        medals,
        premium,
        [0]));

    private static string Shown(GameManager hub, int index) => hub.ProfilText[index].Text.ToString();

    /// <summary>
    /// Works only for a client whose count stands at 999, as the assertion at the end expects
    /// 1,000. The trader's hull is set on the server to 400, so that the fight can end within its
    /// 60 seconds.
    /// </summary>
    private void Sink(TestClient client)
    {
        var trader = sea.SpawnBeside(client, (hub, map) => hub.TicaretGemilUret("Spice Trader", map));
        sea.OnServer(trader).Can = 400;
        client.Fight(trader, until: () => !trader.IsAlive, seconds: 60);

        Assert.Equal(1_000, sea.Server.CountOf(client.Me.oyuncununid, Deed.SystemShipsSunk));
    }
}
