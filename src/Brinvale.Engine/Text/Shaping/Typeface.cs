using System.Collections.Concurrent;
using System.Text;
using HarfBuzzSharp;
using SkiaSharp;
using SkiaSharp.HarfBuzz;

namespace Brinvale.Engine;

/// <summary>An installed font. It is loaded once, never changes, and serves every thread.</summary>
internal sealed class Typeface
{
    private static readonly ConcurrentDictionary<(string Family, int Weight), Lazy<Typeface>> Loaded = new();

    /// <summary>The "fi" ligature swallows the dot that tells the two Turkish letters i apart.</summary>
    private static readonly Feature[] Features = [new(Tag.Parse("liga"), 0)];

    private readonly SKTypeface outlines;
    private readonly Font shaper;

    private Typeface(SKTypeface outlines)
    {
        this.outlines = outlines;
        using var blob = outlines.OpenStream(out var index)?.ToHarfBuzzBlob();
        using var face = new Face(blob ?? Blob.Empty, index);
        UnitsPerEm = face.UnitsPerEm;
        shaper = new Font(face);
    }

    /// <summary>The scale of the positions that <see cref="Shape"/> gives.</summary>
    public int UnitsPerEm { get; }

    public static Typeface Of(SKTypeface outlines) =>
        Loaded.GetOrAdd((outlines.FamilyName, outlines.FontWeight), _ => new(() => new Typeface(outlines))).Value;

    public bool Has(Rune character) => shaper.TryGetNominalGlyph(character.Value, out _);

    /// <summary>Replaces the buffer's characters with positioned glyphs, from left to right.</summary>
    public void Shape(HarfBuzzSharp.Buffer buffer) => shaper.Shape(buffer, Features);

    /// <summary>
    /// Slight hinting sharpens horizontal strokes and leaves widths, and so the spacing, as designed.
    /// </summary>
    public SKFont AtSize(float pixels) => new(outlines, pixels)
    {
        Edging = SKFontEdging.Antialias,
        Hinting = SKFontHinting.Slight,
        Subpixel = true,
    };
}
