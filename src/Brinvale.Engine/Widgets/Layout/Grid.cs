namespace Brinvale.Engine;

/// <summary>
/// Fills rows of aligned columns with its visible children. A column's weight is its share of the spare width;
/// a column of weight 0 is as wide as its widest cell. Each row is as high as its highest cell.
/// </summary>
public class Grid(float[] weights, params IEnumerable<Widget> children) : Panel(children)
{
    private readonly float[] widths = new float[weights.Length];
    private readonly float totalWeight = weights.Sum();
    private readonly List<float> heights = [];

    /// <summary>Columns of equal width.</summary>
    public Grid(int columns, params IEnumerable<Widget> children)
        : this([.. Enumerable.Repeat(1f, columns)], children)
    {
    }

    public float ColumnGap { get; set => SetAndInvalidate(ref field, value); }

    public float RowGap { get; set => SetAndInvalidate(ref field, value); }

    protected override Vector2 MeasureContent(Vector2 available)
    {
        Array.Clear(widths);
        heights.Clear();
        MeasureCells(shared: false, available.X);
        var widthPerWeight = MeasureCells(shared: true, available.X);
        var height = Pixels(RowGap) * Math.Max(heights.Count - 1, 0);
        foreach (var row in heights)
        {
            height += row;
        }

        return new Vector2(FixedWidth() + MathF.Ceiling(widthPerWeight * totalWeight), height);
    }

    protected override void ArrangeContent(Rect area)
    {
        var (position, cell) = (area.Position, 0);
        foreach (var child in VisibleChildren)
        {
            var (row, column) = Math.DivRem(cell++, weights.Length);
            var width = weights[column] > 0 ? ShareOf(area.Width, column) : widths[column];
            child.Arrange(new Rect(position, new Vector2(width, heights[row])));
            position = column + 1 < weights.Length
                ? position with { X = position.X + width + Pixels(ColumnGap) }
                : new Vector2(area.X, position.Y + heights[row] + Pixels(RowGap));
        }
    }

    /// <summary>Measures the cells of one kind of column, and gives the width that a weight of 1 needs.</summary>
    private float MeasureCells(bool shared, float width)
    {
        var (widthPerWeight, cell) = (0f, 0);
        foreach (var child in VisibleChildren)
        {
            var (row, column) = Math.DivRem(cell++, weights.Length);
            if (row == heights.Count)
            {
                heights.Add(0);
            }

            if (weights[column] > 0 != shared)
            {
                continue;
            }

            var size = child.Measure(new Vector2(shared ? ShareOf(width, column) : width, float.PositiveInfinity));
            heights[row] = MathF.Max(heights[row], size.Y);
            if (shared)
            {
                widthPerWeight = MathF.Max(widthPerWeight, size.X / weights[column]);
            }
            else
            {
                widths[column] = MathF.Max(widths[column], size.X);
            }
        }

        return widthPerWeight;
    }

    private float ShareOf(float width, int column) =>
        MathF.Floor(MathF.Max(width - FixedWidth(), 0) * weights[column] / totalWeight);

    private float FixedWidth()
    {
        var width = Pixels(ColumnGap) * (weights.Length - 1);
        foreach (var column in widths)
        {
            width += column;
        }

        return width;
    }
}
