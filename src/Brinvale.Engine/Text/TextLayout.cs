namespace Brinvale.Engine;

/// <summary>
/// A text that is ready to draw. It never changes. Lengths are in pixels from its own top left corner. Carets and
/// selections belong to a text from <see cref="Typesetter.SetPlain"/>, and indexes are UTF-16 offsets into that.
/// </summary>
public sealed class TextLayout
{
    private readonly TextQuad[] quads;
    private readonly (Rect Area, TextLink Link)[] links;
    private readonly CaretMap carets;

    internal TextLayout(TextQuad[] quads, (Rect Area, TextLink Link)[] links, CaretMap carets)
    {
        this.quads = quads;
        this.links = links;
        this.carets = carets;
    }

    /// <summary>
    /// The widest line by the total height, in whole pixels; the lines are aligned within it. Setting the text again at
    /// this width gives the same lines. Accents, tails and outlines may reach a little outside.
    /// </summary>
    public Vector2 Size { get; internal init; }

    /// <summary>An empty text has one line.</summary>
    public int LineCount { get; internal init; }

    /// <summary>The direction of the first paragraph.</summary>
    public bool IsRightToLeft { get; internal init; }

    public bool IsTruncated { get; internal init; }

    /// <summary>A word was too long for a line of its own.</summary>
    public bool SplitsWord { get; internal init; }

    /// <summary>No installed font has one of its characters.</summary>
    public bool HasMissingGlyph { get; internal init; }

    /// <param name="colour">The colour of untagged text. Its alpha fades everything.</param>
    public void Draw(Canvas canvas, Vector2 origin, Colour colour)
    {
        origin = Vector2.Round(origin);
        foreach (var quad in quads)
        {
            canvas.Draw(quad.Picture, quad.Area.Moved(origin), quad.Colour?.Faded(colour.A) ?? colour);
        }
    }

    public TextLink? LinkAt(Vector2 point)
    {
        foreach (var (area, link) in links)
        {
            if (area.Contains(point))
            {
                return link;
            }
        }

        return null;
    }

    /// <summary>A thin bar as high as the line.</summary>
    public Rect CaretAt(int index) => carets.CaretAt(index);

    /// <summary>The index whose caret is nearest.</summary>
    public int IndexAt(Vector2 point) => carets.IndexAt(point.X);

    /// <summary>One grapheme further in logical order, but not beyond the end.</summary>
    public int NextCaret(int index) => carets.Next(index);

    public int PreviousCaret(int index) => carets.Previous(index);

    /// <summary>
    /// From left to right; there are several where directions mix. The ends may come in either order.
    /// </summary>
    public IReadOnlyList<Rect> SelectionAreas(int start, int end) => carets.SelectionAreas(start, end);
}
