namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks to enter the emperor map.</summary>
    [Command]
    public partial void EmperorBonusHaritaDegistir(int map);

    /// <summary>Asks to return to the safe map.</summary>
    [Command]
    public partial void BaskinHaritasiGeriDon(int map);

    /// <summary>Asks to leave a bonus room for the safe map.</summary>
    [Command]
    public partial void BonusHaritaGeriDon();
}
