namespace Brinvale.Game;

/// <summary>
/// Offers a sunk player the two ways back. It cannot be closed, lies under the windows, and keeps clear of the middle
/// of the screen, where the ship is going down.
/// </summary>
public sealed class DeathScreen : Column
{
    public DeathScreen(GameManager hub)
    {
        Standard = new RevivalOffer(Icon.QuickRepair, Slot.StandardRepairHint, hub.GemiyiDiriltmeIstegiYolla);
        Quick = new RevivalOffer(Icon.Diamond, Slot.EmergencyRepairHint, hub.GemiyiHizliDiriltmeIstegiYolla);
        var title = new Label(Caption.ShipSunk, Theme.Title) { Colour = Palette.Gold };
        Replace(
            new Row(new Glyph(Icon.Wreck, 44), title) { Gap = Space.Medium, Anchor = Anchor.Centre },
            new Rule(),
            new Row(Standard, Quick) { Gap = Space.Medium });
        Background = Skins.Window;
        Padding = Space.Large;
        Gap = Space.Small;
        Width = 600;
        Anchor = Anchor.Top;
        BlocksPointer = true;
        Visible = false;
    }

    public RevivalOffer Standard { get; }

    public RevivalOffer Quick { get; }
}

/// <summary>One way back, whose button counts the seconds until it can be pressed.</summary>
public sealed class RevivalOffer : Card
{
    public RevivalOffer(Picture icon, Phrase terms, Action revive)
    {
        Button = new GoldButton(Caption.Repair, revive);
        var picture = new Glyph(icon, 44) { Anchor = Anchor.Centre };
        Replace(
            new Row(picture, new Body(terms) { Grow = 1 }) { Gap = Space.Small, Grow = 1 },
            new Panel(Button) { Height = Theme.ControlHeight });
        Grow = 1;
    }

    public TextButton Button { get; }

    public void ShowWait(int seconds)
    {
        Button.Enabled = seconds <= 0;
        Button.Caption.Text = seconds <= 0 ? Caption.Repair : Phrase.Of($"{Caption.Repair} ({seconds})");
    }
}
