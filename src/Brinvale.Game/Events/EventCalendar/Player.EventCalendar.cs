namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks which of the week's bonuses is today's, and the server's time.</summary>
    [Command]
    public partial void EtkinlikTakvimiSayfasiniAcSQL();

    /// <summary>Today's group of days, from 0 (Monday and Tuesday), and the server's time as a text to show.</summary>
    [Reply]
    public partial void EtkinlikTakvimiSayfasiniAcSqldonus(int gelenDeger, string gelenZaman);

    private partial void OnEtkinlikTakvimiSayfasiniAcSqldonus(int gelenDeger, string gelenZaman) =>
        gm.EtkinlikTakvimiSayfasiniDuzenle(gelenDeger, gelenZaman);
}
