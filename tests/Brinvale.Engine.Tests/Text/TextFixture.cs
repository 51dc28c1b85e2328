/*
 * Typesets markup or plain text in one style for the text tests and flattens the result into quads
 * that can be compared. The fixture passes itself to its typesetter as the sprite sheet, so sprite
 * lookups come back to its own Find methods. Quads draws a layout on a fresh canvas over the
 * fixture's atlas; the atlas belongs to the instance, so compare quads from one fixture.
 */
using CsCheck;
using SkiaSharp;

namespace Brinvale.Engine.Tests;

/// <summary>What the text tests share: a typesetter with one sprite, a canvas, and awkward input.</summary>
internal sealed class TextFixture : ISpriteSheet
{
    public static readonly TextStyle Body = new(20);

    private static readonly Picture Flag = new PaintedPicture(new(2, 1), canvas => canvas.Clear(SKColors.White));

    private static readonly string[] Fragments =
    [
        " ", " ", "  ", "\n", "\r\n", "\r", "\t", "\0", "\u0085", "\u2029", "\u00A0", "\u00AD", "\u200B", "\u200D",
        "ship", "W", "i", "well-armed", "İğ", "корабль", "سفينة", "لا", "الله", "\u064E", "\u0301", "\u0600", "12", "٣",
        "(", ")", "[", "]", ".", "★", "😀", "\uD83D", "\uDE00", "\uFFFC",
        "\u2066", "\u2067", "\u2068", "\u2069", "\u202B", "\u202C", "\u202E", "\u200F",
        "<", ">", "=", "\"", "<lt>", "<b>", "</b>", "<color=red>", "<color=", "</color>", "<size=300%>", "<size=9>",
        "<size=", "</size>", "<voffset=-1em>", "</voffset>", "<sprite=1>", "<sprite=2>", "<link=\"7\">", "</link>",
    ];

    public TextFixture() => Typesetter = new Typesetter(this);

    /// <summary>
    /// Nine draws in ten take a listed fragment, the tenth any UTF-16 unit, lone surrogates
    /// included. Up to 40 are joined, so tags may stay open and the text may be empty.
    /// </summary>
    public static Gen<string> AwkwardText { get; } = Gen
        .Frequency(
            (9, Gen.Int[0, Fragments.Length - 1].Select(index => Fragments[index])),
            (1, Gen.Char[char.MinValue, char.MaxValue].Select(char.ToString)))
        .Array[0, 40].Select(fragments => string.Concat(fragments));

    public Typesetter Typesetter { get; }

    public Atlas Atlas { get; } = new();

    public Picture? Find(int index) => index == 1 ? Flag : null;

    public Picture? Find(string name) => name == "flag-1" ? Flag : null;

    public TextLayout Set(string markup, float maxWidth = float.PositiveInfinity, int maxLines = 0) =>
        Typesetter.Set(markup, Body, 1, maxWidth, maxLines);

    public TextLayout SetPlain(string text) => Typesetter.SetPlain(text, Body, 1);

    /// <summary>What it draws, in that order. Equal textures mean the same picture.</summary>
    public (Rect Area, Vector2 Texture, uint Colour)[] Quads(TextLayout layout, Colour? colour = null)
    {
        const float margin = 10_000;
        // The clip reaches far beyond the measured size, so glyphs that overhang it still yield
        // quads.
        var canvas = new Canvas(Atlas) { Clip = new Rect(default, layout.Size).Grown(margin), Tint = Colour.White };
        layout.Draw(canvas, Vector2.Zero, colour ?? Colour.White);
        // Four vertices in a row make a quad; the first and third are opposite corners.
        return
        [
            .. canvas.Vertices.Take(canvas.VertexCount).Chunk(4)
                .Select(quad => (Rect.Between(quad[0].Position, quad[2].Position), quad[0].Texture, quad[0].Colour)),
        ];
    }
}
