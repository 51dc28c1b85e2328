namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks how long each of the goods bought for a time still runs.</summary>
    [Command]
    public partial void AktifItemleriCekSunucu();

    /// <summary>A pair for each good bought for a time: "0" if it has run out, then its minutes left.</summary>
    [Reply]
    public partial void AktifItemleriCekSunucuVeriDonus(string[] gelenVeriler);

    private partial void OnAktifItemleriCekSunucuVeriDonus(string[] gelenVeriler)
    {
        var rows = gm.aktifItemlerKalanZaman.Count;
        if (gelenVeriler.Length % 2 != 0 || gelenVeriler.Length / 2 > rows)
        {
            Log.Warning($"The server sent {gelenVeriler.Length} texts of active items, not up to {rows} pairs.");
            return;
        }

        gm.AktifItemleriDuzenle(gelenVeriler);
    }
}
