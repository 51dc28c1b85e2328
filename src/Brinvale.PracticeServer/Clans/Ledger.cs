using System.Collections.Immutable;

namespace Brinvale.PracticeServer;

/// <summary>
/// One line of a fleet's ledger. Its amount is gold, or diamonds for a diamond deposit; a tower, which the window names
/// without its price, takes both from the bank, and keeps its diamonds beside its gold.
/// </summary>
public sealed record LedgerLine(
    LedgerKind Kind, long Amount, string Actor, string Receiver, DateTimeOffset At, long Diamonds = 0);

/// <summary>A fleet's last dealings with its bank and towers, kept under the fleet's id, the newest first.</summary>
public sealed record FleetLedger : StoredRecord
{
    /// <summary>How many lines the fleet window shows, and so how many a fleet keeps.</summary>
    public const int Lines = 20;

    public ImmutableList<LedgerLine> Entries { get; init; } = [];
}

public sealed partial class GameServer
{
    /// <summary>Writes a line at the head of the fleet's ledger, and lets the oldest go.</summary>
    internal void WriteToLedger(
        int fleetId, LedgerKind kind, long amount, string actor, string receiver = "", long diamonds = 0) =>
        store.Update<FleetLedger>(fleetId, ledger => ledger with
        {
            Entries =
            [
                new LedgerLine(kind, amount, actor, receiver, Now, diamonds),
                .. ledger.Entries.Take(FleetLedger.Lines - 1),
            ],
        });
}
