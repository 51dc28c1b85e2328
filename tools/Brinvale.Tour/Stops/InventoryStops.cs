namespace Brinvale.Tour;

public static class InventoryStops
{
    /// <summary>The equipment page as the practice server fills it, with better pieces in the warehouse.</summary>
    [Stop("inventory")]
    public static TestClient Inventory(TestSea sea) => Opened(sea);

    /// <summary>The tooltip of a bronze cannon in the warehouse, beside the wood cannon that is fitted.</summary>
    [Stop("inventory-tooltip")]
    public static TestClient Tooltip(TestSea sea)
    {
        var anne = Opened(sea);
        anne.Hover(anne.Hub.EquipmentPage.Depot[EquipmentKind.Cannon][0].Tile);
        return anne;
    }

    /// <summary>Wood cannons on their way back to the warehouse, with the slider part of the way.</summary>
    [Stop("inventory-transfer")]
    public static TestClient Transfer(TestSea sea)
    {
        var anne = Opened(sea);
        anne.Click(anne.Hub.EquipmentPage.Fitted[EquipmentKind.Cannon][0].Tile);
        sea.Run(0.25);
        anne.Slide(anne.Hub.esyaAktarmaMenusu.esyaAktramaSlider, 9);
        return anne;
    }

    private static TestClient Opened(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        var id = anne.Me.oyuncununid;
        (int Grade, long Count)[] stowed = [(2, 12), (9, 3), (4, 2), (8, 4)];
        foreach (var (grade, count) in stowed)
        {
            sea.Server.Stow(id, grade, count);
        }

        anne.OpenFromMenu(Slot.Inventory);
        sea.Run(0.25);
        return anne;
    }
}
