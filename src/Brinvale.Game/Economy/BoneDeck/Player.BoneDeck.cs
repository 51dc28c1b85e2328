namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks what the player has of the bone deck's materials.</summary>
    [Command]
    public partial void KemikGuverteBilgiCekSQL();

    /// <summary>Asks for the next level of the bone deck; the level arrives with the ship's variables.</summary>
    [Command]
    public partial void KemikGuverteGelistirSQL();

    /// <summary>How much the player has of each of the bone deck's materials.</summary>
    [Reply]
    public partial void KemikGuverteMenusunuGosterSQLVeriDonus(int[] gelenVeriler);

    private partial void OnKemikGuverteMenusunuGosterSQLVeriDonus(int[] gelenVeriler)
    {
        var expected = BlacksmithData.Loaded.BoneDeck.Length;
        if (gelenVeriler.Length != expected || gelenVeriler.Any(count => count < 0))
        {
            Log.Warning($"The server sent {gelenVeriler.Length} bone-deck counts, not {expected} counts of 0 or more.");
            return;
        }

        gm.KemikGuverteMenusunuDuzenle(gelenVeriler);
        SyncOyuncuIdYazdir();
    }
}
