namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks for the count that the bonus maps panel shows.</summary>
    [Command]
    public partial void BonusMapSayiCekSQL();

    /// <summary>The count that the bonus maps panel shows, as the server wrote it.</summary>
    [Reply]
    public partial void BonusMapSayiCekSunucuVeriDonus(string gonderilecekVeri);

    /// <summary>Asks to enter a bonus map of a kind (<see cref="SpecialMap.Quillon"/>, ...).</summary>
    [Command]
    public partial void BonusHaritaHaritaDegistir(int hangiBonusHarita);

    /// <summary>
    /// The <see cref="SpecialMapEntry"/> of a bonus entry, where the ship arrives, the room and its map, the
    /// difficulty, the wave reached and the ships sunk in the room (-1 for none).
    /// </summary>
    [Reply]
    public partial void BonusHaritaIsinlandiVeriDonus(
        int isinlanmadurumu,
        Vector3 isinlanilankonum,
        int odaIDMap,
        int donenHarita,
        int gelenZorlukSeviyesi,
        int gelenDalga,
        int gelenGemiMiktari);

    /// <summary>Asks to leave a bonus room for the safe map.</summary>
    [Command]
    public partial void BonusHaritaGeriDon();

    /// <summary>Asks to enter raid map 21 or 22.</summary>
    [Command]
    public partial void RaidHaritaHaritaDegistir(int hangiBonusHarita);

    /// <summary>The <see cref="SpecialMapEntry"/> of a raid entry, and where the ship arrives.</summary>
    [Reply]
    public partial void RaidHaritaIsinlandiVeriDonus(int isinlanmadurumu, Vector3 isinlanilankonum);

    /// <summary>Asks to return to the safe map: 0 as the player's own wish, 1 as the server's kick.</summary>
    [Command]
    public partial void BaskinHaritasiGeriDon(int gelenYetki);

    /// <summary>Asks to enter the emperor map.</summary>
    [Command]
    public partial void EmperorBonusHaritaDegistir(int hangiBonusHarita);

    /// <summary>The <see cref="SpecialMapEntry"/> of an emperor map entry, and where the ship arrives.</summary>
    [Reply]
    public partial void EmperorHaritaIsinlandiVeriDonus(int isinlanmadurumu, Vector3 isinlanilankonum);

    private partial void OnBonusMapSayiCekSunucuVeriDonus(string gonderilecekVeri) =>
        gm.BonusMapArayuzDuzenle(gonderilecekVeri);

    private partial void OnBonusHaritaIsinlandiVeriDonus(
        int isinlanmadurumu,
        Vector3 isinlanilankonum,
        int odaIDMap,
        int donenHarita,
        int gelenZorlukSeviyesi,
        int gelenDalga,
        int gelenGemiMiktari)
    {
        if (isinlanmadurumu == (int)SpecialMapEntry.Done)
        {
            gm.EnterBonusRoom(isinlanilankonum, gelenDalga, gelenGemiMiktari);
        }
        else
        {
            gm.RefuseSpecialMap(SpecialMapKind.Bonus, isinlanmadurumu);
        }
    }

    private partial void OnRaidHaritaIsinlandiVeriDonus(int isinlanmadurumu, Vector3 isinlanilankonum) =>
        gm.AnswerSpecialMapEntry(SpecialMapKind.Raid, isinlanmadurumu, isinlanilankonum);

    private partial void OnEmperorHaritaIsinlandiVeriDonus(int isinlanmadurumu, Vector3 isinlanilankonum) =>
        gm.AnswerSpecialMapEntry(SpecialMapKind.Emperor, isinlanmadurumu, isinlanilankonum);
}
