namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks for the tender's panel.</summary>
    [Command]
    public partial void IhaleMenuYenileSQL();

    /// <summary>
    /// The tender's highest bidder and last winner of each offer, the minutes since its round opened (−1 while it is
    /// closed), and the layout flag of its list.
    /// </summary>
    [Reply]
    public partial void IhaleMenuYenileSQLVeriDonus(
        string[] gelenAdlar,
        string[] gelenAdlarEski,
        int kalanSure,
        int gelenVeriler);

    /// <summary>Bids on an offer of the tender (1 to 8).</summary>
    [Command]
    public partial void IhaleEsyaTeklifVerSQL(int teklif, int hangiUrun);

    /// <summary>A tender's bid was handled; the panel says how.</summary>
    [Reply]
    public partial void IhaleEsyaTeklifVerSQLVeriDonus();

    /// <summary>Asks for the event tender's panel.</summary>
    [Command]
    public partial void EtkinlikIhaleMenuYenileSQL();

    /// <summary>The event tender's highest bidders, last winners and minutes since its opening (−1 closed).</summary>
    [Reply]
    public partial void EtkinlikIhaleMenuYenileSQLVeriDonus(
        string[] gelenAdlar,
        string[] gelenAdlarEski,
        int kalanSure);

    /// <summary>Bids on an offer of the event tender (1 or 2).</summary>
    [Command]
    public partial void EtkinlikIhaleEsyaTeklifVerSQL(long teklif, int hangiUrun);

    /// <summary>An event tender's bid was handled; the panel says how.</summary>
    [Reply]
    public partial void EtkinlikIhaleEsyaTeklifVerSQLVeriDonus();

    private partial void OnIhaleMenuYenileSQLVeriDonus(
        string[] gelenAdlar,
        string[] gelenAdlarEski,
        int kalanSure,
        int gelenVeriler) =>
        gm.IhaleMenuYenileMenuDuzenle(gelenAdlar, gelenAdlarEski, kalanSure, gelenVeriler);

    private partial void OnIhaleEsyaTeklifVerSQLVeriDonus()
    {
        IhaleMenuYenileSQL();
        AltinVeElmasimiziGuncelleSQL();
    }

    private partial void OnEtkinlikIhaleMenuYenileSQLVeriDonus(
        string[] gelenAdlar,
        string[] gelenAdlarEski,
        int kalanSure) =>
        gm.EtkinlikIhaleMenuYenileMenuDuzenle(gelenAdlar, gelenAdlarEski, kalanSure);

    private partial void OnEtkinlikIhaleEsyaTeklifVerSQLVeriDonus()
    {
        EtkinlikIhaleMenuYenileSQL();
        AltinVeElmasimiziGuncelleSQL();
    }
}
