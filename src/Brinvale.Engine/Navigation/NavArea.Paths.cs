/*
 * Finds shortest paths over a graph of corner waypoints. LinkCorners builds the graph once, in the
 * constructor, after boundaries and corners are set, since it reads both. FindPath tries the
 * straight line first and only then lets AddDetour search the links. A search keeps its progress
 * in its own stack span, so searches share only the prepared arrays.
 */
namespace Brinvale.Engine;

public sealed partial class NavArea
{
    private const int NoCorner = -1;

    private readonly Corner[] corners;

    /// <summary>For each corner, those that a shortest path may go on to.</summary>
    private readonly List<int>[] links;

    /// <summary>
    /// Fills the list with the shortest path, both ends included. Leaves it empty and answers false unless both
    /// are on the water.
    /// </summary>
    public bool FindPath(Vector2 from, Vector2 to, List<Vector2> path)
    {
        path.Clear();
        if (!Contains(from) || !Contains(to))
        {
            return false;
        }

        if (!IsClear(from, to) && !AddDetour(from, to, path))
        {
            return false;
        }

        // The ends go in last, because AddDetour inserts its corners at the front and would put
        // them before the start.
        path.Insert(0, from);
        path.Add(to);
        return true;
    }

    private List<int>[] LinkCorners()
    {
        List<int>[] found = [.. corners.Select(_ => new List<int>())];
        for (var i = 0; i < corners.Length; i++)
        {
            for (var j = 0; j < i; j++)
            {
                if (corners[i].IsGrazedFrom(corners[j].Tip)
                    && corners[j].IsGrazedFrom(corners[i].Tip)
                    && IsClear(corners[i].Waypoint, corners[j].Waypoint))
                {
                    found[i].Add(j);
                    found[j].Add(i);
                }
            }
        }

        return found;
    }

    /// <summary>An A* search over the corners.</summary>
    private bool AddDetour(Vector2 from, Vector2 to, List<Vector2> path)
    {
        Span<Visit> visits = stackalloc Visit[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            var waypoint = corners[i].Waypoint;
            var isFirst = corners[i].IsGrazedFrom(from) && IsClear(from, waypoint);
            // A corner that cannot be reached directly starts at infinity, so MostPromising passes
            // over it until Expand finds a way there.
            var sailed = isFirst ? Vector2.Distance(from, waypoint) : float.PositiveInfinity;
            visits[i] = new Visit(sailed, Vector2.Distance(waypoint, to), NoCorner);
        }

        while (MostPromising(visits) is var at and not NoCorner)
        {
            // Ahead is a straight distance, so no estimate exceeds the true length. Here the rest
            // is that straight line, so the sum is exact and no other corner can beat it.
            if (IsClear(corners[at].Waypoint, to))
            {
                // Walks back from the goal: corner 7 with Previous 3 goes in first, then 3 before
                // it, giving 3, 7.
                for (; at != NoCorner; at = visits[at].Previous)
                {
                    path.Insert(0, corners[at].Waypoint);
                }

                return true;
            }

            Expand(at, visits);
        }

        return false;
    }

    /// <summary>
    /// Ties go to the lower index. NoCorner comes back once every corner reached so far is done.
    /// </summary>
    private static int MostPromising(ReadOnlySpan<Visit> visits)
    {
        var (best, least) = (NoCorner, float.PositiveInfinity);
        for (var i = 0; i < visits.Length; i++)
        {
            if (!visits[i].IsDone && visits[i].Sailed + visits[i].Ahead < least)
            {
                (best, least) = (i, visits[i].Sailed + visits[i].Ahead);
            }
        }

        return best;
    }

    private void Expand(int at, Span<Visit> visits)
    {
        visits[at].IsDone = true;
        foreach (var next in links[at])
        {
            var sailed = visits[at].Sailed + Vector2.Distance(corners[at].Waypoint, corners[next].Waypoint);
            if (!visits[next].IsDone && sailed < visits[next].Sailed)
            {
                visits[next] = visits[next] with { Sailed = sailed, Previous = at };
            }
        }
    }

    /// <summary>The best known way to a corner, and the straight distance from there to the goal.</summary>
    private record struct Visit(float Sailed, float Ahead, int Previous, bool IsDone = false);
}
