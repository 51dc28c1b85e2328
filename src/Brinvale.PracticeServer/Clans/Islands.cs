namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    public void MiniMapFiloGuncelle(Player player)
    {
        // Every login asks for this. The practice server keeps none of it, so there is nothing to report.
    }
}
