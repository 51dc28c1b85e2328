namespace Brinvale.Game;

/// <summary>A tile for each feature that the player can open.</summary>
public sealed class MainMenuWindow : Window
{
    private const int Columns = 8;

    private readonly Grid tiles = new(Columns) { ColumnGap = Space.Small, RowGap = Space.Small };

    public MainMenuWindow()
        : base(Slot.Menu, Icon.Emblem)
    {
        Width = 1000;
        Content.Replace(tiles, Footer);
    }

    /// <summary>The line under the tiles.</summary>
    public Row Footer { get; } = new() { Gap = Space.Medium };

    public static Button Tile(Picture icon, Phrase caption, Action open)
    {
        var face = new Column(new Glyph(icon, 52), new Body(caption) { Style = Theme.Small.Centred, Grow = 1 });
        var tile = new Button(Skins.SteelButton, face) { Padding = new Insets(Space.Tiny, Space.Small) };
        tile.Clicked += open;
        return tile;
    }

    /// <summary>Adds a tile that opens a feature and closes the menu.</summary>
    public void AddEntry(Picture icon, Phrase caption, Action open) => AddEntry(Tile(icon, caption, open));

    public void AddEntry(Button tile) => tiles.Add(tile).Clicked += Close;
}
