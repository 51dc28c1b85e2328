namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks for the reaper pirates on the ship and what they have plundered.</summary>
    [Command]
    public partial void YagmaciKorsanGosterSQL();

    /// <summary>Buys reaper pirates.</summary>
    [Command]
    public partial void YagmaciKorsanSatinAlSQL(int gelenMiktar);

    /// <summary>The reaper pirates on the ship, the ships plundered and the gold plundered, as decimal text.</summary>
    [Reply]
    public partial void YagmaciKorsanGosterDondur(string[] mesaj);

    /// <summary>The reaper pirates were bought.</summary>
    [Reply]
    public partial void YagmaciKorsanSatinAlDondur();

    private partial void OnYagmaciKorsanGosterDondur(string[] mesaj) => gm.YagmaciKorsanMenuDuzenle(mesaj);

    private partial void OnYagmaciKorsanSatinAlDondur()
    {
        AltinVeElmasimiziGuncelleSQL();
        YagmaciKorsanGosterSQL();
    }
}
