using System.Runtime.CompilerServices;

namespace Brinvale.PracticeServer;

/// <summary>What talents, research, enchantments and an allegiance add to a ship, as its last refit found.</summary>
public sealed class ShipBonuses
{
    public int Health { get; set; }

    /// <summary>A share of the health that the ship has without it: 0.05 adds a twentieth.</summary>
    public float HealthShare { get; set; }

    public int Defence { get; set; }

    public float Speed { get; set; }

    /// <summary>A share added to the damage of every volley.</summary>
    public float DamageShare { get; set; }

    /// <summary>A share added to the damage of a volley at something of the computer's.</summary>
    public float NpcDamageShare { get; set; }

    /// <summary>Percentage points added to the hit chance.</summary>
    public float HitChance { get; set; }

    /// <summary>Percentage points added to the chance of a critical volley.</summary>
    public float CriticalChance { get; set; }

    /// <summary>Added to what a critical volley multiplies the damage by.</summary>
    public float CriticalDamage { get; set; }

    public float Range { get; set; }

    /// <summary>Seconds taken off the wait between volleys.</summary>
    public float FasterVolleys { get; set; }

    public int RocketDamage { get; set; }

    /// <summary>The chance, in percent, that a volley at this ship does no damage.</summary>
    public float BlockChance { get; set; }
}

public sealed partial class GameServer
{
    /// <summary>Volleys never come faster than this, whatever shortens the wait.</summary>
    private const float ShortestVolleySeconds = 0.5f;

    private readonly ConditionalWeakTable<Player, ShipBonuses> shipBonuses = [];

    /// <summary>What the last refit found; nothing for a ship that has not been refitted.</summary>
    public ShipBonuses BonusesOf(Player player) => shipBonuses.GetValue(player, _ => new ShipBonuses());

    /// <summary>Join it to add to a ship's figures. It runs at every refit, after the equipment is fitted.</summary>
    [Gathers]
    private partial void AddShipBonuses(Player player, ShipBonuses bonuses);

    private ShipBonuses FindBonuses(Player player)
    {
        var bonuses = new ShipBonuses();
        AddShipBonuses(player, bonuses);
        shipBonuses.AddOrUpdate(player, bonuses);
        return bonuses;
    }

    private static ShipStatistics WithBonuses(ShipStatistics fitted, ShipBonuses bonuses) => fitted with
    {
        Range = fitted.Range + bonuses.Range,
        AttackSeconds = Math.Max(fitted.AttackSeconds - bonuses.FasterVolleys, ShortestVolleySeconds),
        Hit = fitted.Hit + bonuses.HitChance,
        Critical = fitted.Critical + bonuses.CriticalChance,
    };
}
