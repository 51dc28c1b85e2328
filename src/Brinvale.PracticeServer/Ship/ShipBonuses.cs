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

    /// <summary>
    /// A share added to the damage of a volley at the computer's ships and creatures, but not at a fleet island tower.
    /// </summary>
    public float NpcShipDamageShare { get; set; }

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

    public int IceRocketDamage { get; set; }

    public int BombDamage { get; set; }

    /// <summary>The chance, in percent, that a volley at this ship does no damage.</summary>
    public float BlockChance { get; set; }

    /// <summary>Taken off the share of a volley that gets through this ship's shield.</summary>
    public float ShieldShare { get; set; }

    /// <summary>Added to what powder multiplies a volley's damage by.</summary>
    public float PowderShare { get; set; }

    /// <summary>Added to what a speed stone multiplies the speed by.</summary>
    public float SpeedStoneShare { get; set; }

    /// <summary>Health that a quick repair adds to its own.</summary>
    public int QuickRepair { get; set; }

    /// <summary>Health that a blessing of the deep adds to its own.</summary>
    public int BlessingOfTheDeep { get; set; }

    /// <summary>The share of a volley's damage that heals the ship that fired it.</summary>
    public float LifeSteal { get; set; }

    /// <summary>A share added to the damage of the first volley at a new target.</summary>
    public float FirstVolleyShare { get; set; }

    /// <summary>Shares added to the damage of volleys of one kind of cannonball.</summary>
    public Dictionary<Good, float> CannonballShares { get; } = [];
}

public sealed partial class GameServer
{
    /// <summary>Volleys never come faster than this, whatever shortens the wait.</summary>
    private const float ShortestVolleySeconds = 0.5f;

    private readonly ConditionalWeakTable<Player, ShipBonuses> shipBonuses = [];

    /// <summary>What each ship fired its last volley at.</summary>
    private readonly ConditionalWeakTable<Player, SceneObject> lastTargets = [];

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

    /// <summary>What defence takes off every shot at a ship: its type's, its elite level's and its bonuses'.</summary>
    private int DefenceOf(Player player) =>
        ShipyardData.Of(player.hangiGemi).Defence + player.elitPuanDefansBonus + BonusesOf(player).Defence;

    /// <summary>A shield lets this share of a volley through; what the ship has earned makes it stronger.</summary>
    private float ShieldFactorOf(Player player) => Math.Max(ShieldFactor - BonusesOf(player).ShieldShare, 0);

    /// <summary>Whether this volley is a ship's first at the target, and remembers the target.</summary>
    private bool IsNewTarget(Player player, SceneObject target)
    {
        var isNew = !lastTargets.TryGetValue(player, out var last) || last != target;
        lastTargets.AddOrUpdate(player, target);
        return isNew;
    }

    /// <summary>Heals the ship that fired by its share of the damage, and gives what it took.</summary>
    private int StealHealth(Player player, int damage)
    {
        var stolen = (int)MathF.Round(damage * BonusesOf(player).LifeSteal);
        var healed = Math.Clamp(stolen, 0, Math.Max(player.MaksCan - player.Can, 0));
        player.Can += healed;
        return healed;
    }

    private static ShipStatistics WithBonuses(ShipStatistics fitted, ShipBonuses bonuses) => fitted with
    {
        Range = fitted.Range + bonuses.Range,
        AttackSeconds = Math.Max(fitted.AttackSeconds - bonuses.FasterVolleys, ShortestVolleySeconds),
        Hit = fitted.Hit + bonuses.HitChance,
        Critical = fitted.Critical + bonuses.CriticalChance,
    };
}
