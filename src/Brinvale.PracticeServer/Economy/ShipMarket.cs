namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    public void OzelMarketHangiGemilerVar(Player player)
    {
        var flags = ShipCatalogue.Special.Select(ship => Owns(player.oyuncununid, ship.Type) ? 1 : 0).ToArray();
        TakeSpecialBonuses(player);
        RefitKeepingFull(player);
        player.OzelMarketHangiGemilerVarSunucuVeriDonus(flags);
    }

    /// <summary>A ship for sale that the player does not own yet and can pay for. Either way, one answer.</summary>
    public void OzelGemiSatinAlSQL(Player player, int hangiGemi)
    {
        var id = player.oyuncununid;
        if (ShipyardData.Sale(hangiGemi) is { } sale && !Owns(id, sale.Ship) && TryPay(id, sale.Price, 1))
        {
            GiveShip(id, sale.Ship);
            TakeSpecialBonuses(player);
            RefitKeepingFull(player);
        }

        player.OzelGemiSatinAlSunucuVeriDonus();
    }

    public void TersaneSavasPuaniArayuzGetirSQL(Player player) =>
        player.TersaneSavasPuaniArayuzGetirVeriDonus(
            int.CreateSaturating(Balance(player.oyuncununid, Good.BattlePoints)));

    /// <summary>Two special ships raise the elite bonuses of their owners. The ship's refit follows.</summary>
    [Joins(nameof(LoadShip), -1)]
    private void TakeSpecialBonuses(Player player)
    {
        var id = player.oyuncununid;
        player.oyuncunungemi17varmi = Owns(id, ShipyardData.GrandAdmiralType) ? 1 : 0;
        player.oyuncunungemi89varmi = Owns(id, ShipyardData.SeaSovereignType) ? 1 : 0;
    }
}
