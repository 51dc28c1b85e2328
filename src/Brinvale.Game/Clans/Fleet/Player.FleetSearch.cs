namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Looks a fleet up by its id.</summary>
    [Command]
    public partial void KlanAraSql(int aranacakklanid);

    /// <summary>The fleet found: a last value of 0 means none.</summary>
    [Reply]
    public partial void Klanarasonuc(string gelenklanadi, string gelenklanlideriad, int gelenklanid, int donenveri);

    /// <summary>Asks to join a fleet.</summary>
    [Command]
    public partial void KlanBasvurSql(int gelenklanid);

    /// <summary>The outcome of a request to join, as a text slot, and perhaps the minutes waited so far.</summary>
    [Reply]
    public partial void KlanBasvurDonenVerisonucu(int donenveri, string yazi1);

    /// <summary>Founds a fleet.</summary>
    [Command]
    public partial void KlanOlusturSql(string klanad, string klantag);

    /// <summary>
    /// The outcome of a founding: a text slot or the minutes waited so far, and whether it was founded.
    /// </summary>
    [Reply]
    public partial void Klankurmadenemesisonucu(int donenveri, bool klankuruldu);

    private partial void OnKlanarasonuc(
        string gelenklanadi, string gelenklanlideriad, int gelenklanid, int donenveri) =>
        gm.KlanarasonucMenuDuzenle(gelenklanadi, gelenklanlideriad, gelenklanid, donenveri);

    private partial void OnKlanBasvurDonenVerisonucu(int donenveri, string yazi1) =>
        gm.KlanBasvurMenuDuzenle(donenveri, yazi1);

    private partial void OnKlankurmadenemesisonucu(int donenveri, bool klankuruldu) =>
        gm.KlankurmadenemesisonucuMenuDuzenle(donenveri, klankuruldu);
}
