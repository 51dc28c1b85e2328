namespace Brinvale.Game;

/// <summary>A kind of cannonball: the type that a fire command names, its item, and what one ball does.</summary>
public sealed record Cannonball(int Type, Good Item, int Damage)
{
    /// <summary>Iron is free, and never runs out.</summary>
    public const int IronType = 0;
    public const int HealingType = 1;

    /// <summary>In the order of the cannonball menu.</summary>
    public static readonly IReadOnlyList<Cannonball> All =
    [
        new(IronType, Good.IronCannonball, 10),
        new(HealingType, Good.HealingCannonball, 5),
        new(2, Good.FlameCannonball, 55),
        new(3, Good.FireworkCannonball, 65),
        new(4, Good.BloodCannonball, 75),
        new(10, Good.EventCannonball, 75),
        new(15, Good.HellCannonball, 120),
        new(16, Good.SnowCannonball, 75),
        new(19, Good.HolyCannonball, 50),
    ];

    public static Cannonball? OfType(int type) => All.FirstOrDefault(ball => ball.Type == type);
}
