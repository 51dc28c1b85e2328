namespace Brinvale.Game;

/// <summary>What a line of the fleet's ledger records, as both sides number it.</summary>
public enum LedgerKind
{
    DiamondsDeposited = 1,
    GoldDeposited = 2,
    GoldGiven = 3,
    TowerBuilt = 5,
}
