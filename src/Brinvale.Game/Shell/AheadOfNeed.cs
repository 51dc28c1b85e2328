namespace Brinvale.Game;

/// <summary>
/// What a host can make ready on another thread while the game starts, so that no window stalls on its first showing:
/// parsing every icon, growing the maps and building the shipyard's ships take the better part of a second.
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
    }
}
