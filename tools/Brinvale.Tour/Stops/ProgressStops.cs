namespace Brinvale.Tour;

public static class ProgressStops
{
    /// <summary>The four emperors, the third sworn and the oath's breaking offered.</summary>
    [Stop("emperors")]
    public static TestClient Emperors(TestSea sea)
    {
        var anne = sea.JoinInOpenWater("AnneBonny");
        anne.OpenFromMenu(Slot.FourEmperors);
        anne.Click(anne.Hub.emperorButonlar[2]);
        anne.Click(Slot.SwearAllegiance, within: anne.Hub.EmperorQuestion);
        sea.Run(0.3);
        return anne;
    }

    /// <summary>The four emperors before any oath, with the confirmation of the second.</summary>
    [Stop("emperors-confirmation")]
    public static TestClient EmperorConfirmation(TestSea sea)
    {
        var anne = sea.JoinInOpenWater("AnneBonny");
        anne.OpenFromMenu(Slot.FourEmperors);
        anne.Click(anne.Hub.emperorButonlar[1]);
        return anne;
    }

    /// <summary>The enchanted pirate with the values applied from a special enchantment and a cast.</summary>
    [Stop("enchanted-pirate")]
    public static TestClient EnchantedPirate(TestSea sea)
    {
        var anne = sea.JoinInOpenWater("AnneBonny");
        sea.Give(anne, Good.Diamond, 250_000);
        sea.Give(anne, Good.Gold, 2_000_000);
        anne.OpenFromMenu(Slot.Pirate);
        anne.Click(Slot.Bless, within: anne.Hub.EnchantedPirate);
        sea.Run(0.3);
        anne.Click(Slot.Approve, within: anne.Hub.korsanEfsunOnayPenceresi);
        anne.Hub.EfsunluKorsanOzelEfsunBas(1);
        sea.Run(0.3);
        anne.Hub.menuSatinAlmaBilidirmObje.Close();
        return anne;
    }

    /// <summary>A cast's roll beside the values that it would replace: lower, equal and higher.</summary>
    [Stop("enchanted-pirate-comparison")]
    public static TestClient EnchantedPirateComparison(TestSea sea)
    {
        var anne = sea.JoinInOpenWater("AnneBonny");
        anne.OpenFromMenu(Slot.Pirate);
        anne.Hub.EfsunluKorsanSayfasiniDuzenle([12_400, 2_150, 6, 320, 3]);
        anne.Hub.EfsunluKorsanDegistirmeSayfasiniAc([12_400, 2_150, 6, 320, 3], [9_870, 3_905, 6, 488, 1]);
        return anne;
    }

    /// <summary>The cursed captain half way through revealing a delivery of a thousand chests.</summary>
    [Stop("cursed-captain")]
    public static TestClient CursedCaptain(TestSea sea)
    {
        var anne = sea.JoinInOpenWater("AnneBonny");
        sea.Give(anne, Good.ChestOfKraken, 1_250);
        anne.OpenFromMenu(Slot.CursedCaptain);
        anne.Choose(anne.Hub.kacSandikAcilacakDropDown, 4);
        anne.Click(Slot.Deliver, within: anne.Hub.CursedCaptain);
        sea.RunUntil(() => anne.Hub.sandiklarObje.Count(chest => chest.IsRevealed) >= 5);
        sea.Run(0.08);
        return anne;
    }

    /// <summary>The reaper pirates after some plunder, with the largest purchase picked.</summary>
    [Stop("reaper-pirates")]
    public static TestClient ReaperPirates(TestSea sea)
    {
        var anne = sea.JoinInOpenWater("AnneBonny");
        var id = anne.Me.oyuncununid;
        sea.Server.Store.Update<Plunders>(id, held => held with { ShipsPlundered = 37, GoldPlundered = 4_812_500 });
        sea.Server.AddReaperPirates(id, 1_250);
        anne.OpenFromMenu(Slot.ReaperPirate);
        anne.Choose(anne.Hub.yagmaciKorsanDropdown, 10);
        return anne;
    }

    /// <summary>The question before buying the largest number of reaper pirates.</summary>
    [Stop("reaper-pirates-question")]
    public static TestClient ReaperPirateQuestion(TestSea sea)
    {
        var anne = ReaperPirates(sea);
        anne.Click(Slot.Buy, within: anne.Hub.ReaperPirates);
        sea.Run(0.3);
        return anne;
    }
}
