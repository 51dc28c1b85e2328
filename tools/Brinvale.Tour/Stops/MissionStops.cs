namespace Brinvale.Tour;

public static class MissionStops
{
    /// <summary>Before a set is taken: what it holds, and the button that takes it.</summary>
    [Stop("daily-missions-take")]
    public static TestClient DailyTake(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        anne.OpenFromMenu(Slot.Missions);
        sea.Run(0.3);
        return anne;
    }

    [Stop("daily-missions-question")]
    public static TestClient DailyQuestion(TestSea sea)
    {
        var anne = DailyTake(sea);
        anne.Click(Slot.StartDailyMission, within: anne.Hub.DailyMissions);
        return anne;
    }

    /// <summary>A set under way: one mission paid, one reached and one nearly.</summary>
    [Stop("daily-missions")]
    public static TestClient DailySet(TestSea sea)
    {
        var anne = DailyQuestion(sea);
        anne.Click(Slot.GetTheMission, within: anne.Hub.DailyMissionQuestion);
        sea.Run(0.3);
        var id = anne.Me.oyuncununid;
        sea.Server.Count(id, Deed.SystemShipsSunk, 50);
        sea.Server.Count(id, Deed.MonstersDefeated, 20);
        sea.Server.Count(id, Deed.ChestsCollected, 17);
        sea.Server.Count(id, Deed.MidasShipsSunk, 3);
        anne.Me.GunlukGorevKontrolveOdulYukleme(1);
        sea.Run(0.5);
        return anne;
    }

    /// <summary>The set in the side menu, beside the sea.</summary>
    [Stop("daily-missions-side-menu")]
    public static TestClient DailySideMenu(TestSea sea)
    {
        var anne = DailySet(sea);
        anne.Press(Key.Escape);
        sea.Run(0.3);
        return anne;
    }

    /// <summary>The set taken on another map than this: its title turns red.</summary>
    [Stop("daily-missions-side-menu-off-level")]
    public static TestClient DailySideMenuOffLevel(TestSea sea)
    {
        var anne = DailySideMenu(sea);
        sea.Move(anne, anne.Me.harita + 2);
        sea.Run(0.5);
        return anne;
    }

    /// <summary>A new set asked for too soon after the last was done: the wait, and the reset beside it.</summary>
    [Stop("daily-missions-wait")]
    public static TestClient DailyWait(TestSea sea)
    {
        var anne = DailyQuestion(sea);
        anne.Click(Slot.GetTheMission, within: anne.Hub.DailyMissionQuestion);
        sea.Run(0.3);
        var id = anne.Me.oyuncununid;
        foreach (var deed in GameServer.DailyDeeds)
        {
            sea.Server.Count(id, deed, 50);
        }

        foreach (var mission in Enumerable.Range(1, DailyMissionData.AllFive))
        {
            anne.Me.GunlukGorevKontrolveOdulYukleme(mission);
            sea.Run(0.2);
        }

        sea.Now += TimeSpan.FromMinutes(65);
        anne.Click(Slot.StartDailyMission, within: anne.Hub.DailyMissions);
        anne.Click(Slot.GetTheMission, within: anne.Hub.DailyMissionQuestion);
        sea.Run(0.3);
        return anne;
    }

    [Stop("daily-missions-reset-question")]
    public static TestClient DailyResetQuestion(TestSea sea)
    {
        var anne = DailyWait(sea);
        anne.Click(anne.Hub.DailyMissions.Reset);
        return anne;
    }

    /// <summary>A reset that the player cannot pay for.</summary>
    [Stop("daily-missions-reset-refused")]
    public static TestClient DailyResetRefused(TestSea sea)
    {
        var anne = DailyResetQuestion(sea);
        var id = anne.Me.oyuncununid;
        sea.Server.TrySeize(id, new Amount(Good.Diamond, sea.Server.Balance(id, Good.Diamond)));
        anne.Click(Slot.ResetMission, within: anne.Hub.DailyResetQuestion);
        sea.Run(0.3);
        return anne;
    }

    /// <summary>The season's missions: some under way, one claimed and one to claim.</summary>
    [Stop("season-missions")]
    public static TestClient SeasonMissions(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        var id = anne.Me.oyuncununid;
        sea.Server.Count(id, Deed.DamageToAdmirals, 7_350_000);
        sea.Server.Count(id, Deed.DamageToNpcShips, 200_000_000);
        sea.Server.Count(id, Deed.MidasShipsSunk, 1_200);
        sea.Server.Count(id, Deed.AresShipsSunk, 2_000);
        sea.Server.Count(id, Deed.RocketsSpent, 4_820);
        anne.OpenFromMenu(Slot.SeasonAndEvent);
        sea.Run(0.3);
        anne.Click(anne.Hub.GorevNesneleri[1].Claim);
        sea.Run(0.5);
        return anne;
    }
}
