namespace Brinvale.Game;

/// <summary>The toggled items that are on, in a row under the status, and the wait for the next protection.</summary>
public sealed class ActiveItemsStrip : Row
{
    private const float IconSize = 30;

    private readonly Widget powder = Badge(Icon.Powder, Slot.Powder);
    private readonly Widget shield = Badge(Icon.Shield, Slot.Shield);
    private readonly Widget eagle = Badge(Icon.BookOfEagleEye, Slot.BookOfEagleEye);
    private readonly Widget tiger = Badge(Icon.BookOfTigerClaw, Slot.BookOfTigerClaw);
    private readonly Widget protection;

    public ActiveItemsStrip()
    {
        protection = Badge(Icon.ProtectionItem, Slot.ProtectionItem, Protection);
        protection.Visible = false;
        Replace(powder, shield, eagle, tiger, protection);
        Gap = Space.Small;
        Show(false, false, false, false);
    }

    /// <summary>The time left; the strip shows it beside the protection's icon while there is a wait.</summary>
    public Label Protection { get; } = new Body { Style = Theme.Small, Anchor = Anchor.Left };

    public void Show(bool isPowderOn, bool isShieldOn, bool isEagleOn, bool isTigerOn)
    {
        (powder.Visible, shield.Visible, eagle.Visible, tiger.Visible) = (isPowderOn, isShieldOn, isEagleOn, isTigerOn);
    }

    public void ShowProtection(Phrase left)
    {
        Protection.Text = left;
        protection.Visible = true;
    }

    public void HideProtection() => protection.Visible = false;

    private static Widget Badge(Picture icon, Slot name, params IEnumerable<Widget> more) =>
        new Plate(new Row([new Glyph(icon, IconSize), .. more]) { Gap = Space.Small })
        {
            Tooltip = Tips.Text(name),
            Padding = Space.Tiny,
        };
}
