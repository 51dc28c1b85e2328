namespace Brinvale.Game;

public enum EquipmentKind
{
    Cannon,
    Sail,
    Mast,
}

/// <summary>
/// One grade of cannon, sail or mast. The texts are what its tooltip shows; the numbers are what the statistics are
/// worked out from. The id travels on the wire.
/// </summary>
public sealed record Equipment(int Id, EquipmentKind Kind, Slot Name, Picture Picture)
{
    public const int HighestId = 12;

    public string Damage { get; init; } = "";

    public string Range { get; init; } = "";

    public string AttackSeconds { get; init; } = "";

    public string Hit { get; init; } = "";

    public string Critical { get; init; } = "";

    public string Speed { get; init; } = "";

    public string Health { get; init; } = "";

    /// <summary>In the order of the grades of each kind, which is also the order of every list on the wire.</summary>
    public static IReadOnlyList<Equipment> Cannons { get; } =
    [
        Cannon(0, Slot.WoodCannon, Icon.WoodCannon, "20", "16", "3.0", "%70", "%0"),
        Cannon(1, Slot.BronzeCannon, Icon.BronzeCannon, "36", "16.5", "2.9", "%75", "%5"),
        Cannon(2, Slot.SilverCannon, Icon.SilverCannon, "55", "17", "2.8", "%80", "%10"),
        Cannon(9, Slot.GoldCannon, Icon.GoldCannon, "60", "17.5", "2.75", "%80", "%10"),
        Cannon(12, Slot.DiamondCannon, Icon.DiamondCannon, "65", "18", "2.7", "%80", "%10"),
    ];

    public static IReadOnlyList<Equipment> Sails { get; } =
    [
        new(3, EquipmentKind.Sail, Slot.WoodSail, Icon.WoodSail) { Speed = "0.1" },
        new(4, EquipmentKind.Sail, Slot.SilverSail, Icon.SilverSail) { Speed = "0.2" },
        new(5, EquipmentKind.Sail, Slot.GoldSail, Icon.GoldSail) { Speed = "0.3" },
        new(10, EquipmentKind.Sail, Slot.DiamondSail, Icon.DiamondSail) { Speed = "0.4" },
    ];

    public static IReadOnlyList<Equipment> Masts { get; } =
    [
        new(6, EquipmentKind.Mast, Slot.WoodMast, Icon.WoodMast) { Health = "100" },
        new(7, EquipmentKind.Mast, Slot.SilverMast, Icon.SilverMast) { Health = "250" },
        new(8, EquipmentKind.Mast, Slot.GoldMast, Icon.GoldMast) { Health = "500" },
        new(11, EquipmentKind.Mast, Slot.DiamondMast, Icon.DiamondMast) { Health = "750" },
    ];

    /// <summary>By id, from 0 to <see cref="HighestId"/>.</summary>
    public static IReadOnlyList<Equipment> All { get; } =
        [.. Cannons.Concat(Sails).Concat(Masts).OrderBy(equipment => equipment.Id)];

    /// <summary>None for an id that names no grade.</summary>
    public static Equipment? Find(int id) => id is >= 0 and <= HighestId ? All[id] : null;

    public static IReadOnlyList<Equipment> Of(EquipmentKind kind) => kind switch
    {
        EquipmentKind.Cannon => Cannons,
        EquipmentKind.Sail => Sails,
        _ => Masts,
    };

    /// <summary>Its place among the grades of its kind.</summary>
    public int Grade => Of(Kind).Index().First(grade => grade.Item == this).Index;

    private static Equipment Cannon(
        int id, Slot name, Picture picture, string damage, string range, string seconds, string hit, string critical) =>
        new(id, EquipmentKind.Cannon, name, picture)
        {
            Damage = damage,
            Range = range,
            AttackSeconds = seconds,
            Hit = hit,
            Critical = critical,
        };
}
