namespace Brinvale.Engine;

/// <param name="SplitsWord">A word was too long for a line of its own.</param>
internal sealed record WrappedText(List<TextLine> Lines, bool IsTruncated, bool SplitsWord);

/// <summary>Fills each line with as many words as fit.</summary>
internal static class LineWrapper
{
    /// <summary>A width that was converted to logical units and back may come out a hair short.</summary>
    private const float RoundingError = 0.01f;

    /// <param name="ellipsis">Ends the last line if text is left over. Null if there is no limit on lines.</param>
    public static WrappedText Wrap(List<ShapedParagraph> paragraphs, float maxWidth, int maxLines, Grapheme? ellipsis)
    {
        var limit = Limit(paragraphs, maxWidth, ellipsis);
        var lines = new List<TextLine>();
        var splitsWord = false;
        foreach (var paragraph in paragraphs)
        {
            var (graphemes, start) = (paragraph.Graphemes, 0);
            do
            {
                var fitting = EndOfFit(graphemes, start, limit, reserved: 0);
                var isLast = fitting == graphemes.Length && paragraph == paragraphs[^1];
                if (ellipsis is not null && lines.Count + 1 == maxLines && !isLast)
                {
                    lines.Add(Truncate(paragraph, start, limit, ellipsis));
                    return new WrappedText(lines, IsTruncated: true, splitsWord);
                }

                var wordEnd = LastBreak(paragraph, start, fitting);
                splitsWord |= wordEnd is null;
                var end = wordEnd ?? fitting;
                lines.Add(new TextLine([.. Trim(graphemes.AsSpan(start..end))], paragraph.Level));
                start = end;
            }
            while (start < graphemes.Length);
        }

        return new WrappedText(lines, IsTruncated: false, splitsWord);
    }

    /// <summary>
    /// Whole pixels, and no less than the widest thing that cannot be split. So no line is ever wider than the limit,
    /// and wrapping again at the resulting width changes nothing.
    /// </summary>
    private static float Limit(List<ShapedParagraph> paragraphs, float maxWidth, Grapheme? ellipsis)
    {
        var (widest, width) = (ellipsis?.Width ?? 0, 0f);
        foreach (var grapheme in paragraphs.SelectMany(paragraph => paragraph.Graphemes))
        {
            width = grapheme.IsJoined ? width + grapheme.Width : grapheme.Width;
            widest = MathF.Max(widest, width);
        }

        return float.MaxNumber(MathF.Floor(maxWidth + RoundingError), MathF.Ceiling(widest));
    }

    /// <summary>
    /// The first grapheme that passes the limit. Spaces may hang over it, and a ligature goes as a whole.
    /// </summary>
    private static int EndOfFit(Grapheme[] graphemes, int start, float limit, float reserved)
    {
        var (width, whole) = (0f, start);
        for (var i = start; i < graphemes.Length; i++)
        {
            whole = graphemes[i].IsJoined ? whole : i;
            width += graphemes[i].Width;
            if (width + reserved > limit && !graphemes[i].IsSpace)
            {
                return whole;
            }
        }

        return graphemes.Length;
    }

    private static int? LastBreak(ShapedParagraph paragraph, int start, int end)
    {
        if (end == paragraph.Graphemes.Length)
        {
            return end;
        }

        for (var i = end; i > start; i--)
        {
            if (paragraph.MayWrapBefore(i))
            {
                return i;
            }
        }

        return null;
    }

    private static TextLine Truncate(ShapedParagraph paragraph, int start, float limit, Grapheme ellipsis)
    {
        var end = EndOfFit(paragraph.Graphemes, start, limit, ellipsis.Width);
        var kept = Trim(paragraph.Graphemes.AsSpan(start..end));
        var format = ellipsis.Format with { Colour = kept is [.., var last] ? last.Format.Colour : null };
        return new TextLine([.. kept, ellipsis with { Format = format, Level = paragraph.Level }], paragraph.Level);
    }

    private static ReadOnlySpan<Grapheme> Trim(ReadOnlySpan<Grapheme> line)
    {
        while (line is [.. var rest, { IsSpace: true }])
        {
            line = rest;
        }

        return line;
    }
}
