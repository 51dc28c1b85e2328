namespace Brinvale.Game;

/// <summary>The toggled items that are on, in a row under the status, and the time left of the protection.</summary>
public sealed class ActiveItemsStrip : Row
{
    private const float IconSize = 30;

    private readonly Widget powder = Badge(Icon.Powder, Slot.Powder);
    private readonly Widget shield = Badge(Icon.Shield, Slot.Shield);
    private readonly Widget eagle = Badge(Icon.BookOfEagleEye, Slot.BookOfEagleEye);
    private readonly Widget tiger = Badge(Icon.BookOfTigerClaw, Slot.BookOfTigerClaw);

    public ActiveItemsStrip()
    {
        Protection = new Body { Style = Theme.OverSea, Visible = false, Anchor = Anchor.Left };
        Replace(powder, shield, eagle, tiger, Protection);
        Gap = Space.Small;
        Show(false, false, false, false);
    }

    public Label Protection { get; }

    public void Show(bool isPowderOn, bool isShieldOn, bool isEagleOn, bool isTigerOn)
    {
        (powder.Visible, shield.Visible, eagle.Visible, tiger.Visible) = (isPowderOn, isShieldOn, isEagleOn, isTigerOn);
    }

    private static Widget Badge(Picture icon, Slot name) =>
        new Plate(new Glyph(icon, IconSize)) { Tooltip = Tips.Text(name), Padding = Space.Tiny };
}
