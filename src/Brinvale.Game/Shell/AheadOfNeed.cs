namespace Brinvale.Game;

/// <summary>
/// What a host can make ready on another thread while the game starts, so that no window stalls on its first showing:
/// parsing every icon, growing the maps, building the shipyard's ships and reading the markets' prices take the better
/// part of a second.
/// </summary>
public static class AheadOfNeed
{
    public static void Prepare()
    {
        foreach (var icon in Icon.All.OfType<SvgPicture>())
        {
            icon.Prepare();
        }

        SeaChart.PrepareOpenSea();
        ShipCatalogue.PrepareShipyard();

        // The shipyard's first page is the first to want them, and the first reading of a table costs some 15 ms.
        _ = MarketPrices.Loaded;
    }
}
