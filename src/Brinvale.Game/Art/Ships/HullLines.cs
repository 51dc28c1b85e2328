namespace Brinvale.Game;

/// <summary>
/// Finds points on the starboard side of a hull. Stations run from 0 at the stern to <see cref="Stem"/> and may be
/// fractional; levels run from 0 under the water to 1 at the rail.
/// </summary>
internal sealed class HullLines(HullForm form, int gunDecks)
{
    /// <summary>Every ship is built at this size and then scaled, so its fittings keep their proportions.</summary>
    public const float Length = 8;

    public const int Stem = 8;

    private const float Draught = 0.35f;
    private const float SecondDeckHeight = 0.4f;
    private const float BulwarkHeight = 0.2f;
    private const float Widest = 0.45f;
    private const float BowRake = 1.1f;
    private const float SternRake = 0.5f;

    /// <summary>Closer together towards the bow, where the hull curves most.</summary>
    private static readonly float[] Shares = [0, 0.13f, 0.27f, 0.41f, 0.55f, 0.69f, 0.81f, 0.92f, 1];

    /// <summary>Between stations the point lies on the flat planking, not on the curve that it stands for.</summary>
    public Vector3 Side(float station, float level)
    {
        var aft = Math.Min((int)station, Stem - 1);
        return Vector3.Lerp(OnCurve(Shares[aft], level), OnCurve(Shares[aft + 1], level), station - aft);
    }

    public Vector3 Rail(float station) => Side(station, 1);

    /// <summary>A point on the deck's centre line.</summary>
    public Vector3 Deck(float station) => Rail(station) with { X = 0 } - BulwarkHeight * Vector3.UnitY;

    private Vector3 OnCurve(float share, float level)
    {
        var isForward = share > Widest;
        var outwards = isForward ? (share - Widest) / (1 - Widest) : 1 - share / Widest;
        var (endWidth, fullness, sheer, rake) = isForward
            ? (form.BowWidth, form.Fullness, form.BowSheer, -BowRake)
            : (form.SternWidth, 2.2f, form.SternSheer, SternRake);
        var plan = float.Lerp(1, endWidth, MathF.Pow(outwards, fullness));
        var section = 1 - (level - 0.6f) * (level - 0.6f) * 0.6f;
        var rail = form.Freeboard + (gunDecks > 1 ? SecondDeckHeight : 0) + sheer * outwards * outwards;
        return new Vector3(
            form.Beam / 2 * plan * section,
            float.Lerp(-Draught, rail, level),
            (share - 0.5f) * Length + rake * outwards * outwards * (1 - level) * (1 - level));
    }
}
