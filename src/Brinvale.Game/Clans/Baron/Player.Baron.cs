namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks where the fleet may summon its baron, and whether today's summon is left.</summary>
    [Command]
    public partial void FiloBaronuSayfasiniAcSQL();

    /// <summary>Summons the baron to the island of a map, 5 to 20; 0 for none.</summary>
    [Command]
    public partial void FiloBaronuCagirSQL(int harita);

    /// <summary>The islands' map labels, none or sixteen with empty ones between; 0 if a summon is left.</summary>
    [Reply]
    public partial void FiloBaronuSayfasiniAcSqldonus(string[] gelenHaritalar, int gelenbaroncagirmadurumu);

    /// <summary>The outcome of a summon, as a text slot.</summary>
    [Reply]
    public partial void FiloBaronuCagirSQLSqldonus(int slot);

    private partial void OnFiloBaronuSayfasiniAcSqldonus(string[] gelenHaritalar, int gelenbaroncagirmadurumu) =>
        gm.FiloBaronuSayfasiniDuzenle(gelenHaritalar, gelenbaroncagirmadurumu);

    private partial void OnFiloBaronuCagirSQLSqldonus(int slot)
    {
        gm.FiloBaronuSayfasiniAc();
        gm.KlanBildirimMenuDuzenle(slot);
    }
}
