namespace Brinvale.PracticeServer;

// The spy tells where an online player is: the map's label and the grid cell, the cell in yellow at the end.
public sealed partial class GameServer
{
    public void CasusNeredeBulSQL(Player player, int gelenid)
    {
        if (gelenid > 0 && !settings.SpyProtectedIds.Contains(gelenid)
            && FindPlayer(gelenid) is { NetObject.Owner: not null } spied)
        {
            player.CasusNeredeBulDonenVeri(true, SpyReport(spied), spied.harita);
        }
        else
        {
            player.CasusNeredeBulDonenVeri(false, "", 0);
        }
    }

    private static string SpyReport(Player spied)
    {
        var cell = GridCell.At(spied.Object.Position);
        var map = GameManager.GetMapCoordinate(((int)spied.harita).Digits);
        return $"{map} <color=yellow>{cell.Digits} / {cell.Letters}</color>";
    }
}
