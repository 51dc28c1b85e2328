using System.Collections.Concurrent;
using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Brinvale.Engine;

/// <summary>The fonts that are tried in turn for a character. Each is loaded when a text first needs it.</summary>
internal sealed class FontStack
{
    private static readonly string[] SansNames = ["Noto Sans", "DejaVu Sans"];
    private static readonly string[] SerifNames = ["Noto Serif", "DejaVu Serif", "Georgia"];
    private static readonly string[] FallbackNames = ["Noto Sans Arabic", "DejaVu Sans"];

    private static readonly FontStack Sans = new(SansNames, SKFontStyle.Normal);
    private static readonly FontStack SansBold = new(SansNames, SKFontStyle.Bold);
    private static readonly FontStack Serif = new(SerifNames, SKFontStyle.Normal);
    private static readonly FontStack SerifBold = new(SerifNames, SKFontStyle.Bold);

    private readonly SKFontStyle style;
    private readonly Lazy<Typeface> main;
    private readonly ConcurrentDictionary<Rune, Typeface> fallbacks = new();

    private FontStack(string[] names, SKFontStyle style)
    {
        this.style = style;
        main = new(() => Installed(names).FirstOrDefault() ?? Typeface.Of(SKTypeface.FromFamilyName(null, style)));
    }

    public static FontStack Of(FontFamily family, bool bold) => (family, bold) switch
    {
        (FontFamily.Serif, true) => SerifBold,
        (FontFamily.Serif, false) => Serif,
        (_, true) => SansBold,
        (_, false) => Sans,
    };

    /// <summary>The first font that has the character. If none does, the main one will draw its empty box.</summary>
    public Typeface For(Rune character) =>
        main.Value.Has(character) ? main.Value : fallbacks.GetOrAdd(character, FindFallback);

    private Typeface FindFallback(Rune character) =>
        Installed(FallbackNames).FirstOrDefault(typeface => typeface.Has(character))
        ?? AskSystem(character)
        ?? main.Value;

    private Typeface? AskSystem(Rune character)
    {
        if (Rune.GetUnicodeCategory(character) is UnicodeCategory.OtherNotAssigned or UnicodeCategory.PrivateUse)
        {
            return null;
        }

        return SKFontManager.Default.MatchCharacter(null, style, null, character.Value) is { } found
            ? Typeface.Of(found)
            : null;
    }

    private IEnumerable<Typeface> Installed(string[] names) =>
        names.Select(name => SKFontManager.Default.MatchFamily(name, style)).OfType<SKTypeface>().Select(Typeface.Of);
}
