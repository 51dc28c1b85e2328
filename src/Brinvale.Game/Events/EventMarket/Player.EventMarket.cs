namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks for the event market: the balance, and whether the two ship packs are still offered.</summary>
    [Command]
    public partial void EtkinlikVornMarketAcSQL();

    /// <summary>The event points, and a state of 1 for each ship pack that is no longer offered.</summary>
    [Reply]
    public partial void EtkinlikVornMarketAcVeriSonucu(
        int gelenelindekiGumus,
        int gelenGemiDurumu,
        int gelenOzelGemiDurumu);

    /// <summary>Buys a pack of the event market, by its number.</summary>
    [Command]
    public partial void EtkinlikOzelMarkettenUrunAlSQL(int paket);

    /// <summary>Buys a number of pieces of an event material.</summary>
    [Command]
    public partial void EtkinlikMalzemeSatinAlSQL(int malzeme, int miktar);

    /// <summary>Asks for how many of each event material the player owns.</summary>
    [Command]
    public partial void EtkinlikMalzemeMenusunuGuncelleSQL();

    /// <summary>How many of each event material the player owns, in material order.</summary>
    [Reply]
    public partial void EtkinlikMalzemeMenusunuGuncelleVeriSonucu(string[] gelenVeriler);

    /// <summary>The outcome of a purchase in the event market, as a text slot.</summary>
    [Reply]
    public partial void EtkinlikVornMarketBildirimGeriDonus(int bildirim);

    private partial void OnEtkinlikVornMarketAcVeriSonucu(
        int gelenelindekiGumus,
        int gelenGemiDurumu,
        int gelenOzelGemiDurumu) =>
        gm.EtkinlikOzelMarketAcDuzenle(gelenelindekiGumus, gelenGemiDurumu, gelenOzelGemiDurumu);

    private partial void OnEtkinlikMalzemeMenusunuGuncelleVeriSonucu(string[] gelenVeriler) =>
        gm.EtkinlikMalzemeMenusunuGuncellePart2(gelenVeriler);

    // A slot that does not exist is logged, and the rest of the outcome still runs: the notice opens without a text.
    private partial void OnEtkinlikVornMarketBildirimGeriDonus(int bildirim) =>
        gm.EtkinlikVornMarketBildirimGoster(bildirim, Slot.FromServer(bildirim));
}
