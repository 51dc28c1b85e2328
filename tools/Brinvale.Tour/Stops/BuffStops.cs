namespace Brinvale.Tour;

public static class BuffStops
{
    /// <summary>Powder, the shield and a book switched on, a speed stone running and protection waiting.</summary>
    [Stop("buffs")]
    public static TestClient Buffs(TestSea sea)
    {
        var anne = sea.JoinInOpenWater("AnneBonny");
        sea.Damage(anne, 9_000);
        sea.Give(anne, Good.ProtectionItem, 1);
        foreach (var item in (Good[])[Good.Powder, Good.Shield, Good.BookOfEagleEye, Good.SpeedStone, Good.QuickRepair])
        {
            anne.Hub.HotbarsaBasilincaOlacakOlanID((int)item + 1);
        }

        anne.Hub.DokunulmazlikBas();
        sea.Run(2);
        return anne;
    }
}
