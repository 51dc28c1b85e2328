namespace Brinvale.Engine;

/// <summary>The graphemes between two line breaks of the text, in logical order.</summary>
internal sealed class ShapedParagraph(Grapheme[] graphemes, int[] codePoints, int level)
{
    private HashSet<int>? breaks;

    public Grapheme[] Graphemes => graphemes;

    /// <summary>0 if it runs from left to right, 1 if from right to left.</summary>
    public int Level => level;

    /// <summary>Most paragraphs fit on one line and are never asked, so the breaks are found on demand.</summary>
    public bool MayWrapBefore(int index)
    {
        breaks ??= UnicodeRules.FindBreaks(codePoints);
        return !graphemes[index].IsJoined && breaks.Contains(graphemes[index].CodePointIndex);
    }
}
