/*
 * Holds the window's frame and the helpers that its pages share. The constructor builds all pages
 * at once; each page stacks cards made by Section, whose rows come from Option, Amount, SwitchOf
 * and ChoiceOf. Option and Amount take a preference key and report changes to the hub's SetOption,
 * which stores the value and applies all options. SwitchOf and ChoiceOf leave the value and the
 * handler to the caller.
 */
namespace Brinvale.Game;

/// <summary>
/// Every option, on four pages. A control takes the stored value before it is given its handler, so that building the
/// window changes nothing.
/// </summary>
public sealed partial class SettingsWindow : Window
{
    private const float ControlWidth = 190;
    private const float LineHeight = 40;
    private const float SectionIconSize = 22;
    private const float ValueWidth = 30;
    private const int HighestValue = 100;

    private readonly GameManager hub;

    public SettingsWindow(GameManager hub)
        : base(Slot.Settings, Icon.Settings)
    {
        // Must come before the pages are built, because they read the hub for values and handlers.
        this.hub = hub;
        (Width, Height) = (940, 570);
        Content.Add(new Tabs(
            (Slot.GeneralChannel, GeneralPage()),
            (Slot.Graphic, GraphicsPage()),
            (Caption.InterfaceTab, InterfacePage()),
            (Slot.Controller, KeysPage())));
    }

    private Preferences Preferences => hub.Scene.Preferences;

    private static Row SideBySide(Widget left, Widget right)
    {
        left.Grow = right.Grow = 1;
        return new Row(left, right) { Gap = Space.Medium };
    }

    /// <summary>The lower one takes the room that is left, so that every page fills the window.</summary>
    private static Column Stacked(Widget upper, Widget lower)
    {
        lower.Grow = 1;
        return new Column(upper, lower) { Gap = Space.Medium };
    }

    /// <summary>
    /// Spreading the rows runs lazy sequences, such as the key rows, here and only once, so each
    /// control is created a single time.
    /// </summary>
    private static Card Section(Picture icon, Phrase title, params IEnumerable<Widget> rows) =>
        new([SectionHeader(icon, title), .. rows]) { Gap = 0 };

    private static Row SectionHeader(Picture icon, Phrase title) =>
        new(new Glyph(icon, SectionIconSize), new Heading(title) { Grow = 1 })
        {
            Gap = Space.Small,
            Margin = new Insets(Space.Small, 0, Space.Small, Space.Small),
        };

    private static Row Captioned(Phrase caption, Widget control)
    {
        // Only a control without a width gets the default: a key button keeps its 120, a choice
        // becomes 190 wide.
        control.Width ??= ControlWidth;
        control.Anchor = Anchor.Right;
        return new Row(new Body(caption) { Grow = 1 }, control)
        {
            Gap = Space.Medium,
            Padding = new Insets(Space.Small, 2),
            MinHeight = LineHeight,
        };
    }

    private static Switch SwitchOf(Phrase caption, bool isOn, Action<bool> onChange)
    {
        var control = new Switch(caption) { IsOn = isOn, MinHeight = LineHeight };
        control.Changed += onChange;
        return control;
    }

    private static Row ChoiceOf(Phrase caption, IEnumerable<Phrase> options, int chosen, Action<int> onChange)
    {
        var control = new Choice(options) { Value = chosen };
        control.Changed += onChange;
        return Captioned(caption, control);
    }

    /// <summary>
    /// Writes 1 or 0, since IsOn takes 1 alone as on.
    /// </summary>
    private Switch Option(Phrase caption, string key) =>
        SwitchOf(caption, hub.IsOn(key), isOn => hub.SetOption(key, isOn ? 1 : 0));

    /// <summary>A slider with its value beside it.</summary>
    private Row Amount(Phrase caption, string key, int least = 0)
    {
        var slider = new RangeSlider(least, HighestValue) { Value = Preferences.ReadInt(key), Grow = 1 };
        var style = Theme.Strong with { Align = TextAlign.Right };
        // Reads the slider and not the preference, so that the number agrees with the slider from
        // the start.
        var number = new Label(slider.Value.Digits, style) { Colour = Palette.Gold, Width = ValueWidth };
        // Each change is stored and applied at once. Moving the master volume to 40 shows 40,
        // stores 40 and sets the audio to 0.4.
        slider.Changed += value =>
        {
            number.Text = value.Digits;
            hub.SetOption(key, value);
        };
        return Captioned(caption, new Row(slider, number) { Gap = Space.Tiny });
    }
}
