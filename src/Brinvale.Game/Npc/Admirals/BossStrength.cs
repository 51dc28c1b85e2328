namespace Brinvale.Game;

/// <summary>What a spawner gives a boss: health, the damage of a shot, and the factors of its reward.</summary>
/// <param name="Herald">What its announcement starts with.</param>
public sealed record BossStrength(
    int Health, int Damage, float Experience, float Gold, float Diamonds, string Herald = "")
{
    /// <summary>The map admirals, by the maps that they come to.</summary>
    private static readonly (Range Maps, BossStrength Strength)[] ByMap =
    [
        (1..2, new(500_000, 250, 3.0f, 60, 5, "Fujitora [")),
        (3..4, new(1_000_000, 500, 3.3f, 60, 5, "Fujitora [")),
        (5..8, new(10_000_000, 6_900, 3.9f, 60, 5, "Ryokugyu [")),
        (9..12, new(20_000_000, 8_400, 4.5f, 60, 5, "Kizaru [")),
        (13..16, new(30_000_000, 10_000, 5.1f, 60, 5, "Aokiji [")),
        (17..20, new(60_000_000, 12_000, 5.7f, 60, 5, "Akainu [")),
    ];

    public static BossStrength RedDragon { get; } = new(100_000_000, 10_000, 5, 1, 1, "Red Dragon [");

    /// <summary>The raid admiral's template, which it keeps off the raid maps.</summary>
    public static BossStrength RaidAdmiral { get; } = new(50_000_000, 10_000, 4, 0, 0);

    public static BossStrength EmperorAdmiral { get; } = new(150_000_000, 15_000, 6, 100, 10);

    /// <summary>A map admiral's on maps 1 to 20; none elsewhere.</summary>
    public static BossStrength? OfMap(int map) =>
        ByMap.FirstOrDefault(row => map >= row.Maps.Start.Value && map <= row.Maps.End.Value).Strength;

    /// <summary>A map admiral's without its announcement, and as on map 1 beyond the open sea.</summary>
    public static BossStrength Unheralded(int map) => (OfMap(map) ?? OfMap(1)!) with { Herald = "" };

    /// <summary>The event admiral grows with every pair of maps, as the event's creatures do.</summary>
    public static BossStrength EventAdmiral(int map)
    {
        var pair = NpcCreature.EventStrength(map);
        return new(pair * 5_000_000, pair * 1_000, 2, 5, 2);
    }
}

/// <summary>The names that a boss's template gives it.</summary>
public static class BossNames
{
    /// <summary>Of the map admirals, by tier.</summary>
    public static IReadOnlyList<string> Tiers { get; } = ["Fujitora", "Ryokugyu", "Kizaru", "Aokiji", "Akainu"];
}
