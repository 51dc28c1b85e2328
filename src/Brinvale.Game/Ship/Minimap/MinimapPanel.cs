namespace Brinvale.Game;

/// <summary>The map's label and minimap, over the coordinate entry and the zoom.</summary>
public sealed class MinimapPanel : Plate
{
    public MinimapPanel(GameManager hub)
    {
        var zoom = new Row(new Glyph(Icon.Zoom, 18), hub.KameraUzaklikSlider) { Gap = Space.Tiny };
        Replace(kordinatText, miniMapHarita, hub.Coordinates, zoom);
        Gap = 6;
        Anchor = Anchor.TopRight;
    }

    /// <summary>The map's label.</summary>
    public Label kordinatText { get; } = new Heading { Style = Theme.Heading.Centred };

    public MiniMap miniMapHarita { get; } = new();
}
