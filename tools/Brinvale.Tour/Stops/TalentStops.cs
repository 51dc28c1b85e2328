namespace Brinvale.Tour;

public static class TalentStops
{
    /// <summary>Levels in every tree: some talents at the top, their paths gold, and the next ones open.</summary>
    [Stop("talents")]
    public static TestClient Talents(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        int[] levels = [10, 10, 10, 6, 4, 0, 0, 0, 10, 10, 3, 10, 0, 7, 0, 0, 10, 10, 10, 2, 5, 0, 0, 0];
        sea.Server.Store.Write(
            anne.Me.oyuncununid,
            new TalentLevels { Levels = [.. levels], CrystalPoints = 48, DiamondPoints = 80 });
        sea.Give(anne, Good.Crystal, 1_250);
        anne.OpenFromMenu(Slot.Talent);

        // The pointer rests where the menu's tile was, over a develop button whose tooltip would hide a level.
        anne.Hover(anne.Hub.Talent.Crystals);
        return anne;
    }

    /// <summary>The question before a talent is raised.</summary>
    [Stop("talent-develop")]
    public static TestClient Develop(TestSea sea)
    {
        var anne = Talents(sea);
        anne.Click(anne.Hub.Talent.Node(3).Develop);
        sea.Run(0.25);
        return anne;
    }

    /// <summary>The tooltip of a talent.</summary>
    [Stop("talent-tooltip")]
    public static TestClient Tooltip(TestSea sea)
    {
        var anne = Talents(sea);
        anne.Hover(anne.Hub.Talent.Node(13).Fill);
        sea.Run(1);
        return anne;
    }

    /// <summary>The question before a point is bought with diamonds.</summary>
    [Stop("talent-buy")]
    public static TestClient Buy(TestSea sea)
    {
        var anne = Talents(sea);
        anne.Click(anne.Hub.Talent.DiamondBuy);
        sea.Run(0.25);
        return anne;
    }

    /// <summary>The notice after a point is bought.</summary>
    [Stop("talent-bought")]
    public static TestClient Bought(TestSea sea)
    {
        var anne = Buy(sea);
        anne.Click(Slot.Buy, within: anne.Hub.TalentPointQuestion);
        sea.Run(0.5);
        return anne;
    }
}
