namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Uses a compass.</summary>
    [Command]
    public partial void PusulaKullanSunucu();

    /// <summary>Where the other ships on the map are, with their fleets' ids, and where its admirals are.</summary>
    [Reply]
    public partial void PusulaKullanSunucuVeriDonus(
        Vector3[] gemiKonumlari,
        int[] klanIdler,
        Vector3[] amiralKonumlari);

    private partial void OnPusulaKullanSunucuVeriDonus(
        Vector3[] gemiKonumlari,
        int[] klanIdler,
        Vector3[] amiralKonumlari) => gm.DropCompassDots(gemiKonumlari, klanIdler, amiralKonumlari);
}
