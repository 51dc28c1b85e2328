namespace Brinvale.PracticeServer;

/// <summary>
/// Immutable state that the <see cref="Store"/> keeps under an id, as JSON and by the name of its class. A feature
/// declares its own, with a default for every property so that files written before the property existed still load.
/// </summary>
public abstract record StoredRecord;

/// <summary>Kept under a player's id, and erased with the account.</summary>
public abstract record AccountRecord : StoredRecord;
