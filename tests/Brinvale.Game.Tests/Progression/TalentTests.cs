/*
 * Checks the talent window and the server rules behind it: buying points with diamonds or
 * crystals, spending them on talents in three trees, and the effect on the ship. Some tests click
 * through the window. Others write talent levels into the server's store or call commands
 * directly, to reach states and requests the buttons do not offer. A third group sends the
 * server's talent reply with chosen numbers and reads what the window draws. After each exchange
 * the sea must run before results are read.
 */
namespace Brinvale.Game.Tests;

public sealed class TalentTests : IDisposable
{
    private readonly TestSea sea = new();
    private readonly TestClient anne;

    public TalentTests() => anne = sea.Join("AnneBonny");

    public void Dispose() => sea.Dispose();

    private TalentWindow Window => anne.Hub.Talent;

    /// <summary>
    /// The key under which the player's talent levels are stored.
    /// </summary>
    private int Id => anne.Me.oyuncununid;

    [Fact]
    public void ABoughtPointDevelopedIntoCannonPowerFitsOneMoreCannon()
    {
        var diamonds = sea.Holding(anne, Good.Diamond);
        anne.OpenFromMenu(Slot.Talent);
        // The three figures are free points, then crystal and diamond points bought out of 120
        // each.
        Assert.Equal(("0", "0 / 120", "0 / 120"), Points());

        anne.Click(Window.DiamondBuy);
        Assert.Contains(Slot.ConfirmBuyTalentPoint.Text, anne.Hub.TalentPointQuestion.Question.Text.ToString());
        anne.Click(Slot.Buy, within: anne.Hub.TalentPointQuestion);
        sea.Run(0.5);
        Assert.True(anne.Hub.menuSatinAlmaBilidirmObje.Visible);
        Assert.Equal(Slot.TransactionSuccessful.Text, anne.Hub.menuSatinAlmaBilidirmText.Text.ToString());
        Assert.Equal(("1", "0 / 120", "1 / 120"), Points());
        Assert.Equal(diamonds - Talents.PointPrices[Talents.DiamondPoint].Count, sea.Holding(anne, Good.Diamond));
        // The notice of the purchase is closed before the next question is opened and answered.
        anne.Click(Caption.Close, within: anne.Hub.menuSatinAlmaBilidirmObje);

        anne.Click(Window.Node(0).Develop);
        Assert.Equal(
            $"<color=lime>{Slot.CannonPowerGain.Text}</color>\n{Slot.ConfirmUpgradeTalent.Text}",
            anne.Hub.gelistirilecekYetenekText.Text.ToMarkup());
        anne.Click(Slot.Upgrade, within: anne.Hub.TalentDevelopQuestion);
        sea.Run(0.5);

        Assert.Equal(("1", "0"), (Window.Node(0).Level.Text.ToString(), Window.FreePoints.Text.ToString()));
        // One level of ten fills a tenth of the node.
        Assert.Equal(0.1f, Window.Node(0).Fill.Fill);
        // The first attack talent adds one cannon slot per level, so 25 slots become 26. The new
        // slot starts empty, which is why the inventory reads 25/26 until the cannons are filled
        // up.
        Assert.Equal((1, 26), (anne.Me.saldiriYetenekTopYeri, anne.Me.SlotsFor(EquipmentKind.Cannon)));
        anne.OpenFromMenu(Slot.Inventory);
        Assert.Equal("25/26", anne.Hub.EquipmentPage.envanterSayilarText[0].Text.ToString());
        anne.Me.OyuncununToplariniDoldur();
        sea.Run(0.5);
        Assert.Equal("26/26", anne.Hub.EquipmentPage.envanterSayilarText[0].Text.ToString());

        // Restarting the server and joining again shows that the level comes from the store and
        // not from memory, and that the slot count is worked out again from it.
        sea.StopServer();
        sea.StartServer();
        var again = sea.Join("AnneBonny");
        Assert.Equal((1, 26), (again.Me.saldiriYetenekTopYeri, sea.OnServer(again).SlotsFor(EquipmentKind.Cannon)));
    }

    [Fact]
    public void TheServerRefusesALockedTalentAPointThatIsNotFreeAndAPurchaseAtTheLimit()
    {
        // 121 points are owned and none spent, so the refusals below cannot be for want of a
        // point. Crystal points are at their limit of 120, which hides that buy button while the
        // diamond one stays.
        sea.Server.Store.Write(Id, new TalentLevels { CrystalPoints = 120, DiamondPoints = 1 });
        sea.Give(anne, Good.Crystal, 50);
        anne.OpenFromMenu(Slot.Talent);
        Assert.False(Window.CrystalBuy.IsShown);
        Assert.True(Window.DiamondBuy.IsShown);
        Assert.False(Window.Node(2).Develop.IsShown);

        // Talent 2 is locked while talent 0 is below 10; -1 and Count lie just outside the valid
        // ids.
        anne.Me.YetenekGelistirSQL(2);
        anne.Me.YetenekGelistirSQL(-1);
        anne.Me.YetenekGelistirSQL(Talents.Count);
        // A purchase at the limit must fail without taking crystals, so the holding stays at 50.
        anne.Hub.YetenekPuaniSatinAl(Talents.CrystalPoint);
        sea.Run(0.5);
        Assert.Equal(Slot.TransactionFailed.Text, anne.Hub.menuSatinAlmaBilidirmText.Text.ToString());
        Assert.Equal(50, sea.Holding(anne, Good.Crystal));
        // 7 is no kind of point; the request must leave the talents as they were.
        anne.Me.YetenekPuaniSatinAlSQL(7);
        sea.Run(0.5);
        Assert.Equal((0, 0), (sea.Server.Store.Read<TalentLevels>(Id).Spent(), anne.Me.saldiriYetenekTopYeri));

        // Eleven points with ten spent leave one free, and talent 0 at 10 unlocks talent 2. Levels
        // may be shorter than the number of talents; those left out count as 0.
        sea.Server.Store.Write(Id, new TalentLevels { Levels = [10], CrystalPoints = 10, DiamondPoints = 1 });
        // The order matters: talent 2 takes the only free point, so talent 1, which is open from
        // the start, is refused because no point is left.
        anne.Me.YetenekGelistirSQL(2);
        anne.Me.YetenekGelistirSQL(1);
        anne.Me.YetenekGelistirSQL(3);
        sea.Run(0.5);
        var talents = sea.Server.Store.Read<TalentLevels>(Id);
        Assert.Equal((11, 1, 0, 0), (talents.Spent(), talents.Of(2), talents.Of(1), talents.Of(3)));
        anne.Hub.YetenekPuaniSatinAl(Talents.CrystalPoint);
        sea.Run(0.5);
        var bought = sea.Server.Store.Read<TalentLevels>(Id).CrystalPoints;
        // Below the limit the same purchase succeeds: 10 crystal points become 11, and the price
        // of 2 crystals leaves 48.
        Assert.Equal((11, 48), (bought, sea.Holding(anne, Good.Crystal)));
    }

    [Fact]
    public void TheTreesShowTheirButtonsAndPathsAsTheirLevelsAllow()
    {
        (int[] Attack, int[] Defence, int[] Economy, bool[] AttackShown, bool[] EconomyShown, string Paths)[] cases =
        [
            (Tree(), Tree(), Tree(), [true, true, false, false, false, false, false, false],
                [true, true, false, false, false, false, false, false], "-------"),
            (Tree(10, 10, 10, 10, 10, 9), Tree(), Tree(10, 10, 10, 10, 10, 10, 9),
                [false, false, false, false, false, true, false, false],
                [false, false, false, false, false, false, true, false], "GGGGG--"),
            (Tree(10, 10, 10, 10, 10, 10, 3), Tree(), Tree(10, 10, 10, 10, 10, 10, 10),
                [false, false, false, false, false, false, true, false],
                [false, false, false, false, false, false, false, true], "GGGGGG-"),
            (Tree(10, 10, 10, 10, 10, 10, 10, 10), Tree(10, 10, 10, 10, 10, 10, 10, 10), Tree(0, 10, 10),
                [false, false, false, false, false, false, false, false],
                [true, false, false, true, true, false, true, false], "GGGGGGG"),
        ];
        anne.OpenFromMenu(Slot.Talent);
        foreach (var (attack, defence, economy, attackButtons, economyButtons, paths) in cases)
        {
            // After the trees come points spent, crystal points, crystals held and diamond points.
            // Free points are crystal plus diamond points less those spent, here 2 + 0 - 3 = -1,
            // and the window shows the negative number as it is.
            sea.OnServer(anne).YetenekMenuGosterSQLVeriDonus(attack, defence, economy, 3, 2, 1_234_567, 0);
            sea.Run(0.25);
            Assert.Equal(attackButtons, anne.Hub.saldiriSkillTamamlamaButton.Select(button => button.Visible));
            Assert.Equal(economyButtons, anne.Hub.ekonomiSkillTamamlamaButton.Select(button => button.Visible));
            Assert.Equal(paths, Colours(anne.Hub.saldiriSkillTamamlamaYolImage));
            Assert.Equal(("1.234.567", "-1"), (Window.Crystals.Text.ToString(), Window.FreePoints.Text.ToString()));
        }

        // These lines read the last case, which is still on screen. Its economy tree (0, 10, 10)
        // shows button 6 while talents 3 to 5 are empty, so unlocking follows branches and does
        // not need every earlier talent.
        Assert.Equal("GGGGGGGGG", Colours(anne.Hub.defansSkillTamamlamaYolImage));
        Assert.Equal("-GGGGG----", Colours(anne.Hub.ekonomiSkillTamamlamaYolImage));
        Assert.DoesNotContain(anne.Hub.defansSkillTamamlamaButton, button => button.Visible);

        // The buy buttons depend on the limit of 120 and not on the purse: crystals stay on sale
        // at 119 points with 0 crystals held.
        sea.OnServer(anne).YetenekMenuGosterSQLVeriDonus(Tree(), Tree(), Tree(), 0, 119, 0, 120);
        sea.Run(0.25);
        Assert.Equal((true, false), (Window.CrystalBuy.Visible, Window.DiamondBuy.Visible));
        Assert.Equal(("119 / 120", "120 / 120"), (Points().Crystal, Points().Diamond));
    }

    [Fact]
    public void AShortTreeFillsWhatItHasAndANumberOutOfRangeIsLoggedAndShownAtItsLimit()
    {
        anne.OpenFromMenu(Slot.Talent);
        // This first reply leaves full trees and opposite buy buttons on screen, so the second one
        // has to clear old values and not just fill in new ones.
        sea.OnServer(anne).YetenekMenuGosterSQLVeriDonus(Tree(10), Tree(), Tree(10, 10), 0, 119, 0, 120);
        sea.Run(0.25);
        // The economy tree is passed without padding and has only two levels. 11 and 130 lie above
        // their limits, -2 and -1 below.
        sea.OnServer(anne).YetenekMenuGosterSQLVeriDonus(Tree(11, -2), Tree(), [10, 3], 4, 130, 5, -1);
        sea.Run(0.25);

        // Four numbers are out of range yet three warnings are expected, so warnings are not
        // written one for each number.
        Assert.Equal(3, anne.Log.Warnings.Count);
        var economy = anne.Hub.ekonomiSkillTamamlamaYuzdeText.Select(label => label.Text.ToString());
        // Talents missing from a short tree get an empty label, not "0", with no fill and no
        // button.
        Assert.Equal(["10", "3", "", "", "", "", "", ""], economy);
        Assert.Equal([1, 0.3f, 0, 0, 0, 0, 0, 0], anne.Hub.ekonomiSkillTamamlamaYuzdeImage.Select(image => image.Fill));
        Assert.Equal([false, true, false, false, false, false, false, false],
            anne.Hub.ekonomiSkillTamamlamaButton.Select(button => button.Visible));
        Assert.Equal("G---------", Colours(anne.Hub.ekonomiSkillTamamlamaYolImage));
        Assert.Equal(("10", "0"), (Window.Node(0).Level.Text.ToString(), Window.Node(1).Level.Text.ToString()));
        Assert.Equal((1, 0), (Window.Node(0).Fill.Fill, Window.Node(1).Fill.Fill));
        // Points are bounded before the sum: 130 counts as 120 and -1 as 0, so 120 + 0 - 4 leaves
        // 116 free.
        Assert.Equal(("116", "5", "120 / 120", "0 / 120"), (Points().Free, Window.Crystals.Text.ToString(),
            Points().Crystal, Points().Diamond));
        Assert.Equal((false, true), (Window.CrystalBuy.Visible, Window.DiamondBuy.Visible));
    }

    [Fact]
    public void EveryTalentAtTheTopCountsInBattleAndATooltipSaysWhatItGains()
    {
        // Read before the levels are written, because the expected figures are gains over the
        // ship's starting values.
        var before = (anne.Me.MaksCan, anne.Me.Menzil, anne.Me.hiz, anne.Me.saldirihizi, anne.Me.vurusIhtimali);
        var levels = Enumerable.Repeat(Talents.HighestLevel, Talents.Count);
        // Three trees of eight talents at level 10 cost 240 points, exactly the two limits of 120
        // together.
        sea.Server.Store.Write(Id, new TalentLevels { Levels = [.. levels], CrystalPoints = 120, DiamondPoints = 120 });
        // Writing to the store does not change a ship already at sea. Refit applies the levels on
        // the server, and the command after it brings them to the client.
        sea.Server.Refit(sea.OnServer(anne));
        anne.Me.YetenekleriGuncelleSQL();
        sea.Run(0.5);

        // The flat 5.000 is added before the 10% share. The other order would give a lower figure,
        // since the 5.000 would miss its own 10%.
        Assert.Equal((int)Math.Round((before.MaksCan + 5_000) * 1.1), anne.Me.MaksCan);
        Assert.Equal(before.Menzil + 2, anne.Me.Menzil, 3);
        Assert.Equal(before.hiz + 1, anne.Me.hiz, 3);
        Assert.Equal(before.saldirihizi - 0.1f, anne.Me.saldirihizi, 3);
        Assert.Equal(before.vurusIhtimali + 10, anne.Me.vurusIhtimali, 3);
        // The 25 starting slots plus one for each of the ten levels.
        Assert.Equal(35, anne.Me.SlotsFor(EquipmentKind.Cannon));
        var bonuses = sea.Server.BonusesOf(sea.OnServer(anne));
        (float Shown, float Expected)[] others =
        [
            (bonuses.CriticalChance, 10), (bonuses.CriticalDamage, 0.4f), (bonuses.DamageShare, 0.1f),
            (bonuses.NpcDamageShare, 0.1f), (bonuses.Defence, 500), (bonuses.BlockChance, 5),
            (bonuses.RocketDamage, 2_500), (bonuses.QuickRepair, 2_500), (bonuses.ShieldShare, 0.05f),
            (bonuses.SpeedStoneShare, 0.5f), (bonuses.PowderShare, 0.05f), (bonuses.LifeSteal, 0.1f),
        ];
        Assert.All(others, figure => Assert.Equal(figure.Expected, figure.Shown, 3));

        anne.OpenFromMenu(Slot.Talent);
        // Id turns a tree and a place within it into the single id that nodes use, here the last
        // economy talent.
        anne.Hover(Window.Node(Talents.Id(TalentTree.Economy, 7)).Fill);
        Assert.Contains(anne.Texts, text => text.Contains(Slot.LuckyCaptainTitle.Text));
        Assert.Contains(
            anne.Texts,
            text => text.Contains(Slot.LuckyCaptainHint.Text) && text.Contains($"{Slot.GainLabel.Text} +1% LUCK"));
    }

    [Fact]
    public void AnIdThatIsNoTalentAsksNothingAndTheLastQuestionIsRemembered()
    {
        anne.OpenFromMenu(Slot.Talent);
        anne.Hub.YetenekGelistirmeArayuzGetir(9);
        anne.Click(Slot.Refuse, within: anne.Hub.TalentDevelopQuestion);
        var asked = anne.Hub.gelistirilecekYetenekText.Text.ToMarkup();
        // 24 is one past the last id. No question opens and the old text stays, but yetenekid
        // still takes the number, so the confirmation below goes out with 24 and must spend
        // nothing.
        anne.Hub.YetenekGelistirmeArayuzGetir(24);
        Assert.False(anne.Hub.TalentDevelopQuestion.Visible);
        Assert.Equal((24, asked), (anne.Hub.yetenekid, anne.Hub.gelistirilecekYetenekText.Text.ToMarkup()));
        anne.Hub.YetenekleriGelistir();
        sea.Run(0.5);
        Assert.Equal(0, sea.Server.Store.Read<TalentLevels>(Id).Spent());
    }

    [Fact]
    public void ThePageNamesAreKeptAndTheSettingsNameThemToo()
    {
        anne.OpenFromMenu(Slot.Talent);
        Assert.Equal($"{Slot.Talent.Text} 2", anne.Hub.yetenek2Input.Text);
        // Filling the input stores the name at once, with no separate save.
        anne.Fill(anne.Hub.yetenek2Input, "Boarding");
        Assert.Equal("Boarding", anne.Scene.Preferences.ReadString("yetenek2"));
        anne.Hub.Talent.Close();
        // The name is changed while the window is closed, so the input has to pick it up when the
        // window opens again.
        anne.Hub.YetenekSayfasininAdiDegistir(3, "Raiding");
        anne.Hub.YetenekleriGoster();
        Assert.Equal("Raiding", anne.Hub.yetenek3Input.Text);
    }

    /// <summary>
    /// Pads the given levels with zeros to a full tree. More levels than PerTree would make the
    /// array size negative and throw.
    /// </summary>
    private static int[] Tree(params int[] levels) => [.. levels, .. new int[Talents.PerTree - levels.Length]];

    /// <summary>
    /// Writes one letter per path, G for gold and a dash for any other colour, so a whole tree
    /// compares as one string.
    /// </summary>
    private static string Colours(IEnumerable<TalentPath> paths) =>
        string.Concat(paths.Select(path => path.Colour == GameManager.TalentPathGold ? 'G' : '-'));

    private (string Free, string Crystal, string Diamond) Points() => (
        Window.FreePoints.Text.ToString(), Window.CrystalPoints.Text.ToString(), Window.DiamondPoints.Text.ToString());
}
