namespace Brinvale.Game;

public sealed partial class GameManager
{
    private static readonly string[] MapLabels =
    [
        .. Enumerable.Range(1, SeaChart.LastOpenSea).Select(map => $"{(map + 1) / 2}/{2 - map % 2}"),
        "PVE",
        "PVP",
        "PVP2",
    ];

    /// <summary>The grid cell of a point of the world, such as "25/AZ".</summary>
    public static string GetMapHarfSayi(Vector3 position) => GridCell.At(position).ToString();

    /// <summary>The label of the map whose number is this very text.</summary>
    public static string GetMapCoordinate(string input) =>
        GetMapCoordinate(Enumerable.Range(1, MapLabels.Length).FirstOrDefault(map => map.Digits == input));

    /// <summary>The label of a map, such as "3/1" or "PVP"; that of the first map for a number that is no tile's.</summary>
    public static string GetMapCoordinate(int map) => MapLabels[map is >= 1 and <= SeaChart.LastTile ? map - 1 : 0];

    /// <summary>The place of a typed grid cell within the map's water; zero if there is no such cell.</summary>
    public static Vector3 KonumDondur(string harf, string sayi) =>
        GridCell.Parse(harf, sayi)?.Place is var (x, z) ? new Vector3(x, 0, z) : Vector3.Zero;

    public CellEntry CellEntry => field ??= new CellEntry(() => { });
}
