namespace Brinvale.Tour;

public static class AssistantStops
{
    /// <summary>The assistant captain's menu while it runs, with one kind of target switched off.</summary>
    [Stop("assistant-captain")]
    public static TestClient AssistantCaptain(TestSea sea)
    {
        var anne = sea.JoinInOpenWater("AnneBonny");
        sea.Server.Extend(anne.Me.oyuncununid, TimedGood.AssistantCaptain, TimeSpan.FromDays(20));
        anne.OpenFromMenu(Slot.AssistantCaptain);
        anne.Click(anne.Hub.AssistantCaptain.StartStop);
        anne.Click(anne.Hub.admiralToggle);
        sea.Run(0.5);
        return anne;
    }

    /// <summary>The menu of a player who has not bought the assistant captain.</summary>
    [Stop("assistant-captain-locked")]
    public static TestClient Locked(TestSea sea)
    {
        var anne = sea.JoinInOpenWater("AnneBonny");
        anne.OpenFromMenu(Slot.AssistantCaptain);
        return anne;
    }

    /// <summary>The spy's report on a player of the same map, with the button that sails there.</summary>
    [Stop("spy")]
    public static TestClient Spy(TestSea sea)
    {
        var anne = sea.JoinInOpenWater("AnneBonny");
        var mary = sea.JoinBeside(anne, "MaryRead", up: 30, right: 25);
        anne.OpenFromMenu(Slot.Spy);
        anne.Fill(anne.Hub.casusInputField, mary.Me.oyuncununid.Digits);
        anne.Click(Slot.Spy, within: anne.Hub.Spy);
        sea.Run(0.5);
        return anne;
    }

    /// <summary>The spy panel of the touch layout, after an offline report.</summary>
    [Stop("spy-touch")]
    public static TestClient SpyTouch(TestSea sea)
    {
        var anne = sea.JoinInOpenWater("AnneBonny");
        anne.Hub.SetOption(PreferenceKey.Joystick, 1);
        anne.OpenFromMenu(Slot.Spy);
        anne.Fill(anne.Hub.casusInputField2, "4242");
        anne.Hub.CasusNeredeBul2();
        sea.Run(0.5);
        return anne;
    }

    /// <summary>The plunder button uncovered beside a nearly sunk enemy, and the line of a plunder.</summary>
    [Stop("plunder")]
    public static TestClient Plunder(TestSea sea)
    {
        var anne = sea.JoinInOpenWater("AnneBonny");
        var mary = sea.JoinBeside(anne, "MaryRead", up: -4, right: 4.3f);
        sea.Server.AddReaperPirates(anne.Me.oyuncununid, 120);
        sea.Server.AddReaperPirates(mary.Me.oyuncununid, 45);
        sea.Change(mary, ship => ship.Can = ship.MaksCan / 12);
        anne.Click(anne.Ship("MaryRead")!);
        sea.Run(0.6);
        anne.Press(Key.P);
        sea.Run(0.6);
        return anne;
    }

    /// <summary>The plunder button covered, with a target at full health.</summary>
    [Stop("plunder-covered")]
    public static TestClient Covered(TestSea sea)
    {
        var anne = sea.JoinInOpenWater("AnneBonny");
        sea.JoinBeside(anne, "MaryRead", right: 12);
        anne.Click(anne.Ship("MaryRead")!);
        sea.Run(0.6);
        return anne;
    }
}
