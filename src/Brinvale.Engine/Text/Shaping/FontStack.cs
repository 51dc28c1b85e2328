/*
 * Picks a typeface for a character out of four shared stacks, one for each pairing of sans or
 * serif with normal or bold. Of chooses the stack, and For asks its main font, then the fallbacks,
 * then the system's fonts. Each font sits in a Lazy, so text that the main font covers never loads
 * a fallback.
 */
using System.Text;
using SkiaSharp;

namespace Brinvale.Engine;

/// <summary>The fonts that are tried in turn for a character. Each is loaded when a text first needs it.</summary>
internal sealed class FontStack
{
    /// <summary>
    /// Static fields are set from top to bottom, so the name lists must stay above the stacks,
    /// whose constructor reads them.
    /// </summary>
    private static readonly string[] SansNames = ["Noto Sans", "DejaVu Sans"];
    private static readonly string[] SerifNames = ["Noto Serif", "DejaVu Serif", "Georgia"];
    private static readonly string[] FallbackNames = ["Noto Sans Arabic", "DejaVu Sans"];

    private static readonly FontStack Sans = new(SansNames, SKFontStyle.Normal);
    private static readonly FontStack SansBold = new(SansNames, SKFontStyle.Bold);
    private static readonly FontStack Serif = new(SerifNames, SKFontStyle.Normal);
    private static readonly FontStack SerifBold = new(SerifNames, SKFontStyle.Bold);

    private readonly Lazy<Typeface> main;
    /// <summary>
    /// A null is remembered too, so a family that isn't found is looked up once.
    /// </summary>
    private readonly Lazy<Typeface?>[] fallbacks;
    private readonly SystemFonts system;

    private FontStack(string[] names, SKFontStyle style)
    {
        // The names are tried lazily and the search stops at the first one found. If there is
        // none, a null family name asks for the default typeface.
        main = new(() => names.Select(name => Load(name, style)).FirstOrDefault(typeface => typeface is not null)
            ?? Typeface.Of(SKTypeface.FromFamilyName(null, style)));
        fallbacks = [.. FallbackNames.Select(name => new Lazy<Typeface?>(() => Load(name, style)))];
        system = new SystemFonts(style);
    }

    public static FontStack Of(FontFamily family, bool bold) => (family, bold) switch
    {
        (FontFamily.Serif, true) => SerifBold,
        (FontFamily.Serif, false) => Serif,
        (_, true) => SansBold,
        (_, false) => Sans,
    };

    /// <summary>The first font that has the character. If none does, the main one will draw its empty box.</summary>
    public Typeface For(Rune character)
    {
        if (main.Value.Has(character))
        {
            return main.Value;
        }

        foreach (var fallback in fallbacks)
        {
            if (fallback.Value is { } typeface && typeface.Has(character))
            {
                return typeface;
            }
        }

        return system.Find(character) ?? main.Value;
    }

    private static Typeface? Load(string name, SKFontStyle style) =>
        SKFontManager.Default.MatchFamily(name, style) is { } found ? Typeface.Of(found) : null;
}
