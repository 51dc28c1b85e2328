/*
 * Shows the profile window for seasoned and new captains, with its medals and tooltips. Seasoned
 * prepares a captain on the server and then founds a fleet through the client's own windows; Own
 * and Other start from it, and both tooltip scenes start from Own. Fresh skips that preparation to
 * show an empty profile. Short runs of the sea follow the clicks and hovers, so that windows and
 * server answers can catch up before the next step.
 */
using System.Globalization;

namespace Brinvale.Tour;

public static class ProfileStops
{
    /// <summary>
    /// Seasoned counts each pair once for its captain, so these numbers decide which achievement
    /// tiers the profile scenes show.
    /// </summary>
    private static readonly (Deed Deed, long Count)[] Deeds =
    [
        (Deed.SystemShipsSunk, 1_284), (Deed.PlayerShipsSunk, 37), (Deed.MonstersDefeated, 2_610),
        (Deed.MissionsCompleted, 48), (Deed.ChestsCollected, 512), (Deed.ChestsOfFortuneCollected, 3),
        (Deed.DailyLoginRewardsClaimed, 66), (Deed.HealingCannonballsSpent, 12_500),
        (Deed.FlameCannonballsSpent, 104_000), (Deed.FireworkCannonballsSpent, 1_250_000), (Deed.RocketsSpent, 940),
        (Deed.SpeedStonesSpent, 77), (Deed.QuickRepairsSpent, 5_400), (Deed.PowderSpent, 230),
        (Deed.AuctionsWon, 2), (Deed.CallsForAidSpent, 14), (Deed.CompassesSpent, 9), (Deed.BombsSpent, 120),
        (Deed.HellCannonballsSpent, 3_100), (Deed.BooksOfEagleEyeSpent, 100), (Deed.PirateChestsOpened, 6),
    ];

    /// <summary>A seasoned captain's own profile: a fleet, some VIP time, medals and many deeds.</summary>
    [Stop("profile")]
    public static TestClient Own(TestSea sea)
    {
        var anne = Seasoned(sea, "AnneBonny");
        anne.OpenFromMenu(Slot.Profile);
        sea.Run(0.25);
        return anne;
    }

    /// <summary>Another captain's profile, opened from a line of the chat.</summary>
    [Stop("profile-other")]
    public static TestClient Other(TestSea sea)
    {
        var jack = Seasoned(sea, "CalicoJack");
        var bess = sea.Join("BessRead");
        // The other captain is chosen by writing his id as text before the menu opens, in place of
        // a click on a chat line.
        bess.Hub.Profilid = jack.Me.oyuncununid.ToString(CultureInfo.InvariantCulture);
        bess.Hub.AraMenu.Open();
        sea.Run(0.1);
        bess.Click(Slot.Profile, within: bess.Hub.AraMenu);
        sea.Run(0.25);
        // The first click is looked for in the player menu and this one in the profile that it
        // opened, so the run between them has to be long enough for the profile to appear.
        bess.Click(Slot.Medals, within: bess.Hub.Profile);
        sea.Run(0.1);
        return bess;
    }

    /// <summary>The tooltip of an achievement in the gold tier, which names the diamond tier next.</summary>
    [Stop("profile-achievement-tooltip")]
    public static TestClient Tooltip(TestSea sea)
    {
        var anne = Own(sea);
        // Hovering needs the element that carries the tooltip, which is three levels above the
        // counter's label. A change to the nesting in the profile window has to be followed here.
        anne.Hover(anne.Hub.ProfilText[ProfileWindow.CounterLabel(8)].Parent!.Parent!.Parent!);
        sea.Run(0.25);
        return anne;
    }

    /// <summary>A captain who has just joined: no fleet, no achievement and no medal yet.</summary>
    [Stop("profile-fresh")]
    public static TestClient Fresh(TestSea sea)
    {
        var mary = sea.Join("MaryRead");
        mary.OpenFromMenu(Slot.Profile);
        sea.Run(0.25);
        return mary;
    }

    /// <summary>The tooltip of a medal that the captain holds for leading the season in experience.</summary>
    [Stop("profile-medal-tooltip")]
    public static TestClient MedalTooltip(TestSea sea)
    {
        var anne = Own(sea);
        anne.Click(Slot.Medals, within: anne.Hub.Profile);
        sea.Run(0.1);
        // Adding ImagesPerMedal skips the images of the first medal, so the index lands on the
        // second image of the second one. The hover target is two levels above that image.
        anne.Hover(anne.Hub.profilMadalyalar[ProfileWindow.ImagesPerMedal + 1].Parent!.Parent!);
        sea.Run(0.25);
        return anne;
    }

    /// <summary>
    /// Joins the named captain and gives him deeds, points, VIP time, medals and a fleet. The
    /// fleet's name and tag are fixed, so two captains prepared in the same sea would both ask for
    /// the same fleet.
    /// </summary>
    private static TestClient Seasoned(TestSea sea, string name)
    {
        var captain = sea.Join(name);
        var id = captain.Me.oyuncununid;
        foreach (var (deed, count) in Deeds)
        {
            sea.Server.Count(id, deed, count);
        }

        sea.Server.Grant(id, new Amount(Good.Experience, 14_250_300));
        sea.Server.Grant(id, new Amount(Good.ElitePoints, 36_500_000));
        sea.Server.Grant(id, new Amount(Good.BattlePoints, 4_870));
        sea.Server.Extend(id, TimedGood.Vip, TimeSpan.FromDays(20));
        // Only Medals is replaced, with 3 * 11 = 33; the rest of the record is kept by the with
        // expression.
        sea.Server.Store.Update<PremiumPurchases>(id, bought => bought with { Medals = 3 * 11 });
        // The stored changes are committed before the client opens a window.
        sea.Server.Store.Commit();
        captain.OpenFromMenu(Slot.Fleet);
        captain.Fill(captain.Hub.KlanYokObje.KlanAdInputText, "Sea Wolves");
        captain.Fill(captain.Hub.KlanYokObje.KlanTagText, "SWV");
        captain.Click(Slot.Create, within: captain.Hub.KlanYokObje);
        sea.Run(0.5);
        // The run before this gives the server time to found the fleet. Closing all windows then
        // lets the caller open the profile on a clear view.
        captain.Hub.Windows.CloseAll();
        return captain;
    }
}
