using System.Collections.Immutable;

namespace Brinvale.PracticeServer;

/// <summary>The fleet that holds each of the sixteen fleet islands, by its map less 5; 0 for none.</summary>
public sealed record FleetIslandOwners : StoredRecord
{
    public const int Islands = SeaChart.LastOpenSea - GameManager.FirstFleetIslandMap + 1;

    public ImmutableArray<int> Owners { get; init; } = [.. new int[Islands]];
}

public sealed partial class GameServer
{
    public void MiniMapFiloGuncelle(Player player)
    {
        // Every login asks for this; the islands' names on the minimap are not kept yet.
    }

    /// <summary>The fleet that holds the island of a map; 0 for none, and for a map without a fleet island.</summary>
    private int IslandOwner(int map) =>
        IsFleetIslandMap(map) ? IslandOwners()[map - GameManager.FirstFleetIslandMap] : 0;

    /// <summary>The maps whose islands a fleet holds, in order.</summary>
    private IEnumerable<int> IslandsOf(int fleetId) =>
        fleetId > 0
            ? IslandOwners().Index().Where(owner => owner.Item == fleetId)
                .Select(owner => owner.Index + GameManager.FirstFleetIslandMap)
            : [];

    /// <summary>Gives the island of a map to a fleet, or to none with 0, and tells every feature that minds.</summary>
    internal void GiveIsland(int map, int fleetId)
    {
        if (!IsFleetIslandMap(map) || IslandOwner(map) == fleetId)
        {
            return;
        }

        store.Update<FleetIslandOwners>(0, owners => owners with
        {
            Owners = IslandOwners().SetItem(map - GameManager.FirstFleetIslandMap, Math.Max(fleetId, 0)),
        });
        IslandOwnersChanged();
    }

    /// <summary>Join it to hear that an island has a new owner, or none.</summary>
    [Gathers]
    private partial void IslandOwnersChanged();

    private static bool IsFleetIslandMap(int map) =>
        map is >= GameManager.FirstFleetIslandMap and <= SeaChart.LastOpenSea;

    /// <summary>The owners by island; a store from before islands had owners reads as sixteen free islands.</summary>
    private ImmutableArray<int> IslandOwners() =>
        store.Read<FleetIslandOwners>(0).Owners is { Length: FleetIslandOwners.Islands } owners
            ? owners
            : [.. new int[FleetIslandOwners.Islands]];
}
