namespace Brinvale.Engine;

/// <summary>Files colliders by the cells that they cover, so that a query looks only at its neighbourhood.</summary>
internal sealed class ColliderGrid
{
    /// <summary>Anything larger, such as the sea itself, is kept aside and offered to every query.</summary>
    private const int MostCellsPerCollider = 64;

    /// <summary>Room for a busy view from the start, so that crossing into another cell allocates nothing.</summary>
    private const int UsualCells = 128;
    private const int UsualCollidersPerCell = 16;

    private readonly Dictionary<(int X, int Z), List<Collider>> cells = new(UsualCells);
    private readonly Stack<List<Collider>> spareLists =
        new(Enumerable.Range(0, UsualCells).Select(_ => new List<Collider>(UsualCollidersPerCell)));

    private readonly List<Collider> oversized = [];
    private readonly List<Collider> found = [];
    private long query;

    /// <summary>Files it under new cells, or under none.</summary>
    public void File(Collider collider, CellRange? range)
    {
        if (collider.Cells == range)
        {
            return;
        }

        if (collider.Cells is { } old)
        {
            Remove(collider, old);
        }

        if (range is { } next)
        {
            Add(collider, next);
        }

        collider.Cells = range;
    }

    /// <summary>Everything that may reach into the range, each once. The list is reused by the next query.</summary>
    public List<Collider> Near(CellRange range)
    {
        found.Clear();
        query++;
        Collect(oversized);
        if (range.Count > cells.Count)
        {
            foreach (var colliders in cells.Values)
            {
                Collect(colliders);
            }

            return found;
        }

        foreach (var cell in range)
        {
            if (cells.TryGetValue(cell, out var colliders))
            {
                Collect(colliders);
            }
        }

        return found;
    }

    private void Collect(List<Collider> colliders)
    {
        foreach (var collider in colliders)
        {
            if (collider.ListedBy != query)
            {
                collider.ListedBy = query;
                found.Add(collider);
            }
        }
    }

    private void Add(Collider collider, CellRange range)
    {
        if (range.Count > MostCellsPerCollider)
        {
            oversized.Add(collider);
            return;
        }

        foreach (var cell in range)
        {
            if (!cells.TryGetValue(cell, out var colliders))
            {
                cells[cell] = colliders = spareLists.TryPop(out var spare) ? spare : [];
            }

            colliders.Add(collider);
        }
    }

    private void Remove(Collider collider, CellRange range)
    {
        if (oversized.Remove(collider))
        {
            return;
        }

        foreach (var cell in range)
        {
            var colliders = cells[cell];
            colliders.Remove(collider);
            if (colliders.Count == 0)
            {
                cells.Remove(cell);
                spareLists.Push(colliders);
            }
        }
    }
}
