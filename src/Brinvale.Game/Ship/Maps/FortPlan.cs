namespace Brinvale.Game;

/// <summary>A fort, measured from its centre. The harbour opens between the last tower and the first.</summary>
internal sealed class FortPlan
{
    private const float KeepBehindWall = 7;

    public FortPlan(Island fort)
    {
        Towers = [.. fort.TowerSites.Select(site => site.XZ - fort.Centre)];
        var back = -Vector2.Normalize(Mouth);
        Keep = back * (Towers.Max(tower => Vector2.Dot(tower, back)) + KeepBehindWall);
    }

    public Vector2[] Towers { get; }

    public Vector2 Mouth => (Towers[0] + Towers[^1]) / 2;

    /// <summary>Opposite the harbour's mouth.</summary>
    public Vector2 Keep { get; }

    public float DistanceToWall(Vector2 point)
    {
        var least = float.PositiveInfinity;
        for (var i = 1; i < Towers.Length; i++)
        {
            var nearest = Polygon.NearestOnSegment(Towers[i - 1], Towers[i], point);
            least = MathF.Min(least, Vector2.Distance(point, nearest));
        }

        return least;
    }
}
