using System.Runtime.CompilerServices;

namespace Brinvale.Desktop;

/// <summary>One random point in each cell of a grid that repeats. Its columns and rows are powers of two.</summary>
internal sealed class CellPattern(int columns, int rows, RandomSource random)
{
    private readonly Vector2[] points =
        [.. Enumerable.Range(0, columns * rows).Select(_ => new Vector2(random.Range(0f, 1f), random.Range(0f, 1f)))];

    /// <summary>To the two nearest points, in cells.</summary>
    /// <param name="position">The whole grid runs from 0 to 1.</param>
    /// <param name="shift">In cells.</param>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public (float Nearest, float Second) SquaredDistances(Vector2 position, Vector2 shift)
    {
        position = position * new Vector2(columns, rows) + shift;
        var (nearest, second) = (float.MaxValue, float.MaxValue);
        var (column, row) = ((int)MathF.Floor(position.X), (int)MathF.Floor(position.Y));
        for (var y = row - 1; y <= row + 1; y++)
        {
            for (var x = column - 1; x <= column + 1; x++)
            {
                var point = new Vector2(x, y) + points[(y & (rows - 1)) * columns + (x & (columns - 1))];
                var distance = Vector2.DistanceSquared(position, point);
                second = float.MinNative(second, float.MaxNative(nearest, distance));
                nearest = float.MinNative(nearest, distance);
            }
        }

        return (nearest, second);
    }
}
