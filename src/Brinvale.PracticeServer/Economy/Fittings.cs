using System.Collections.Immutable;

namespace Brinvale.PracticeServer;

/// <summary>How many pieces of each grade of equipment a player keeps in the depot, and how many on the ship.</summary>
public sealed record Fittings : AccountRecord
{
    public ImmutableDictionary<int, long> Depot { get; init; } = [];

    public ImmutableDictionary<int, long> Fitted { get; init; } = [];
}

public sealed partial class GameServer
{
    /// <summary>Puts pieces of a grade into the depot.</summary>
    public void Stow(int playerId, int equipmentId, long count)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(count);
        store.Update<Fittings>(playerId, held => held with
        {
            Depot = held.Depot.SetItem(
                equipmentId,
                Math.Min(held.Depot.GetValueOrDefault(equipmentId) + count, LargestHolding)),
        });
    }
}
