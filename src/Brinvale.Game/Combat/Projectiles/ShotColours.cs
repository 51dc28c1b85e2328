using System.Collections.Frozen;

namespace Brinvale.Game;

/// <summary>The look of each cannonball type, among them those that only certain ships fire.</summary>
public static class ShotColours
{
    private const int FireworkType = 3;

    private static readonly Colour Iron = Colour.Hex(0x4A515C);

    private static readonly Colour[] Fireworks =
        [.. new uint[] { 0xFF6FAE, 0x62E6FF, 0xFFE36B, 0x8DFF7A, 0xC79BFF, 0xFF9440 }.Select(Colour.Hex)];

    private static readonly FrozenDictionary<int, Colour> ByType = new Dictionary<int, uint>
    {
        [1] = 0x6DF07A,
        [2] = 0xFF9420,
        [FireworkType] = 0xC79BFF,
        [4] = 0xC81824,
        [10] = 0xF2C230,
        [11] = 0xFF5A14,
        [12] = 0x9FE0FF,
        [13] = 0x9BE02A,
        [14] = 0xFFF59A,
        [15] = 0xFF2E12,
        [16] = 0xF2FBFF,
        [17] = 0xB566FF,
        [18] = 0x3A2266,
        [19] = 0xFFF0BD,
        [20] = 0xFFFFFF,
    }.ToFrozenDictionary(entry => entry.Key, entry => Colour.Hex(entry.Value));

    private static readonly FrozenDictionary<int, ParticleStyle> Trails = ByType.ToFrozenDictionary(
        entry => entry.Key,
        entry => BattleEffects.Trail with { Colour = (entry.Value, entry.Value.Faded(0)) });

    /// <summary>Each ball of a firework volley draws its own colour; an unknown type looks like iron.</summary>
    public static Colour Of(int type, RandomSource random) =>
        type == FireworkType ? Fireworks[random.Range(0, Fireworks.Length)] : ByType.GetValueOrDefault(type, Iron);

    public static ParticleStyle TrailOf(int type) => Trails.GetValueOrDefault(type, BattleEffects.Trail);
}
