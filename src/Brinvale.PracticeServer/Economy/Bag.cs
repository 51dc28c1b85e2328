namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    public void CantaMalzemeleriGuncelleSQL(Player player)
    {
        // The counts go back in the bag panel's own reply, which the game does not have yet; until then there is
        // nothing to send.
    }
}
