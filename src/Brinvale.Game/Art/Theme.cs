/*
 * Holds the shared numbers and looks that layouts and widgets draw on, so that a change here
 * reaches the places that name them. Space is made of compile-time constants, which the looks in
 * Theme reuse. Theme's fields are built once, from top to bottom, and some are made from earlier
 * ones. Code that needs a variation copies a style and leaves the shared one as it is.
 */
namespace Brinvale.Game;

/// <summary>The spacings, in logical units, that every layout uses.</summary>
public static class Space
{
    public const float Tiny = 4;
    public const float Small = 8;
    public const float Medium = 12;
    public const float Large = 20;
}

/// <summary>The type styles and the looks of the controls. Features use them through the widgets in Kit/.</summary>
public static class Theme
{
    public const float ControlHeight = 36;

    public static readonly TextStyle Body = new(15);
    public static readonly TextStyle Small = new(13);
    /// <summary>
    /// Copies Body and changes only the weight, so it follows a change to Body. Static fields are
    /// initialised in textual order, so Body must stay above it.
    /// </summary>
    public static readonly TextStyle Strong = Body with { Bold = true };
    public static readonly TextStyle Heading = new(17) { Family = FontFamily.Serif, Bold = true };
    public static readonly TextStyle Title =
        new(23) { Family = FontFamily.Serif, Bold = true, Align = TextAlign.Centre };

    /// <summary>For text that stands directly on the sea.</summary>
    public static readonly TextStyle OverSea = new(14) { Bold = true, Outlined = true, Align = TextAlign.Centre };

    public static readonly ScrollLook Scroll = new(Skins.Groove, Skins.BrassBar, BarWidth: 8, BarGap: 6);
    public static readonly SliderLook Slider = new(Skins.Groove, Skins.BrassBar, Icon.Knob, TrackHeight: 8);
    public static readonly ToggleLook Toggle = new(Skins.FlatButton, Icon.SwitchOff, Icon.SwitchOn, Space.Medium);

    public static readonly InputLook Input = new(
        Skins.Well,
        Skins.WellFocused,
        Body,
        Palette.Cream,
        Palette.Faint,
        Palette.Selection,
        new Insets(Space.Medium, Space.Tiny));

    /// <summary>
    /// Reads Scroll and Body, so both must stay above it.
    /// </summary>
    public static readonly DropdownLook Dropdown = new(
        new ButtonLook(Skins.Well, Skins.WellFocused, Skins.WellFocused),
        Icon.ChevronDown,
        Skins.Plate,
        Skins.FlatButton,
        Scroll,
        Body with { Align = TextAlign.Left },
        Palette.Cream,
        Palette.Gold,
        new Insets(Space.Medium, 6));

    extension(TextStyle style)
    {
        // Theme.Small.Centred, for example, keeps the 13 and centres the text, while Theme.Small
        // itself is unchanged.
        public TextStyle Centred => style with { Align = TextAlign.Centre };
    }
}
