namespace Brinvale.Game;

/// <summary>Stands in the game view while today's reward is open: the day that it would seal, and its claim.</summary>
public sealed class DailyLoginReminder : Plate
{
    private const float IconSize = 36;

    public DailyLoginReminder(GameManager hub)
    {
        var title = new Label(Slot.DailyLogin, Theme.Strong) { Colour = Palette.Gold, MaxLines = 2 };
        var calendar = new Button(
            Skins.FlatButton,
            new Row(new Glyph(Icon.DailyLogin, IconSize), new Column(title, DayText) { Grow = 1 })
            {
                Gap = Space.Small,
            })
        {
            Grow = 1,
            Tooltip = Tips.Text(Slot.DailyLogin),
        };
        calendar.Clicked += () => hub.DailyLogin.Open();
        // Centred, so that it keeps its height beside a title that wraps.
        var claim = new GoldButton(Slot.Collect, hub.DailyLoginOdulAl) { Anchor = Anchor.Centre };
        GunlukGirisArayuz = Add(new Row(calendar, claim)
        {
            Gap = Space.Small,
        });
        Visible = false;
    }

    /// <summary>The reminder's panel: the way to the month, and the claim.</summary>
    public Widget GunlukGirisArayuz { get; }

    /// <summary>The day whose reward is open.</summary>
    public Label DayText { get; } = new Hint();
}
