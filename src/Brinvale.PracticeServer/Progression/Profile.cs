namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    public void ProfilGoster(Player player, int oyuncuid)
    {
        // The profile's answer is being written beside the rankings that open it.
    }
}
