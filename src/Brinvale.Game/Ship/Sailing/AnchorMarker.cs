namespace Brinvale.Game;

public static class AnchorMarker
{
    /// <summary>Marks the own ship's destination, on the sea and on the minimap, until the ship is there.</summary>
    public static readonly Template Capa = new("Capa", anchor =>
    {
        anchor.Add(new Trigger(radius: 0.5f));
        anchor.Add(new OyuncuYakala());
        anchor.Add(new MinimapMarker(Icon.Anchor, size: 13));

        var ring = anchor.AddChild("Ring");
        ring.LocalPosition = Vector3.UnitY * ShipBody.MarkHeight;
        ring.Add(new Sprite(ShipMarks.Brackets) { Size = new Vector2(4.5f), Colour = Palette.Gold });
        ring.Add(new CapaRotate());

        var sign = anchor.AddChild("Sign");
        sign.LocalPosition = Vector3.UnitY * 1.4f;
        sign.Add(new Sprite(Icon.Anchor) { Size = new Vector2(2.4f), FacesCamera = true });
    })
    {
        IsPooled = true,
    };
}
