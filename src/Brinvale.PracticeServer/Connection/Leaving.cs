namespace Brinvale.PracticeServer;

public sealed partial class GameServer : IApplicationListener
{
    void IApplicationListener.OnApplicationPaused(bool paused)
    {
    }

    /// <summary>No further step will come to save the ships or to commit.</summary>
    void IApplicationListener.OnApplicationQuitting()
    {
        foreach (var player in Players)
        {
            SaveShip(player);
        }

        store.Commit();
    }

    /// <summary>Takes a ship out of the world, and closes its connection if it has one.</summary>
    private void RemoveShip(Player player)
    {
        ShipLeavingWorld(player);
        if (player.NetObject.Owner is { } connection)
        {
            Network.Server.Disconnect(connection);
        }

        player.Object.Destroy();
    }

    /// <summary>Join it to store or let go of what a feature keeps for a ship that is about to be destroyed.</summary>
    [Gathers]
    private partial void ShipLeavingWorld(Player player);

    [Joins(nameof(ShipLeavingWorld))]
    private void SaveLeavingShip(Player player) => SaveShip(player);

    [Joins(nameof(StartFeatures))]
    private void WatchForAbandonedShips() => Network.ShipAbandoned += ShipLeavingWorld;
}
