namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>The members that the fleet bonus counts with.</summary>
    public int KlanUyeSayisi { get; set; }

    /// <summary>The share of experience that the fleet adds to what the player earns.</summary>
    public float KlanTecrubeBonus { get; set; }

    /// <summary>The share of gold that the fleet adds to what the player earns.</summary>
    public float KlanAltinBonus { get; set; }

    /// <summary>Pays gold into the fleet's bank.</summary>
    [Command]
    public partial void KlanKasayaParaYatirSql(int para);

    /// <summary>Pays diamonds into the fleet's bank.</summary>
    [Command]
    public partial void KlanKasayaElmasYatirSql(int elmas);

    /// <summary>Gives gold to a friend, confirmed by the giver's own mail address.</summary>
    [Command]
    public partial void KlanDostunaParaGonderSql(int kimegidecekid, int para, string gelenEposta);

    /// <summary>Asks for the fleet's ledger.</summary>
    [Command]
    public partial void KlanDefterGosterSql();

    /// <summary>Chooses the fleet's emblem.</summary>
    [Command]
    public partial void KlanResimGuncelleSql(int gelenResimID);

    /// <summary>The fleet's ledger, newest first: each line's kind, amount, actor, receiver and time.</summary>
    [Reply]
    public partial void KlanDefterGosterDonenVeriSonucu(
        string[] klankullanicineyapti,
        string[] klankullanicibirim,
        string[] klankullaniciad,
        string[] klankullanicikimead,
        string[] klanyapilmazamani);

    /// <summary>
    /// Sets the fleet bonus from the points given, which the server takes from the fleet's kills and not its money, so
    /// that the bonus is the one that the fleet window names for the fleet's level: a hundredth more experience and
    /// gold for each level.
    /// </summary>
    public void KlanLeveliniHesapla(int FiloParasi)
    {
        KlanUyeSayisi = 100;
        var bonus = FleetLevel.Of(FiloParasi).Level / 100f;
        KlanTecrubeBonus = bonus;
        KlanAltinBonus = bonus;
    }

    private partial void OnKlanDefterGosterDonenVeriSonucu(
        string[] klankullanicineyapti,
        string[] klankullanicibirim,
        string[] klankullaniciad,
        string[] klankullanicikimead,
        string[] klanyapilmazamani) => gm.KlanDefterGosterMenuDuzenle(
            klankullanicineyapti, klankullanicibirim, klankullaniciad, klankullanicikimead, klanyapilmazamani);
}
