namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Writes a position's grid cell into the coordinate fields.</summary>
    public static void KonumunuYazdir(Vector3 position)
    {
        var cell = GridCell.At(position);
        gm.Coordinates.kordinatHarfInputText.Text = cell.Letters;
        gm.Coordinates.kordinatSayiInputText.Text = cell.Digits;
    }

    /// <summary>Sails to a point given from the corner of the current map's water.</summary>
    public void KonumaGitOyunda(int gidilecekX, int gidilecekZ)
    {
        // The server does not move a sunk ship, so the client must not either.
        if (SeaChart.Find(gm.HaritaKac) is { } map && Can >= 1)
        {
            SailTo((map.Frame.Water.Position + new Vector2(gidilecekX, gidilecekZ)).AtHeight(0));
        }
    }
}
