/*
 * Keeps a player's special ships in the store as an immutable set, so giving a type twice changes
 * nothing; MaySail asks Owns before such a ship sails.
 */
using System.Collections.Immutable;

namespace Brinvale.PracticeServer;

/// <summary>The special ships that a player owns, by type.</summary>
public sealed record OwnedShips : AccountRecord
{
    public ImmutableHashSet<int> Types { get; init; } = [];
}

public sealed partial class GameServer
{
    public bool Owns(int playerId, int shipType) => store.Read<OwnedShips>(playerId).Types.Contains(shipType);

    public void GiveShip(int playerId, int shipType) =>
        store.Update<OwnedShips>(playerId, owned => owned with { Types = owned.Types.Add(shipType) });
}
