/*
 * Pins how positions, cell names and map labels turn into one another. Fixed examples cover each
 * direction and its bad input, and a sweep over a real map checks that a cell's name leads back
 * into that cell.
 */
namespace Brinvale.Game.Tests;

public sealed class GridCellTests
{
    /// <summary>
    /// Letters follow x and digits follow z, repeating every 1000 units. Digits fall as z grows,
    /// from 49 at z 10 to 00 at 999. No cell is called BX: x 110 is BY and 120 is already BW.
    /// </summary>
    [Theory]
    [InlineData(350, 250, "25/AZ")]
    [InlineData(1350, 1250, "25/AZ")]
    [InlineData(1000, 1000, "50/AA")]
    [InlineData(2000, 9, "50/AA")]
    [InlineData(90, -30, "50/AA")]
    [InlineData(91, 500, "00/BZ")]
    [InlineData(109, 999, "00/BZ")]
    [InlineData(110, 10, "49/BY")]
    [InlineData(120, 490, "01/BW")]
    [InlineData(109.5f, 8.5f, "50/BY")]
    public void APositionNamesItsCell(float x, float z, string cell) =>
        Assert.Equal(cell, GameManager.GetMapHarfSayi(new Vector3(x, 7, z)));

    /// <summary>
    /// Places are relative to the map's water. A zero vector means no such cell, which even the
    /// corner cell avoids by giving (1, 1).
    /// </summary>
    [Theory]
    [InlineData("ab", "7", 490, 430)]
    [InlineData("AA", "00", 499, 499)]
    [InlineData("BZ", "50", 1, 1)]
    [InlineData("BY", "25", 10, 250)]
    [InlineData("BX", "25", 0, 0)]
    [InlineData("AB", "51", 0, 0)]
    [InlineData("AB", "-1", 0, 0)]
    [InlineData("AB", "", 0, 0)]
    public void ATypedCellGivesItsPlaceOrNone(string letters, string number, int x, int z) =>
        Assert.Equal(new Vector3(x, 0, z), GameManager.KonumDondur(letters, number));

    [Fact]
    public void EveryInnerCellLiesWhereItsNameLeads()
    {
        var corner = SeaChart.Find(7)!.Frame.Water.Position;
        for (var index = 1; index < GridCell.Last; index++)
        {
            var cell = new GridCell(index, GridCell.Last - index);
            var (x, z) = GridCell.Parse(cell.Letters, cell.Digits)!.Value.Place;
            // Shrunk a little so that both corners lie inside the cell and not on the border with
            // a neighbour.
            var area = cell.Area.Grown(-0.1f);
            Assert.All(
                [new Vector2(x, z), area.Position, area.End],
                point => Assert.Equal(cell, GridCell.At((corner + point).AtHeight(0))));
        }
    }

    /// <summary>
    /// Two maps share each number, so 5 is 3/1 and 20 is 10/2. Text that is no map, even 05, falls
    /// back to 1/1.
    /// </summary>
    [Theory]
    [InlineData("5", "3/1")]
    [InlineData("20", "10/2")]
    [InlineData("21", "PVE")]
    [InlineData("23", "PVP2")]
    [InlineData("05", "1/1")]
    [InlineData("24", "1/1")]
    public void AMapHasItsLabel(string map, string label) => Assert.Equal(label, GameManager.GetMapCoordinate(map));
}
