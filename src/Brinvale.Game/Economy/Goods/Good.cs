namespace Brinvale.Game;

/// <summary>Anything that a player holds a number of. The practice server stores amounts by these names.</summary>
public enum Good
{
    Gold,
    Diamond,
    Experience,
    ElitePoints,
    VornCoin,
    AccountReplacementItem,
}

/// <summary>A price, a reward or a part of one.</summary>
public readonly record struct Amount(Good Good, long Count);
