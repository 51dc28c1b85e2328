namespace Brinvale.Tour;

public static class RewardStops
{
    /// <summary>Two levels claimed, the third ready, and the way to the fourth.</summary>
    [Stop("gifts-level")]
    public static TestClient Level(TestSea sea)
    {
        var anne = Player(sea, Good.Experience, 9_000_000);
        anne.OpenFromMenu(Slot.Gifts);
        Claim(sea, anne, anne.Hub.Gifts.LevelRows, 2);
        return anne;
    }

    /// <summary>The first elite level claimed, the next two ready.</summary>
    [Stop("gifts-elite")]
    public static TestClient Elite(TestSea sea)
    {
        var anne = Player(sea, Good.ElitePoints, 30_000_000);
        anne.OpenFromMenu(Slot.Gifts);
        anne.Click(Slot.ElitePointsRewards, within: anne.Hub.Gifts);
        Claim(sea, anne, anne.Hub.Gifts.EliteRows, 1);
        return anne;
    }

    /// <summary>Three war rows claimed, and the battle points partway to the fifth.</summary>
    [Stop("gifts-war")]
    public static TestClient War(TestSea sea)
    {
        var anne = Player(sea, Good.BattlePoints, 450);
        anne.OpenFromMenu(Slot.Gifts);
        anne.Click(Slot.BattlePointsRewards, within: anne.Hub.Gifts);
        Claim(sea, anne, anne.Hub.Gifts.WarRows, 3);
        return anne;
    }

    /// <summary>The game view just after login, with today's reward open.</summary>
    [Stop("daily-login-reminder")]
    public static TestClient Reminder(TestSea sea) => sea.Join("AnneBonny");

    /// <summary>Eleven days sealed, and the twelfth open.</summary>
    [Stop("daily-login")]
    public static TestClient Calendar(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        foreach (var _ in Enumerable.Range(0, 11))
        {
            anne.Me.DailyLoginOdulAlSunucu();
            sea.Run(0.25);
            sea.Now += TimeSpan.FromDays(1);
        }

        anne.OpenFromMenu(Slot.DailyLogin);
        return anne;
    }

    private static TestClient Player(TestSea sea, Good good, long count)
    {
        var anne = sea.Join("AnneBonny");
        sea.Give(anne, good, count);
        anne.Hub.AltinVeElmasimiziGuncelle();
        sea.Run(0.25);
        return anne;
    }

    private static void Claim(TestSea sea, TestClient anne, IReadOnlyList<GiftRow> rows, int count)
    {
        foreach (var row in rows.Take(count))
        {
            anne.Click(row.Claim);
            sea.Run(0.25);
        }
    }
}
