namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks for the item counts.</summary>
    [Command]
    public partial void HotbarVerileriniCekSQL();

    /// <summary>The count of every item, in the order of the item indexes.</summary>
    [Reply]
    public partial void HotbarVerileriniCekDonenVeriSonucu(string[] gelenMiktarlar);

    /// <summary>The server asks the client to fetch the item counts again.</summary>
    [Reply]
    public partial void OyuncununMalzemeleriGuncelle();

    private partial void OnHotbarVerileriniCekDonenVeriSonucu(string[] gelenMiktarlar)
    {
        if (ItemCounts.AreValid(gelenMiktarlar, Item.Count, nameof(HotbarVerileriniCekDonenVeriSonucu)))
        {
            gm.MobilMenuMalzemeleriYenile(gelenMiktarlar);
        }
    }

    private partial void OnOyuncununMalzemeleriGuncelle() => HotbarVerileriniCekSQL();

    /// <summary>Lays out the hotbar, which asks for the counts.</summary>
    [Joins(nameof(EnterGame), LoginStep.Hotbar)]
    private static void LayOutHotbar() => gm.HotbarBilgisayarMenuDuzenle();
}
