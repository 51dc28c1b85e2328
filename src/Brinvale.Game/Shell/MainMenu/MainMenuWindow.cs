namespace Brinvale.Game;

/// <summary>A tile for each feature that the player can open.</summary>
public sealed class MainMenuWindow : Window
{
    private const int Columns = 7;

    private readonly Grid tiles = new(Columns) { ColumnGap = Space.Small, RowGap = Space.Small };

    public MainMenuWindow()
        : base(Slot.Menu, Icon.Emblem)
    {
        Width = 940;
        Content.Replace(tiles, Footer);
    }

    /// <summary>The line under the tiles.</summary>
    public Row Footer { get; } = new() { Gap = Space.Medium };

    /// <summary>Adds a tile that closes the menu and opens a feature.</summary>
    public Button AddEntry(Picture icon, Phrase caption, Action open)
    {
        var face = new Column(new Glyph(icon, 52), new Body(caption) { Style = Theme.Small.Centred, Grow = 1 });
        var tile = tiles.Add(new Button(Skins.SteelButton, face) { Padding = new Insets(Space.Tiny, Space.Small) });
        tile.Clicked += Close;
        tile.Clicked += open;
        return tile;
    }
}
