/*
 * Measures the distance field of a U-shaped bay and compares the texel under a point with a
 * distance worked out by hand, positive at sea and negative on land.
 */
namespace Brinvale.Desktop.Tests;

public sealed class ShoreFieldTests
{
    /// <summary>
    /// The point (43, 44) is 3 and 4 away from the corner (40, 40), hence 5; (20, 30) lies in the
    /// bay's mouth, 10 from either arm.
    /// </summary>
    [Theory]
    [InlineData(20, -4, 4)]
    [InlineData(43, 44, 5)]
    [InlineData(5, 1, -1)]
    [InlineData(5, 20, ShoreField.Inland)]
    [InlineData(20, 30, 10)]
    [InlineData(-20, 20, ShoreField.Offshore)]
    public void MeasuresTheSignedDistanceRoundABay(float x, float z, float expected)
    {
        Vector2[] bay =
            [new(0, 0), new(40, 0), new(40, 40), new(30, 40), new(30, 9), new(10, 9), new(10, 40), new(0, 40)];
        // The second outline runs the other way round and repeats its first point at the end;
        // neither may change the result, nor may the empty outline beside it.
        foreach (var outline in (Vector2[][])[bay, [.. Enumerable.Reverse(bay), bay[^1]]])
        {
            var field = new ShoreField();
            field.Measure([outline, []]);

            var cell = (new Vector2(x, z) - field.Corner) / field.Span * ShoreField.Side;
            var texel = field.Texels[(int)cell.Y * ShoreField.Side + (int)cell.X];
            // A texel of 0 stands for Inland and 255 for Offshore, with distances spread evenly
            // between.
            Assert.Equal(expected, float.Lerp(ShoreField.Inland, ShoreField.Offshore, texel / 255f), 0.2f);
        }
    }
}
