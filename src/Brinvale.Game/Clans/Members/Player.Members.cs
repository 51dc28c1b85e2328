namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks for the members of the own fleet.</summary>
    [Command]
    public partial void KlanUyeGosterSql();

    /// <summary>The members: how many, and each one's id, name, experience and rank; then the own rank.</summary>
    [Reply]
    public partial void KlanUyeGosterDonenVeriSonucu(
        int kackezgidecek,
        string[] klankullaniciid,
        string[] klankullaniciad,
        string[] klankullanicitecrube,
        string[] klankullanicitagid,
        int bizimklanrutbemiz);

    /// <summary>Makes the member a co-leader, or a co-leader a member again.</summary>
    [Command]
    public partial void KlanUyeRutbeSql(int RutbesiYukseltilecekKullaniciId);

    /// <summary>Makes the member an officer, or an officer a member again.</summary>
    [Command]
    public partial void KlanUyeSubayRutbeYukseltSql(int RutbesiYukseltilecekKullaniciId);

    /// <summary>Puts the member, whose id travels as decimal text, out of the fleet.</summary>
    [Command]
    public partial void KlandanUyeAtSql(string klandanAtilacakOlanKullaniciId);

    /// <summary>A rank has changed or a member has gone, so the fleet and its members are shown again.</summary>
    [Reply]
    public partial void KlandakiUyelereIslemYapildi();

    /// <summary>Leaves the fleet.</summary>
    [Command]
    public partial void KlandanCikSql();

    /// <summary>The player has left the fleet.</summary>
    [Reply]
    public partial void KlandanCikGeriDonus();

    /// <summary>Hands the lead of the fleet to the member with this player id.</summary>
    [Command]
    public partial void KlanLiderlikAktar(int gelenOyuncuID);

    /// <summary>Gives the fleet a new name, a new tag or both; an empty one stays as it is.</summary>
    [Command]
    public partial void KlanAdTagGuncelleSQL(string klanad, string klantag);

    /// <summary>Leaves the fleet's islands to the administrators' fleet.</summary>
    [Command]
    public partial void KlanAdmineBirakSQL();

    private partial void OnKlanUyeGosterDonenVeriSonucu(
        int kackezgidecek,
        string[] klankullaniciid,
        string[] klankullaniciad,
        string[] klankullanicitecrube,
        string[] klankullanicitagid,
        int bizimklanrutbemiz) => gm.KlanUyeGosterMenuDuzenle(new FleetMemberList(
            kackezgidecek,
            klankullaniciid,
            klankullaniciad,
            klankullanicitecrube,
            klankullanicitagid,
            bizimklanrutbemiz));

    private partial void OnKlandakiUyelereIslemYapildi()
    {
        gm.KlaniVarmiKontrolEt();
        gm.KlanUyeGoster();
    }

    private partial void OnKlandanCikGeriDonus() => gm.KlaniVarmiKontrolEt();
}
