using System.Collections.Frozen;

namespace Brinvale.Game;

/// <summary>The insignia that name plates and rankings set among their letters.</summary>
public sealed class InlineSprites : ISpriteSheet
{
    private const int Ranks = 16;
    private const int HighestWarRank = 63;
    private const int HighestBoneDeck = 16;

    /// <summary>A set of medals travels as the product of these.</summary>
    private static readonly int[] MedalPrimes = [2, 3, 5, 7, 11, 13, 17];

    /// <summary>A small stud that holds the place of a missing rank or war rank.</summary>
    private static readonly Picture Unranked = Assets.Svg("sprites/unranked.svg");

    private static readonly Picture[] ByIndex =
        [.. Enumerable.Range(0, Ranks).Select(rank => Assets.Svg($"sprites/rank-{rank}.svg")), Unranked];

    private static readonly FrozenDictionary<string, Picture> ByName =
        Named().ToFrozenDictionary(sprite => sprite.Name, sprite => sprite.Picture);

    /// <summary>A rank, from 0 (the lowest) to 15; 16 stands for none.</summary>
    public Picture? Find(int index) => ByIndex.ElementAtOrDefault(index);

    /// <summary>A war rank ("savas5"), a medal by its prime ("madalya7") or a bone deck ("kemik12").</summary>
    public Picture? Find(string name) => ByName.GetValueOrDefault(name);

    private static IEnumerable<(string Name, Picture Picture)> Named() =>
    [
        ("savas-1", Unranked),
        .. Enumerable.Range(0, HighestWarRank + 1).Select(rank => ($"savas{rank}", NumberedBadges.WarRank(rank))),
        .. Enumerable.Range(1, HighestBoneDeck).Select(level => ($"kemik{level}", NumberedBadges.BoneDeck(level))),
        .. MedalPrimes.Select(prime => ($"madalya{prime}", Assets.Svg($"sprites/medal-{prime}.svg"))),
    ];
}
