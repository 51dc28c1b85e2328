using System.Globalization;

namespace Brinvale.Game;

/// <summary>A fleet's figures as the war comparison sends them, each a text.</summary>
public sealed record FleetFigures(string Tag, string Members, string Islands, string Kills, string Gold);

/// <summary>The own fleet beside another.</summary>
public sealed record FleetComparison(FleetFigures Own, FleetFigures Other)
{
    /// <summary>
    /// The figures in the order of the sliders, each the own and the other's, and whether it is a count.
    /// </summary>
    public IEnumerable<(string Own, string Other, bool IsCount)> Pairs =>
    [
        (Own.Kills, Other.Kills, true),
        (Own.Members, Other.Members, true),
        (Own.Islands, Other.Islands, true),
        (Own.Gold, Other.Gold, false),
    ];

    /// <summary>
    /// The own share of a pair in hundredths, halves to the even neighbour, or half when the two add up to nothing;
    /// none when either is no number. Counts are whole numbers; gold may have a fraction.
    /// </summary>
    public static int? Share(string own, string other, bool isCount)
    {
        if (Number(own, isCount) is not { } o || Number(other, isCount) is not { } e)
        {
            return null;
        }

        if (e + o <= 0)
        {
            return 50;
        }

        return (int)Math.Clamp(Math.Round(o / (e + o) * 100, MidpointRounding.ToEven), 0, 100);
    }

    private static double? Number(string text, bool isCount)
    {
        if (isCount)
        {
            return NumberTexts.ReadInt(text);
        }

        return double.TryParse(text, NumberStyles.Float, CultureInfo.InvariantCulture, out var amount)
            && double.IsFinite(amount)
                ? amount
                : null;
    }
}
