namespace Brinvale.Tour;

public static class BattlePassStops
{
    /// <summary>The premium market's row of the Vorn Pass.</summary>
    private const int VornPassRow = 23;

    /// <summary>How long the logbook's last line stays over the windows.</summary>
    private const double LastEventSeconds = 5.5;

    /// <summary>A season under way: seven levels reached, three free and two pass rewards claimed.</summary>
    [Stop("battle-pass")]
    public static TestClient Track(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        var id = anne.Me.oyuncununid;
        sea.Server.BattlePassPuaniEkle(sea.OnServer(anne), (int)BattlePassLevel.All[6].Threshold + 123_456);
        sea.Server.Store.Update<PremiumPurchases>(
            id,
            bought => bought with { Bought = bought.Bought.SetItem(VornPassRow, sea.Now) });
        anne.OpenFromMenu(Slot.SeasonAndEvent);
        anne.Click(Slot.BattlePass, within: anne.Hub.SeasonAndEvent);
        sea.Run(0.3);
        foreach (var level in Enumerable.Range(0, 3))
        {
            anne.Click(anne.Hub.battlePassProgressOdulAl[level]);
            sea.Run(0.3);
        }

        foreach (var level in Enumerable.Range(0, 2))
        {
            anne.Click(anne.Hub.battlePassProgressOdulAlPass[level]);
            sea.Run(0.3);
        }

        // The logbook's line of the last claim has gone, and the whole track shows.
        sea.Run(LastEventSeconds);
        return anne;
    }

    /// <summary>A pass reward asked for without the Vorn Pass: the reason, over the track.</summary>
    [Stop("battle-pass-refused")]
    public static TestClient Refused(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        sea.Server.BattlePassPuaniEkle(sea.OnServer(anne), (int)BattlePassLevel.All[1].Threshold);
        anne.OpenFromMenu(Slot.SeasonAndEvent);
        anne.Click(Slot.BattlePass, within: anne.Hub.SeasonAndEvent);
        sea.Run(0.3);
        anne.Click(anne.Hub.battlePassProgressOdulAlPass[0]);
        sea.Run(0.3);
        return anne;
    }

    /// <summary>The season's board, with Anne in the middle of it.</summary>
    [Stop("battle-pass-ranking")]
    public static TestClient Ranking(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        string[] rivals =
        [
            "MaryRead", "JackRackham", "CharlesVane", "NedLow", "GraceOMalley", "BlackBart", "ChingShih",
            "HenryMorgan", "EdwardLow", "WilliamKidd", "StedeBonnet",
        ];
        foreach (var (rank, name) in rivals.Index())
        {
            sea.Server.Count(sea.OpenAccount(name), Deed.BattlePassPoints, 9_000_000 - (rank * 611_000));
        }

        sea.Server.BattlePassPuaniEkle(sea.OnServer(anne), 6_250_000);
        sea.Server.Store.Commit();
        anne.OpenFromMenu(Slot.SeasonAndEvent);
        anne.Click(Caption.BattlePassRanking, within: anne.Hub.SeasonAndEvent);
        sea.Run(0.5);
        return anne;
    }
}
