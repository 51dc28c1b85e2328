namespace Brinvale.Engine;

/// <summary>The graphemes of one line, in logical order.</summary>
internal sealed record TextLine(Grapheme[] Graphemes, int ParagraphLevel)
{
    public bool IsRightToLeft => int.IsOddInteger(ParagraphLevel);

    public float Width { get; } = Graphemes.Aggregate(0f, (width, grapheme) => width + grapheme.Width);

    /// <summary>The left edge of each grapheme, for a line that begins at this X.</summary>
    public float[] PlaceFrom(float x)
    {
        var edges = new float[Graphemes.Length];
        foreach (var index in VisualOrder())
        {
            edges[index] = x;
            x += Graphemes[index].Width;
        }

        return edges;
    }

    /// <summary>How far it reaches above and below its baseline, in whole pixels; never less than plain text.</summary>
    public (float Ascent, float Descent) Extent(float em)
    {
        var (ascent, descent) = (em * TextMetrics.Ascent, em * TextMetrics.Descent);
        foreach (var grapheme in Graphemes)
        {
            ascent = MathF.Max(ascent, grapheme.Size * TextMetrics.Ascent + grapheme.Rise);
            descent = MathF.Max(descent, grapheme.Size * TextMetrics.Descent - grapheme.Rise);
        }

        return (MathF.Round(ascent), MathF.Round(ascent + descent) - MathF.Round(ascent));
    }

    /// <summary>
    /// Rule L2 of UAX #9: from the highest level down to 1, reverse each stretch at that level or above.
    /// </summary>
    private int[] VisualOrder()
    {
        int[] order = [.. Enumerable.Range(0, Graphemes.Length)];
        for (var level = Graphemes.Max(grapheme => (int?)grapheme.Level) ?? 0; level > 0; level--)
        {
            for (int start = 0, end = 0; end <= order.Length; end++)
            {
                if (end == order.Length || Graphemes[order[end]].Level < level)
                {
                    order.AsSpan(start..end).Reverse();
                    start = end + 1;
                }
            }
        }

        return order;
    }
}
