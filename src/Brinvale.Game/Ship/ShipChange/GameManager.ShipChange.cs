namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The portrait of every ship, by type.</summary>
    public static IReadOnlyDictionary<int, Picture> GemiResimleri { get; } =
        ShipCatalogue.All.ToDictionary(ship => ship.Type, ship => ship.Look.Portrait);

    /// <summary>The own ship's picture, which the touch layout shares with the other.</summary>
    public Image mobilOyuncuGemiResmi => Status.Portrait;

    /// <summary>A type without a picture leaves the last one.</summary>
    [Joins(nameof(GemimizDegisti))]
    private void ShowOwnShipPicture()
    {
        if (Me is { } me && GemiResimleri.TryGetValue(me.hangiGemi, out var picture))
        {
            mobilOyuncuGemiResmi.Picture = picture;
        }
    }
}
