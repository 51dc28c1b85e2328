namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    /// <summary>How far from a map's start point ships appear, so that they do not lie on top of each other.</summary>
    private const float StartSpread = 14;

    private static SeaMap HomeMap => SeaChart.Find(1)!;

    /// <summary>Puts a ship on a map at once.</summary>
    /// <param name="tellOwner">
    /// Sends the reply that moves the ship on its own client. Nobody else observes the ship meanwhile, so afterwards
    /// they get it anew: only a spawn carries a position.
    /// </param>
    public void PlaceShip(Player player, SeaMap map, Vector3 point, Action<Vector3>? tellOwner = null)
    {
        var place = map.Area.Nearest(point.XZ)?.AtHeight(0) ?? map.Start;
        player.NetObject.Zone = NetObject.OwnerOnly;
        player.agent.Warp(place);
        player.harita = (byte)map.Number;
        player.gidilecekkonum = place;
        tellOwner?.Invoke(place);
        player.NetObject.Zone = map.Number;
        SaveShip(player);
    }

    /// <summary>An order for another map was sent before the ship's last jump, and is dropped.</summary>
    public void sunucugemigezdir(Player player, Vector3 hit)
    {
        if (player.Can < 1 || SeaChart.MapAt(hit)?.Number != player.harita || !player.agent.SetDestination(hit))
        {
            return;
        }

        player.gidilecekkonum = player.agent.Destination;
        if (player.agent.RemainingDistance > 1)
        {
            player.sonaktiflikzamani = Clock.Time;
        }
    }

    private Vector3 NearStartOf(SeaMap map) =>
        map.Start + Vector3.Transform(Vector3.UnitZ * StartSpread, Angles.Yaw(Scene.Random.Range(0f, 360f)));
}
