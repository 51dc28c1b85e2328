namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks for the server's date and time.</summary>
    [Command]
    public partial void SunucuTarihZamanCekSQL();

    /// <summary>The server's date and time, as <see cref="GameManager.ServerTimeFormat"/>.</summary>
    [Reply]
    public partial void SunucuTarihZamanCekKontrolDonus(string gelenDeger);

    private partial void OnSunucuTarihZamanCekKontrolDonus(string gelenDeger) => gm.TarihiYazdir(gelenDeger);
}
