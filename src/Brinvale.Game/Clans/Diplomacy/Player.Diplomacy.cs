namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks for the allied and the enemy fleets, as texts.</summary>
    [Command]
    public partial void KlanDiplomasiGosterSql();

    /// <summary>The allied fleets and the enemy fleets, each as one text.</summary>
    [Reply]
    public partial void KlanDiplomasiGosterDonenVeriSonucu(string dostFilolar, string dusmanFilolar);

    /// <summary>Asks to ally with, part from, or count as an enemy the fleet with this tag.</summary>
    [Command]
    public partial void KlanDiplomasiEkleCikarSql(string gelenTag, int neyapacak);

    /// <summary>What came of it: "277" or "278" for the two slots, or a text of the server's.</summary>
    [Reply]
    public partial void KlanDiplomasiEkleDonenVeriSonucu(string donenzaman);

    /// <summary>Asks for the fleets that have asked the own fleet for an alliance.</summary>
    [Command]
    public partial void KlanDiplomasiBasvurularSql();

    /// <summary>The requests for an alliance: how many, and each fleet's id and name.</summary>
    [Reply]
    public partial void KlanDiplomasiBasvurularDonenVeriSonucu(
        int kackezgidecek,
        string[] istekkullaniciid,
        string[] istekkullaniciad);

    /// <summary>Accepts the alliance that this fleet asked for.</summary>
    [Command]
    public partial void KlanDiplomasiSadeceEkleSql(int dostfiloid);

    /// <summary>Refuses the alliance that this fleet asked for.</summary>
    [Command]
    public partial void KlanDiplomasiSadeceReddetSql(int dostfiloid);

    /// <summary>Asks to compare the own fleet with the fleet of this id, as typed.</summary>
    [Command]
    public partial void KlanSavasGosterSql(string gelenDusmanFiloID);

    /// <summary>
    /// The two fleets' tags, members, islands, kill points and bank gold, the own fleet's first; the flag tells
    /// whether the other fleet was found.
    /// </summary>
    [Reply]
    public partial void KlanSavasGosterSqlDonenVeriSonucu(
        string bizimFiloTag,
        string bizimFiloUyeSayisi,
        string bizimFiloAdaSayisi,
        string bizimFiloKill,
        string bizimGold,
        string dusmanFilolarTag,
        string dusmanFilolarUyeSayisi,
        string dusmanFilolarAdaSayisi,
        string dusmanFiloKill,
        string dusmanGold,
        bool degerGeldimi);

    private partial void OnKlanDiplomasiGosterDonenVeriSonucu(string dostFilolar, string dusmanFilolar) =>
        gm.KlanDiplomasiGosterMenuDuzenle(dostFilolar, dusmanFilolar);

    private partial void OnKlanDiplomasiEkleDonenVeriSonucu(string donenzaman)
    {
        gm.KlanDiplomasiEkleDonenVeriSonucu(donenzaman);
        KlanDiplomasiBasvurularSql();
    }

    private partial void OnKlanDiplomasiBasvurularDonenVeriSonucu(
        int kackezgidecek,
        string[] istekkullaniciid,
        string[] istekkullaniciad) =>
        gm.KlanDiplomasiIstekGosterMenuDuzenle(kackezgidecek, istekkullaniciid, istekkullaniciad);

    private partial void OnKlanSavasGosterSqlDonenVeriSonucu(
        string bizimFiloTag,
        string bizimFiloUyeSayisi,
        string bizimFiloAdaSayisi,
        string bizimFiloKill,
        string bizimGold,
        string dusmanFilolarTag,
        string dusmanFilolarUyeSayisi,
        string dusmanFilolarAdaSayisi,
        string dusmanFiloKill,
        string dusmanGold,
        bool degerGeldimi) => gm.KlanSavasGosterMenuDuzenle(
            new FleetComparison(
                new FleetFigures(bizimFiloTag, bizimFiloUyeSayisi, bizimFiloAdaSayisi, bizimFiloKill, bizimGold),
                new FleetFigures(
                    dusmanFilolarTag, dusmanFilolarUyeSayisi, dusmanFilolarAdaSayisi, dusmanFiloKill, dusmanGold)),
            degerGeldimi);
}
