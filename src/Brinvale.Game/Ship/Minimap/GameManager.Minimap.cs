namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The charts of the maps that have been shown.</summary>
    private readonly Dictionary<SeaMap, Picture> HaritaResimleri = [];

    public MinimapPanel Minimap => field ??= new MinimapPanel(this);

    /// <summary>The charts of the maps that have been shown as thumbnails.</summary>
    private readonly Dictionary<SeaMap, Picture> thumbnails = [];

    /// <summary>The same picture each time, so that it is painted once.</summary>
    public Picture ChartOf(SeaMap map) =>
        HaritaResimleri.TryGetValue(map, out var chart) ? chart : HaritaResimleri[map] = new MapPicture(map);

    /// <summary>A chart to be shown small, which is quicker to paint.</summary>
    public Picture ThumbnailOf(SeaMap map) => thumbnails.TryGetValue(map, out var chart)
        ? chart
        : thumbnails[map] = new MapPicture(map, hasRelief: false);

    [Joins(nameof(FillGameView))]
    private void PlaceMinimap(GameView view) => view.TopRight.Add(Minimap);

    [Joins(nameof(MapEntered))]
    private void ShowChart()
    {
        Minimap.kordinatText.Text = HaritaKac switch
        {
            > SeaChart.RoomOffset => "Bonus",
            > SeaChart.LastOpenSea and <= SeaChart.LastTile => GetMapCoordinate(HaritaKac.Digits),
            _ => $"({(HaritaKac + 1) / 2} / {2 - HaritaKac % 2})",
        };
        if (ShownMap is { } map)
        {
            Minimap.miniMapHarita.HaritaResimObjesiRawImage = ChartOf(map);
        }
    }

    [Joins(nameof(ApplyOptions))]
    private void ApplyMinimapSize() =>
        Minimap.miniMapHarita.Zoom = float.Lerp(0.5f, 1, Share(PreferenceKey.MinimapSize));
}
