/*
 * Turns wrapped lines into placed quads, link areas and a caret map. Compose finds the widest line
 * first, since Indent needs the full width, then AddLine works down the lines and passes each
 * grapheme to AddSprite and AddGlyphs. These add to the instance's lists, which Compose copies
 * into the TextLayout at the end. Nothing clears the lists, so an instance serves one call of
 * Compose; a second would repeat the first one's quads.
 */
namespace Brinvale.Engine;

/// <param name="Colour">Null for the colour that the text is drawn with.</param>
internal readonly record struct TextQuad(Picture Picture, Rect Area, Colour? Colour);

/// <summary>Stacks and aligns lines, and turns their graphemes into quads and clickable areas.</summary>
internal sealed class TextComposer(GlyphCache glyphs, TextStyle style, float unit, TextLink[] links)
{
    private const float OutlinePerEm = 0.085f;
    private const float ThinnestOutline = 1.1f;

    private static readonly Colour OutlineColour = Colour.Hex(0x050B14).Faded(0.9f);

    private readonly float em = TextMetrics.Em(style.Size, unit);
    private readonly List<TextQuad> outlines = [];
    private readonly List<TextQuad> faces = [];
    private readonly List<(Rect Area, TextLink Link)> linkAreas = [];
    private bool hasMissingGlyph;

    /// <summary>
    /// The text needs at least one line: Max throws on an empty list, and the carets and the
    /// direction come from the first line.
    /// </summary>
    public TextLayout Compose(WrappedText text, bool withCarets)
    {
        var size = new Vector2(MathF.Ceiling(text.Lines.Max(line => line.Width)), 0);
        foreach (var line in text.Lines)
        {
            size.Y += AddLine(line, new Vector2(Indent(line, size.X), size.Y));
        }

        var first = text.Lines[0];
        var carets = new CaretMap(withCarets ? first : new TextLine([], 0), Indent(first, size.X), size.Y, em);

        // All outlines go first, or each would darken the letter before it.
        return new TextLayout([.. outlines, .. faces], [.. linkAreas], carets)
        {
            Size = size,
            LineCount = text.Lines.Count,
            IsRightToLeft = first.IsRightToLeft,
            IsTruncated = text.IsTruncated,
            SplitsWord = text.SplitsWord,
            HasMissingGlyph = hasMissingGlyph,
        };
    }

    /// <summary>
    /// Rounds down to a whole pixel. In a width of 100, a line of 60.5 starts at 19 when centred
    /// and at 39 when aligned right.
    /// </summary>
    private float Indent(TextLine line, float width) => style.Align switch
    {
        TextAlign.Centre => MathF.Floor((width - line.Width) / 2),
        TextAlign.Right => MathF.Floor(width - line.Width),
        TextAlign.Natural when line.IsRightToLeft => MathF.Floor(width - line.Width),
        _ => 0,
    };

    /// <returns>The line's height.</returns>
    private float AddLine(TextLine line, Vector2 corner)
    {
        var (ascent, descent) = line.Extent(em);
        // Graphemes are in logical order, and PlaceFrom returns their left edges in that same
        // order, already worked out from the visual one.
        foreach (var (grapheme, x) in line.Graphemes.Zip(line.PlaceFrom(corner.X)))
        {
            // Y grows downwards, so a positive rise is subtracted from the baseline.
            var origin = new Vector2(x, corner.Y + ascent - grapheme.Rise);
            AddSprite(grapheme, origin);
            AddGlyphs(grapheme, origin);
            if (grapheme.Format.Link is { } link)
            {
                linkAreas.Add((new Rect(x, corner.Y, grapheme.Width, ascent + descent), links[link]));
            }
        }

        return ascent + descent;
    }

    private void AddSprite(Grapheme grapheme, Vector2 origin)
    {
        if (grapheme.Format.Sprite is { } sprite)
        {
            var size = TextMetrics.SpriteSize(sprite, grapheme.Size);
            var corner = origin - Vector2.UnitY * (grapheme.Size * TextMetrics.SpriteCentre + size.Y / 2);
            // White is given outright, because null would draw the picture in the text's colour.
            faces.Add(new TextQuad(sprite, new Rect(Vector2.Round(corner), size), Colour.White));
        }
    }

    private void AddGlyphs(Grapheme grapheme, Vector2 origin)
    {
        var colour = grapheme.Format.Colour;
        foreach (var glyph in grapheme.Glyphs)
        {
            // Noted before the check for an empty area, so a missing glyph counts even if it draws
            // nothing.
            hasMissingGlyph |= glyph.IsMissing;
            var face = glyphs.Place(grapheme, glyph.Id, origin + glyph.Offset, edge: 0);
            if (face.Area.IsEmpty)
            {
                continue;
            }

            faces.Add(new TextQuad(face.Picture, face.Area, colour));
            if (style.Outlined)
            {
                // At a size of 10 the share is 0.85, so the edge is 1.1; at 20 it is 1.7.
                var edge = MathF.Max(grapheme.Size * OutlinePerEm, ThinnestOutline);
                var outline = glyphs.Place(grapheme, glyph.Id, origin + glyph.Offset, edge);
                outlines.Add(new TextQuad(outline.Picture, outline.Area, OutlineColour.Faded(colour?.A ?? 1)));
            }
        }
    }
}
