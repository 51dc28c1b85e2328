/*
 * Ties the general input, scrolling and meter widgets to the game's theme, so that callers supply
 * only content, ranges and colours. The constructors pass the style to the base class and then set
 * what sizes or spacing the control needs.
 */
namespace Brinvale.Game;

public class TextField : InputField
{
    public TextField(Phrase hint = default)
        : base(Theme.Input, hint) => MinHeight = Theme.ControlHeight;
}

public class Switch : Toggle
{
    public Switch(Phrase caption)
        : base(Theme.Toggle, new Body(caption)) => Padding = new Insets(Space.Small, Space.Tiny);
}

public class Choice : Dropdown
{
    public Choice(params IEnumerable<Phrase> options)
        : base(Theme.Dropdown, options) => MinHeight = Theme.ControlHeight;
}

public class RangeSlider(int minimum, int maximum) : Slider(Theme.Slider, minimum, maximum);

public class Scroller(Widget content) : ScrollView(Theme.Scroll, content);

/// <summary>A meter in a groove, such as a health bar.</summary>
public class Gauge : Meter
{
    public Gauge(Colour colour, params IEnumerable<Widget> children)
        : base(Skins.Bar, children)
    {
        Colour = colour;
        Background = Skins.Groove;
        // Keeps the bar off the groove's edge, which so stays visible around it.
        Padding = 1;
    }
}
