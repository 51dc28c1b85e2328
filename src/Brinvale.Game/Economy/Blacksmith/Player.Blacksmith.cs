namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks for what the player has of the blacksmith's materials.</summary>
    [Command]
    public partial void GelistirmeMenusunuGosterSQL();

    /// <summary>The count of each of the blacksmith's materials, then the gold and the diamonds.</summary>
    [Reply]
    public partial void GelistirmeMenusunuGosterSQLVeriDonus(int[] gelenVeriler, long altin, long elmas);

    /// <summary>Asks the blacksmith for an upgrade.</summary>
    [Command]
    public partial void GelistirmeMenusunuGelistirSQL(int gelistirmeId);

    /// <summary>The outcome of an upgrade, as a text slot.</summary>
    [Reply]
    public partial void GelistirmeMenusunuGelistirSQLVeriDonus(int gelenid);

    private partial void OnGelistirmeMenusunuGosterSQLVeriDonus(int[] gelenVeriler, long altin, long elmas)
    {
        var expected = BlacksmithData.Loaded.Materials.Length;
        if (gelenVeriler.Length != expected || gelenVeriler.Any(count => count < 0) || altin < 0 || elmas < 0)
        {
            Log.Warning($"The server sent {gelenVeriler.Length} material counts, not {expected} counts of 0 or more.");
            return;
        }

        gm.GelistirmeMenusunuDuzenle(gelenVeriler, altin, elmas);
    }

    private partial void OnGelistirmeMenusunuGelistirSQLVeriDonus(int gelenid)
    {
        var outcome = Slot.FromServer(gelenid);
        if (!outcome.IsEmpty)
        {
            gm.GelistirmeSonucunuGoster(outcome, gelenid == Slot.TransactionSuccessful.Number);
        }
    }
}
