namespace Brinvale.Game;

/// <summary>What the server reports of a player for the profile, in the reply's order.</summary>
/// <param name="Counters">The 32 achievement counters.</param>
/// <param name="Picture">The type of the player's ship, whose portrait is shown.</param>
/// <param name="Medals">The medal set, a product of primes.</param>
/// <param name="Premium">1 lights the VIP medal.</param>
/// <param name="Extra">Its first value is shown.</param>
public sealed record ProfileReply(
    string Name,
    string Fleet,
    string Experience,
    string AttackPower,
    string HitChance,
    string Range,
    string AttackSpeed,
    string Health,
    string Speed,
    string Defence,
    string ElitePoints,
    string WarPoints,
    string CriticalRate,
    string CriticalDamage,
    string RegisteredOn,
    int[] Counters,
    int Picture,
    int Medals,
    int Premium,
    int[] Extra);
