/*
 * Turns a box in the world into whole grid cells by its X and Z, ignoring Y, and enumerates them
 * row by row, X fastest.
 */
namespace Brinvale.Engine;

/// <summary>A block of cells of the collider grid, which covers the ground plane. Both ends are included.</summary>
internal readonly record struct CellRange(int MinX, int MinZ, int MaxX, int MaxZ)
{
    private const float CellSize = 16;
    private const float FarthestCell = 1 << 20;

    public long Count => (long)(MaxX - MinX + 1) * (MaxZ - MinZ + 1);

    public static CellRange Covering(Vector3 min, Vector3 max) =>
        new(Cell(min.X), Cell(min.Z), Cell(max.X), Cell(max.Z));

    public Enumerator GetEnumerator() => new(this);

    /// <summary>
    /// Rounds down, so -1 falls in cell -1, not 0; the clamp keeps even infinite positions within
    /// int.
    /// </summary>
    private static int Cell(float position) =>
        (int)Math.Clamp(MathF.Floor(position / CellSize), -FarthestCell, FarthestCell);

    public struct Enumerator(CellRange range)
    {
        /// <summary>
        /// Starts one short, because MoveNext steps before Current is read.
        /// </summary>
        private int x = range.MinX - 1;
        private int z = range.MinZ;

        public readonly (int X, int Z) Current => (x, z);

        public bool MoveNext()
        {
            if (++x > range.MaxX)
            {
                x = range.MinX;
                z++;
            }

            return z <= range.MaxZ;
        }
    }
}
