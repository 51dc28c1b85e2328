namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    /// <summary>Sells a number of pieces of a grade that the market offers, which go into the depot.</summary>
    public void TopYelkenMastSatinAlSQL(Player player, int marketMalzemeID, int marketMalzemeMiktar)
    {
        var id = player.oyuncununid;
        var bought = MarketPrices.Loaded.Equipment.TryGetValue(marketMalzemeID, out var price)
            && TryPay(id, price, marketMalzemeMiktar);
        if (bought)
        {
            Stow(id, marketMalzemeID, marketMalzemeMiktar);
        }

        ReportPurchase(player, bought);
    }
}
