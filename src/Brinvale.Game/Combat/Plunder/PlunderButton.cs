namespace Brinvale.Game;

/// <summary>The plunder button, veiled and locked while there is nothing to plunder.</summary>
public sealed class PlunderButton : IconButton
{
    public PlunderButton(Action press)
        : base(Icon.Plunder, Slot.Plunder, press, size: 40)
    {
        Look = Skins.SteelButton;
        Anchor = Anchor.Right;
        Tooltip = Tips.Text(Slot.PlunderRules);
        Veil = Add(new Panel { Background = Skins.Shade, Anchor = new Anchor(Align.Stretch, Align.Stretch) });
        Padlock = Add(new Glyph(Icon.PadlockShut, 18) { Anchor = Anchor.BottomRight });
    }

    public Widget Veil { get; }

    public Widget Padlock { get; }
}
