namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    public void OyundanCikmaKontrol(Player player)
    {
        player.QuitCountdown?.Stop();
        player.QuitCountdown = player.StartRoutine(player.OyundanCikmaSayac());
        player.OyundanCikmaSayacDonus();
    }

    public void OyundanCikmaIptalKontrol(Player player) => player.QuitCountdown?.Stop();

    /// <summary>Only a confirmed quit takes the ship out of the world.</summary>
    public void OyuncuOyunuKapatmaDonusSunucuya(Player player)
    {
        if (player.OyuncuOyunuKapatmaislemiTamamlandi)
        {
            RemoveShip(player);
        }
    }

    /// <summary>The ship stays afloat, as after any lost connection.</summary>
    public void OyundanHemenCikSunucu(Player player) => player.QuitCountdown?.Stop();

    /// <summary>A countdown belongs to the connection that asked for it.</summary>
    [Joins(nameof(ShipChangingHands))]
    private static void ForgetQuitRequest(Player player) => player.QuitCountdown?.Stop();
}
