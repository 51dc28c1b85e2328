/*
 * Prepares one paragraph for wrapping. Shape replaces control characters, resolves bidirectional
 * levels for the code points, and has Segment cut the text into graphemes that have a font but no
 * glyphs yet. It then groups neighbours that can be shaped together and passes each group to
 * RunShaper, which fills in glyphs and widths in place. The RunShaper keeps one buffer for all its
 * calls, so an instance must not shape two paragraphs at once.
 */
using System.Globalization;
using System.Text;

namespace Brinvale.Engine;

/// <summary>Cuts a paragraph into graphemes, and finds the direction, the font and the glyphs of each.</summary>
internal sealed class ParagraphShaper
{
    /// <summary>Has no width, no direction and no glyph.</summary>
    private const char WordJoiner = '\u2060';

    private readonly UnicodeRules unicode = new();
    private readonly RunShaper runs = new();

    public ShapedParagraph Shape(FormattedText paragraph, FontFamily family, float unit, bool prefersRightToLeft)
    {
        if (paragraph.Text.Length == 0)
        {
            return new ShapedParagraph([], [], level: 0);
        }

        // Comes first, so that the levels, the fonts and the space test all see the replaced text.
        // The length is unchanged, so the formats still line up.
        paragraph = paragraph with { Text = WithoutControls(paragraph.Text) };
        int[] codePoints = [.. paragraph.Text.EnumerateRunes().Select(character => character.Value)];
        var (levels, paragraphLevel) = unicode.ResolveLevels(codePoints, prefersRightToLeft);
        Grapheme[] graphemes = [.. Segment(paragraph, levels, family, unit)];
        // Closes a run at the first grapheme that can't shape with its start, or at the end of the
        // paragraph. A sprite shapes with nothing, so it gets a run of its own, and RunShaper
        // relies on that by looking only at the first grapheme.
        for (int start = 0, end = 1; start < graphemes.Length; end++)
        {
            if (end == graphemes.Length || !graphemes[end].ShapesWith(graphemes[start]))
            {
                runs.Shape(paragraph.Text, graphemes.AsSpan(start..end));
                start = end;
            }
        }

        return new ShapedParagraph(graphemes, codePoints, paragraphLevel);
    }

    /// <summary>Replaces one unit by one, so offsets hold.</summary>
    private static string WithoutControls(string text) => string.Create(text.Length, text, (result, source) =>
    {
        for (var i = 0; i < source.Length; i++)
        {
            result[i] = source[i] switch
            {
                '\t' or '\n' or '\u2028' or '\u2029' => ' ',
                var other => char.IsControl(other) ? WordJoiner : other,
            };
        }
    });

    private static IEnumerable<Grapheme> Segment(FormattedText paragraph, sbyte[] levels, FontFamily family, float unit)
    {
        var (text, codePointIndex) = (paragraph.Text, 0);
        for (int start = 0, end; start < text.Length; start = end)
        {
            end = start + StringInfo.GetNextTextElementLength(text, start);
            // The first UTF-16 unit sets the format and the first code point the font, so an
            // accent follows its base letter even if a tag stands between them.
            var format = paragraph.Formats[start];
            Rune.DecodeFromUtf16(text.AsSpan(start), out var first, out _);
            var typeface = FontStack.Of(family, format.Bold).For(first);
            yield return new Grapheme(format, typeface, TextMetrics.Em(format.Size, unit))
            {
                Start = start,
                End = end,
                CodePointIndex = codePointIndex,
                Level = levels[codePointIndex],
                Rise = TextMetrics.Rise(format.Rise, unit),
                IsSpace = text.AsSpan(start..end) is " ",
            };

            // Levels are counted in code points but offsets in UTF-16 units. After an emoji of two
            // units and one code point, the next grapheme has Start 2 and CodePointIndex 1.
            foreach (var _ in text.AsSpan(start..end).EnumerateRunes())
            {
                codePointIndex++;
            }
        }
    }
}
