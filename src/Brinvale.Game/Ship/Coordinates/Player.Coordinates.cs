namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Writes the grid cell of a point into the coordinate fields.</summary>
    public static void KonumunuYazdir(Vector3 position)
    {
        var cell = GridCell.At(position);
        gm.CellEntry.kordinatHarfInputText.Text = cell.Letters;
        gm.CellEntry.kordinatSayiInputText.Text = cell.Number;
    }
}
