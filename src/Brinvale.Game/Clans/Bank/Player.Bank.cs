namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>From these amounts of the fleet's money up, the bonus of each band, the highest first.</summary>
    private static readonly (int From, float Bonus)[] FleetMoneyBands =
    [
        (100_000, 0.10f), (50_000, 0.09f), (25_000, 0.08f), (10_000, 0.07f), (5_000, 0.06f), (2_500, 0.05f),
        (1_000, 0.04f), (500, 0.03f), (250, 0.02f),
    ];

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

    /// <summary>Sets the fleet bonus from the fleet's money: the more it holds, the larger the share.</summary>
    public void KlanLeveliniHesapla(int FiloParasi)
    {
        KlanUyeSayisi = 100;
        var bonus = FleetMoneyBands.FirstOrDefault(band => FiloParasi >= band.From, (From: 0, Bonus: 0.01f)).Bonus;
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
