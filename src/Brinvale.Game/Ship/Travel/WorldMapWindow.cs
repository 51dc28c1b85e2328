namespace Brinvale.Game;

/// <summary>The maps of the open sea, laid out as their gates join them, and the teleport to the chosen one.</summary>
public sealed class WorldMapWindow : Window
{
    private const float PreviewSize = 380;

    private readonly GameManager hub;
    private readonly MapTile[] tiles;
    private readonly Label name = new Heading { Style = Theme.Title };
    private readonly Glyph preview = new(null, PreviewSize);
    private readonly GoldButton teleport;
    private int chosen = 1;

    public WorldMapWindow(GameManager hub)
        : base(Slot.WorldMap, Icon.WorldMap)
    {
        this.hub = hub;
        tiles = [.. Enumerable.Range(1, SeaChart.LastOpenSea).Select(TileOf)];
        teleport = new GoldButton(Slot.Teleport, Teleport, Icon.Teleport);

        // The gate at the top of a map leads to the next row, so the first row is the lowest. The grid is
        // geography, as the charts are: east stays on the right in a right-to-left language too.
        var rows = tiles.Chunk(MapFrame.TilesInRow).Reverse().Select(row => new Row(row) { Gap = Space.Tiny });
        var details = new Card(name, preview, new Spacer(), teleport);
        var grid = new Column(rows) { Gap = Space.Tiny, KeepsLeftToRight = true };
        Content.Add(new Row(grid, details) { Gap = Space.Medium });
        Opened += () => Choose(hub.HaritaKac is >= 1 and <= SeaChart.LastOpenSea ? hub.HaritaKac : 1);
        hub.MapChanged += () => Choose(chosen);
    }

    private MapTile TileOf(int map)
    {
        var tile = new MapTile(map, hub.ThumbnailOf(SeaChart.Find(map)!));
        tile.Clicked += () => Choose(map);
        return tile;
    }

    private void Teleport()
    {
        Close();
        hub.HaritaTeleportGiris(chosen);
    }

    private void Choose(int map)
    {
        chosen = map;
        name.Text = GameManager.GetMapCoordinate(map.Digits);
        preview.Picture = hub.ChartOf(SeaChart.Find(map)!);
        teleport.Enabled = map != hub.HaritaKac;
        foreach (var tile in tiles)
        {
            tile.Mark(isChosen: tile.Map == map, holdsOwnShip: tile.Map == hub.HaritaKac);
        }
    }
}
