/*
 * A clickable tile of the world map window, which builds one for each open-sea map and calls Mark
 * on them all whenever a map is chosen or the ship changes maps.
 */
namespace Brinvale.Game;

/// <summary>One map of the world map: its chart under its label.</summary>
public sealed class MapTile : Button
{
    private const float ChartSize = 90;

    private readonly Glyph ownShip = new(Icon.ShipPointer, 24) { Anchor = Anchor.Centre, Tint = Palette.Gold };

    public MapTile(int map, Picture chart)
        : base(Skins.SteelButton)
    {
        Map = map;
        var label = new Body(GameManager.GetMapCoordinate(map.Digits))
        {
            Style = Theme.OverSea,
            Anchor = Anchor.TopLeft,
            Background = Skins.Shade,
            Padding = new Insets(Space.Tiny, 0),
        };
        Replace(new Glyph(chart, ChartSize), label, ownShip);
        Padding = Space.Tiny;
    }

    public int Map { get; }

    /// <summary>
    /// The two marks are independent: the chosen tile turns gold, and the pointer shows the ship's
    /// map, which may be another tile.
    /// </summary>
    public void Mark(bool isChosen, bool holdsOwnShip)
    {
        Look = isChosen ? Skins.GoldButton : Skins.SteelButton;
        ownShip.Visible = holdsOwnShip;
    }
}
