namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Calls the own and allied fleets for help at the ship's place.</summary>
    [Command]
    public partial void YardimCagrisiGonderSunucu();

    /// <summary>The call went out: the cooldown slot to start.</summary>
    [Reply]
    public partial void YardimCagrisiVeriDonus(int slot);

    /// <summary>Writes a slot's text into the logbook; the second value means nothing.</summary>
    [Reply]
    public partial void SeyirDefterineOlayYazdirRPC(int slot, int unused);

    private partial void OnYardimCagrisiVeriDonus(int slot)
    {
        CantaMalzemeleriGuncelleSQL();
        gm.SkilleriCollDownaSok((Cooldown)slot);
    }

    private partial void OnSeyirDefterineOlayYazdirRPC(int slot, int unused)
    {
        if (Slot.FromServer(slot) is { IsEmpty: false } text)
        {
            gm.SonOLayYazdir(text);
        }
    }
}
