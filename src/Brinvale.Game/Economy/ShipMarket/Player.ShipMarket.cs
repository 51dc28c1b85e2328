namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks which special ships the player owns.</summary>
    [Command]
    [Joins(nameof(EnterGame), LoginStep.SpecialShips)]
    public partial void OzelMarketHangiGemilerVar();

    /// <summary>Which special ships the player owns: 1 for each that is owned, in the order of the list.</summary>
    [Reply]
    public partial void OzelMarketHangiGemilerVarSunucuVeriDonus(int[] gelenveriler);

    /// <summary>Buys a special ship, by the number of its sale.</summary>
    [Command]
    public partial void OzelGemiSatinAlSQL(int hangiGemi);

    /// <summary>A special-ship purchase has been dealt with, whatever its outcome.</summary>
    [Reply]
    public partial void OzelGemiSatinAlSunucuVeriDonus();

    /// <summary>Asks for the battle points, which open the battle ships.</summary>
    [Command]
    public partial void TersaneSavasPuaniArayuzGetirSQL();

    /// <summary>The battle points.</summary>
    [Reply]
    public partial void TersaneSavasPuaniArayuzGetirVeriDonus(int savasPuani);

    private partial void OnOzelMarketHangiGemilerVarSunucuVeriDonus(int[] gelenveriler) =>
        gm.OzelGemilerMenuDuzenle(gelenveriler);

    private partial void OnOzelGemiSatinAlSunucuVeriDonus() => gm.GemiMarketOzelGemilerMenuDuzenle();

    private partial void OnTersaneSavasPuaniArayuzGetirVeriDonus(int savasPuani) =>
        gm.ShowBattlePoints(savasPuani);

    [Joins(nameof(EnterGame), LoginStep.ShipyardLocks)]
    private void ShowShipyardLocks() => gm.ForgetShipyardLocks();
}
