namespace Brinvale.Game;

/// <summary>One of the four emperors of the sea, by the id that travels on the wire (1 to 4).</summary>
public sealed record Emperor(int Id, string Name, Slot Bonus, Picture Portrait)
{
    /// <summary>What the first emperor adds to the damage of every volley.</summary>
    public const float DamageShare = 0.15f;

    /// <summary>What the third emperor adds to a ship's health.</summary>
    public const int Health = 80_000;

    /// <summary>What the fourth emperor adds to a ship's speed.</summary>
    public const float Speed = 3;

    public const int Damaging = 1, Defending = 2, Healing = 3, Hastening = 4;

    /// <summary>In the order of their ids. The second's defence is part of the elite defence bonus.</summary>
    public static IReadOnlyList<Emperor> All { get; } =
    [
        new(Damaging, "Harrowgast", Slot.EmperorDamageBonus, Icon.EmperorHarrowgast),
        new(Defending, "Mirevane", Slot.EmperorDefenseBonus, Icon.EmperorMirevane),
        new(Healing, "Tolvek", Slot.EmperorHealthBonus, Icon.EmperorTolvek),
        new(Hastening, "Quessa", Slot.EmperorSpeedBonus, Icon.EmperorQuessa),
    ];

    /// <summary>None for an id that names no emperor.</summary>
    public static Emperor? Find(int id) => id is >= 1 and <= 4 ? All[id - 1] : null;
}
