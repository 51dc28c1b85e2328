namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    public void BaskinHaritasiGeriDon(Player player, int map)
    {
        if (clearedToTeleport.Remove(player.oyuncununid) && player.Can > 0)
        {
            Jump(player, HomeMap, NearStartOf(HomeMap));
        }
    }

    public void EmperorBonusHaritaDegistir(Player player, int map)
    {
        // The practice server refuses every teleport to the emperor map, so nobody is ever cleared to ask for this.
    }
}
