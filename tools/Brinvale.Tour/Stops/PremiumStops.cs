/*
 * Brings the premium market and the season market to the states that the tour shows. The scenes
 * build on each other: PremiumOutcome continues PremiumQuestion, which continues PremiumMarket,
 * and the season tooltip and question both start from SeasonMarket. A change to an earlier scene
 * therefore reaches the later ones, and each returns the same client that the first one joined.
 */
namespace Brinvale.Tour;

public static class PremiumStops
{
    /// <summary>The premium market of a captain with VIP time left.</summary>
    [Stop("premium-market")]
    public static TestClient PremiumMarket(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        var id = anne.Me.oyuncununid;
        // The coins and the VIP time are given before the market opens, and PremiumOutcome later
        // buys with this balance.
        sea.Server.Grant(id, new Amount(Good.VornCoin, 12_400));
        sea.Server.Extend(id, TimedGood.Vip, TimeSpan.FromDays(12.5));
        anne.OpenFromMenu(Slot.VornCoin);
        return anne;
    }

    /// <summary>Further down: the medals and the special offers.</summary>
    [Stop("premium-market-specials")]
    public static TestClient PremiumSpecials(TestSea sea)
    {
        var anne = PremiumMarket(sea);
        // Single throws unless the market holds exactly one ScrollView, and index 28 needs at
        // least 29 cards.
        anne.Hub.PremiumMarket.Tree().OfType<ScrollView>().Single().Reveal(anne.Hub.PremiumMarket.Cards[28]);
        sea.Run(0.25);
        return anne;
    }

    [Stop("premium-question")]
    public static TestClient PremiumQuestion(TestSea sea)
    {
        var anne = PremiumMarket(sea);
        anne.Click(anne.Hub.PremiumMarket.Cards[9].Buy);
        return anne;
    }

    [Stop("premium-outcome")]
    public static TestClient PremiumOutcome(TestSea sea)
    {
        var anne = PremiumQuestion(sea);
        // The search is limited to the question's own window, since the market behind it has buy
        // buttons too.
        anne.Click(Slot.Buy, within: anne.Hub.vornMarketSatinAlmaObje);
        sea.Run(0.5);
        return anne;
    }

    [Stop("season-market")]
    public static TestClient SeasonMarket(TestSea sea)
    {
        var anne = sea.Join("AnneBonny");
        anne.OpenFromMenu(Slot.SeasonMarket);
        return anne;
    }

    [Stop("season-market-tooltip")]
    public static TestClient SeasonTooltip(TestSea sea)
    {
        var anne = SeasonMarket(sea);
        anne.Hover(anne.Hub.sezonMarketNesneler[1].Picture);
        return anne;
    }

    [Stop("season-question")]
    public static TestClient SeasonQuestion(TestSea sea)
    {
        var anne = SeasonMarket(sea);
        anne.Click(anne.Hub.sezonMarketNesneler[0].Buy);
        return anne;
    }
}
