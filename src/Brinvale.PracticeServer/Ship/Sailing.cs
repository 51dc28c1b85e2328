namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    /// <summary>How far apart ships appear round a map's start point.</summary>
    private const float StartSpread = 12;

    private const int StartPlaces = 40;

    /// <summary>The turn between one place and the next that fills a disc most evenly.</summary>
    private const float GoldenAngle = 137.5f;

    private static SeaMap HomeMap => SeaChart.Find(1)!;

    /// <summary>Puts a ship on a map at once.</summary>
    /// <param name="tellOwner">Sends the reply that moves the ship on its own client.</param>
    public void PlaceShip(Player player, SeaMap map, Vector3 point, Action<Vector3>? tellOwner = null)
    {
        var place = map.Area.Nearest(point.XZ)?.AtHeight(0) ?? map.Start;
        player.agent.Warp(place);
        player.harita = (byte)map.Number;
        player.gidilecekkonum = place;
        player.NetObject.Zone = map.Number;
        player.NetObject.Respawn();
        tellOwner?.Invoke(place);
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

    /// <summary>The place nearest to a map's start point at which no ship lies; in a crowd, that point.</summary>
    private Vector3 NearStartOf(SeaMap map)
    {
        var ships = Scene.All<Player>().ToList().ConvertAll(ship => ship.Object.Position);
        return Enumerable.Range(0, StartPlaces)
            .Select(i => Vector3.Transform(Vector3.UnitZ * StartSpread * MathF.Sqrt(i), Angles.Yaw(i * GoldenAngle)))
            .Select(offset => map.Start + offset)
            .Where(place => map.Area.Contains(place.XZ))
            .FirstOrDefault(place => ships.All(ship => Vector3.Distance(ship, place) >= StartSpread), map.Start);
    }
}
