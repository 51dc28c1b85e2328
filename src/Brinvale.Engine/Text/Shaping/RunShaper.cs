using HarfBuzzSharp;

namespace Brinvale.Engine;

/// <summary>Gives glyphs and widths to neighbouring graphemes of one font, size and direction.</summary>
internal sealed class RunShaper
{
    /// <summary>Enough for any real letter; a tower of accents would reach into the lines above.</summary>
    private const int MostGlyphsInGrapheme = 6;

    private readonly HarfBuzzSharp.Buffer buffer = new();

    /// <param name="paragraph">All of it: Arabic letters take their form from neighbours outside the run too.</param>
    public void Shape(string paragraph, Span<Grapheme> run)
    {
        var first = run[0];
        if (first.Format.Sprite is { } sprite)
        {
            first.Width = TextMetrics.SpriteSize(sprite, first.Size).X;
            return;
        }

        buffer.ClearContents();
        buffer.AddUtf16(paragraph, first.Start, run[^1].End - first.Start);
        buffer.Direction = first.IsRightToLeft ? Direction.RightToLeft : Direction.LeftToRight;
        buffer.GuessSegmentProperties();
        first.Typeface.Shape(buffer);
        HandOutGlyphs(run);
        ShareLigatures(run);
    }

    private void HandOutGlyphs(Span<Grapheme> run)
    {
        var scale = run[0].Size / run[0].Typeface.UnitsPerEm;
        var glyphs = buffer.GetGlyphInfoSpan();
        var positions = buffer.GetGlyphPositionSpan();
        for (var i = 0; i < glyphs.Length; i++)
        {
            var owner = run[run.BinarySearch(new Offset((int)glyphs[i].Cluster))];
            if (owner.Glyphs.Count < MostGlyphsInGrapheme)
            {
                var offset = new Vector2(positions[i].XOffset, -positions[i].YOffset) * scale;
                owner.Glyphs.Add(new ShapedGlyph((ushort)glyphs[i].Codepoint, offset + Vector2.UnitX * owner.Width));
                owner.Width += Math.Max(positions[i].XAdvance, 0) * scale;
            }
        }
    }

    /// <summary>
    /// A ligature's glyphs all come to its first grapheme. The others get a share, for the caret's sake.
    /// </summary>
    private static void ShareLigatures(Span<Grapheme> run)
    {
        for (int start = 0, end = 1; start < run.Length; end++)
        {
            if (end == run.Length || run[end].Glyphs.Count > 0)
            {
                Share(run[start..end]);
                start = end;
            }
        }
    }

    private static void Share(Span<Grapheme> ligature)
    {
        var first = ligature[0];
        first.Width /= ligature.Length;
        foreach (var other in ligature[1..])
        {
            other.Width = first.Width;
            other.IsJoined = true;
        }

        if (first.IsRightToLeft && ligature.Length > 1)
        {
            ligature[^1].Glyphs.AddRange(first.Glyphs);
            first.Glyphs.Clear();
        }
    }

    private readonly struct Offset(int value) : IComparable<Grapheme>
    {
        public int CompareTo(Grapheme? other) => value < other!.Start ? -1 : value < other.End ? 0 : 1;
    }
}
