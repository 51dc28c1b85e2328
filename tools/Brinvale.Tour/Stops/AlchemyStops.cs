namespace Brinvale.Tour;

public static class AlchemyStops
{
    /// <summary>The chain with two researches done and the fourth level of the third one running.</summary>
    [Stop("alchemy")]
    public static TestClient Chain(TestSea sea)
    {
        var anne = Researching(sea, level: 23, running: true);
        anne.OpenFromMenu(Slot.Alchemy);
        sea.Run(2.5);
        return anne;
    }

    /// <summary>The research dialog's start section, with enough diamond bones.</summary>
    [Stop("alchemy-start")]
    public static TestClient Start(TestSea sea)
    {
        var anne = Researching(sea, level: 12, running: false);
        anne.OpenFromMenu(Slot.Alchemy);
        anne.Click(anne.Hub.Alchemy.Nodes[1].Button);
        return anne;
    }

    /// <summary>The research dialog's speed-up section, with too few Vorn Coins.</summary>
    [Stop("alchemy-speed-up")]
    public static TestClient SpeedUp(TestSea sea)
    {
        var anne = Researching(sea, level: 12, running: true);
        sea.Server.TryTake(anne.Me.oyuncununid, new Amount(Good.VornCoin, sea.Holding(anne, Good.VornCoin) - 7));
        anne.OpenFromMenu(Slot.Alchemy);
        anne.Click(anne.Hub.Alchemy.Nodes[1].Button);
        return anne;
    }

    /// <summary>The tooltip of a research, over the chain.</summary>
    [Stop("alchemy-tooltip")]
    public static TestClient Tooltip(TestSea sea)
    {
        var anne = Researching(sea, level: 23, running: false);
        anne.OpenFromMenu(Slot.Alchemy);
        sea.Run(1);
        anne.Hover(anne.Hub.Alchemy.Nodes[11].Socket);
        sea.Run(1);
        return anne;
    }

    /// <summary>The start section without a diamond bone: the price in red.</summary>
    [Stop("alchemy-no-bone")]
    public static TestClient NoBone(TestSea sea)
    {
        var anne = Researching(sea, level: 47, running: false);
        sea.Server.TryTake(anne.Me.oyuncununid, new Amount(Good.DiamondBone, sea.Holding(anne, Good.DiamondBone)));
        anne.OpenFromMenu(Slot.Alchemy);
        sea.Run(1);
        anne.Click(anne.Hub.Alchemy.Nodes[4].Button);
        return anne;
    }

    /// <summary>Every research complete, at the top of the chain.</summary>
    [Stop("alchemy-complete")]
    public static TestClient Complete(TestSea sea)
    {
        var anne = Researching(sea, level: Research.HighestLevel, running: false);
        anne.OpenFromMenu(Slot.Alchemy);
        sea.Run(1);
        return anne;
    }

    private static TestClient Researching(TestSea sea, int level, bool running)
    {
        var anne = sea.JoinInOpenWater("AnneBonny");
        var until = running ? sea.Now + TimeSpan.FromMinutes(42) : (DateTimeOffset?)null;
        sea.Server.Store.Write(anne.Me.oyuncununid, new AlchemyResearch { Level = level, Until = until });
        return anne;
    }
}
