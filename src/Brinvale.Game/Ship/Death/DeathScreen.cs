namespace Brinvale.Game;

/// <summary>Offers a sunk player the two ways back. It cannot be closed, and lies under the windows.</summary>
public sealed class DeathScreen : Column
{
    public DeathScreen(GameManager hub)
    {
        Standard = new RevivalOffer(Icon.QuickRepair, Slot.StandardRepairHint, hub.GemiyiDiriltmeIstegiYolla);
        Quick = new RevivalOffer(Icon.Diamond, Slot.EmergencyRepairHint, hub.GemiyiHizliDiriltmeIstegiYolla);
        Replace(
            new Glyph(Icon.Wreck, 72),
            new Label(Caption.ShipSunk, Theme.Title) { Colour = Palette.Gold },
            new Rule(),
            new Row(Standard, Quick) { Gap = Space.Medium });
        Background = Skins.Window;
        Padding = Space.Large;
        Gap = Space.Small;
        Width = 560;
        Anchor = Anchor.Centre;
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
        Replace(
            new Glyph(icon, 48),
            new Body(terms) { Style = Theme.Body.Centred, Grow = 1 },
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
