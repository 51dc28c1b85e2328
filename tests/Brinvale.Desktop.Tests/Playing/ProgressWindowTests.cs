/*
 * Takes a new captain through the daily reward, the talents, the gifts, the rankings and the daily
 * missions in one long test. Clicks go to the real window, while Hub belongs to a twin of the game
 * whose controls tell where to click and what to expect. TwinSea.Run moves that twin on after a
 * click, and WaitUntil then waits for the server's store or the window's pixels to follow. Each
 * window is closed before the next is opened from the menu, so the steps can't be reordered
 * freely.
 */
using Brinvale.Game;
using Brinvale.PracticeServer;

namespace Brinvale.Desktop.Tests;

/// <summary>A new captain's first steps of progress, played with the mouse against the server's store.</summary>
public sealed class ProgressWindowTests : IDisposable
{
    private const string Captain = "AnneBonny";

    private readonly PlayedGame game = new(isWatched: true);

    private GameManager Hub => game.Twin.Hub;

    public void Dispose() => game.Dispose();

    [Fact]
    public void TheDayIsClaimedAPointBoughtAndDevelopedTheLevelsAndRankShownAndADailySetTaken()
    {
        game.Register(Captain);
        ClaimTheDay();
        DevelopCannonPower();

        game.OpenFromMenu(Slot.Gifts, Hub.Gifts);
        Assert.Contains(Slot.LevelRewards.Text, game.SeesOnTop(Hub.Gifts).Texts);
        Assert.True(Hub.Gifts.LevelRewardsPage.IsShown);
        game.Picture("progress-3-gifts");
        game.Click(Caption.Close, within: Hub.Gifts);

        game.OpenFromMenu(Slot.Rankings, Hub.Rankings);
        game.TwinSea.Run(0.5);
        var rankings = game.SeesOnTop(Hub.Rankings);
        // The name follows its insignia.
        Assert.Contains(rankings.Texts, text => text.EndsWith(Captain, StringComparison.Ordinal));
        game.Picture("progress-4-rankings");
        game.Click(Caption.Close, within: Hub.Rankings);

        game.OpenFromMenu(Slot.Missions, Hub.DailyMissions);
        game.Click(Hub.DailyMissions.Start);
        game.SeesOnTop(Hub.DailyMissionQuestion);
        game.Click(Slot.GetTheMission, within: Hub.DailyMissionQuestion);
        game.TwinSea.Run(0.5);
        // With no stored set the record is null, which the pattern rejects just as it does a set
        // that is not open, so the wait goes on until the server has saved an open one.
        game.WaitUntil(() => game.Stored<DailyMissionRecord>() is { IsOpen: true }, "the set in the store");
        var missions = game.SeesOnTop(Hub.DailyMissions, isTicking: true);
        Assert.True(Hub.DailyMissions.MissionView.IsShown);
        Assert.Contains(missions.Texts, text => text.StartsWith(Slot.DailyGoalNpcs.Text, StringComparison.Ordinal));
        game.Picture("progress-5-missions");
        game.AssertNoError();
    }

    /// <summary>Opens the month from the reminder beside the status panel, and claims today's reward.</summary>
    private void ClaimTheDay()
    {
        var reminder = Hub.gunlukGorevHatirlatmaObje;
        Assert.True(reminder.IsShown);
        game.Picture("progress-0-reminder");
        game.Click(reminder.DayText);
        var month = Hub.DailyLogin;
        game.SeesOnTop(month);
        // Index 0 is the first day, the one a new captain claims. The place is measured by the
        // seal's parent and captured before the claim, since the later check needs the unsealed
        // pixels.
        var seal = month.gunlukGirisTamamlandiObje[0].Parent!.ScreenBounds;
        var unsealed = game.Pixels(seal);
        game.Click(month.Claim);
        game.TwinSea.Run(0.5);
        game.WaitUntil(() => game.Stored<DailyLogins>() is { Days: 1 }, "the claimed day in the store");
        game.SeesOnTop(month);
        Assert.True(month.gunlukGirisTamamlandiObje[0].Visible);
        // Visible speaks only for the twin; changed pixels show that the real window has drawn the
        // seal too.
        game.WaitUntil(() => !game.Pixels(seal).SequenceEqual(unsealed), "the first day's seal");
        Assert.False(month.Claim.Enabled);
        game.Picture("progress-1-daily-login");
        game.Click(Caption.Close, within: month);
    }

    /// <summary>Buys a point with crystals if the captain has enough, else with diamonds, and spends it.</summary>
    private void DevelopCannonPower()
    {
        var window = Hub.Talent;
        game.OpenFromMenu(Slot.Talent, window);
        var crystalPrice = Talents.PointPrices[Talents.CrystalPoint];
        // Holding exactly the price counts as enough. The same choice picks both the price and the
        // button below, so the two can't disagree.
        var withCrystals = game.Holding(crystalPrice.Good) >= crystalPrice.Count;
        var price = Talents.PointPrices[withCrystals ? Talents.CrystalPoint : Talents.DiamondPoint];
        // Read before the purchase, because the wait below expects this amount less the price:
        // with 50 held and a price of 20, it ends at exactly 30.
        var held = game.Holding(price.Good);
        game.Click(withCrystals ? window.CrystalBuy : window.DiamondBuy);
        game.SeesOnTop(Hub.TalentPointQuestion);
        game.Click(Slot.Buy, within: Hub.TalentPointQuestion);
        game.TwinSea.Run(0.5);
        game.WaitUntil(() => game.Holding(price.Good) == held - price.Count, "the point's price paid in the store");
        Assert.Contains(Slot.TransactionSuccessful.Text, game.SeesOnTop(Hub.menuSatinAlmaBilidirmObje).Texts);
        game.Click(Caption.Close, within: Hub.menuSatinAlmaBilidirmObje);
        Assert.Equal("1", window.FreePoints.Text.ToString());
        game.SeesOnTop(window);

        var cannonPower = Talents.Id(TalentTree.Attack, 0);
        // Makes sure that the first attack talent is still cannon power; if the talents were
        // reordered, the test would stop here and not develop another one.
        Assert.Equal(Slot.CannonPowerTitle, Talents.Name(cannonPower));
        var node = window.Node(cannonPower);
        game.Click(node.Develop);
        game.SeesOnTop(Hub.TalentDevelopQuestion);
        game.Click(Slot.Upgrade, within: Hub.TalentDevelopQuestion);
        game.TwinSea.Run(0.5);
        // Until talents are stored the comparison is null == 1, which is false, so a missing
        // record means waiting and not a failure.
        game.WaitUntil(() => game.Stored<TalentLevels>()?.Of(cannonPower) == 1, "the talent's level in the store");
        game.SeesOnTop(window);
        Assert.Equal("1", node.Level.Text.ToString());
        game.Picture("progress-2-talent");
        game.Click(Caption.Close, within: window);
    }
}
