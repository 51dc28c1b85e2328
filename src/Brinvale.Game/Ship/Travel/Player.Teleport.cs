namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>The destinations of a timed teleport.</summary>
    public const int SafeMapTeleport = 0;
    public const int EmperorMapTeleport = 23;

    /// <summary>Starts a timed teleport.</summary>
    [Command]
    public partial void HaritaTeleportKontrol(int map);

    /// <summary>Cancels it.</summary>
    [Command]
    public partial void HaritaTeleportIptalKontrol();

    /// <summary>The seconds that it still takes.</summary>
    [Reply]
    public partial void HaritaTeleportSayacDonus(int seconds);

    /// <summary>The server has cancelled it.</summary>
    [Reply]
    public partial void HaritaTeleportIptalDonus();

    /// <summary>Its time is up, and the client may ask for the move.</summary>
    [Reply]
    public partial void HaritaTeleportEtDonus(int map);

    private partial void OnHaritaTeleportSayacDonus(int seconds) =>
        gm.teleportArayuz.haritaTeleportSayacText.Text = seconds.Digits;

    private partial void OnHaritaTeleportIptalDonus() => gm.HaritaTeleportCancel();

    private partial void OnHaritaTeleportEtDonus(int map)
    {
        gm.EndTeleport();
        if (map == EmperorMapTeleport)
        {
            EmperorBonusHaritaDegistir(map);
        }
        else if (map == SafeMapTeleport)
        {
            BaskinHaritasiGeriDon(map);
        }
    }
}
