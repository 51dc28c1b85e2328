/*
 * Draws into a canvas of 800 by 600 and checks the vertices it records, four to a quad. Begin sets
 * the size and has to come before drawing, so the constructor calls it. The atlas is shared with
 * the canvas, which lets a test look up where a picture was painted or see that nothing was
 * painted at all.
 */
using SkiaSharp;

namespace Brinvale.Engine.Tests;

public sealed class CanvasTests
{
    private static readonly Picture Square = new PaintedPicture(new Vector2(30), canvas => canvas.Clear(SKColors.Red));

    private readonly Atlas atlas = new();
    private readonly Canvas canvas;

    public CanvasTests()
    {
        canvas = new Canvas(atlas);
        canvas.Begin(new Vector2(800, 600));
    }

    /// <summary>
    /// Only the first VertexCount entries are read, since the array may be longer than what has
    /// been drawn.
    /// </summary>
    private IEnumerable<CanvasVertex[]> Quads => canvas.Vertices.Take(canvas.VertexCount).Chunk(4);

    [Fact]
    public void ClippingCutsThePictureInsteadOfSqueezingIt()
    {
        // The clip leaves x from 150 to 200 and y from 100 to 125 of the area below: its right
        // half and its top quarter.
        canvas.Clip = new Rect(150, 0, 500, 125);

        canvas.Draw(Square, new Rect(100, 100, 100, 100), Colour.White);

        // Asking for the size that was drawn returns the existing place. The texture corners must
        // be cut in the same shares: half way across for the first, a quarter down for the third.
        var source = atlas.Locate(Square, 100, 100);
        var quad = Assert.Single(Quads);
        Assert.Equal([new(150, 100), new(200, 100), new(200, 125), new(150, 125)], quad.Select(v => v.Position));
        Assert.Equal(source.Position + source.Size * new Vector2(0.5f, 0), quad[0].Texture);
        Assert.Equal(source.Position + source.Size * new Vector2(1, 0.25f), quad[2].Texture);
    }

    /// <summary>
    /// In turn: beyond the right edge at 800, no width, a negative width, and a position that is
    /// not a number.
    /// </summary>
    [Theory]
    [InlineData(900, 10)]
    [InlineData(0, 0)]
    [InlineData(0, -10)]
    [InlineData(float.NaN, 10)]
    public void WhatCannotBeSeenIsNeitherPaintedNorRecorded(float x, float width)
    {
        canvas.Draw(Square, new Rect(x, 0, width, 10), Colour.White);

        Assert.Empty(Quads);
        Assert.Empty(atlas.Patches);
    }

    /// <summary>
    /// Two corners of 10 do not fit into a height of 12, so the middle row disappears and two rows
    /// of three remain.
    /// </summary>
    [Theory]
    [InlineData(200, 100, 9)]
    [InlineData(200, 12, 6)]
    public void SkinCoversItsAreaExactlyOnce(float width, float height, int quads)
    {
        canvas.Draw(new Skin(Square, Corner: 10), new Rect(5, 5, width, height), unit: 1, Colour.White);

        Assert.Equal(quads, Quads.Count());
        // A gap would make the sum too small and an overlap too large, so equality means that the
        // area is covered once.
        Assert.Equal(width * height, Quads.Sum(Area), 0.1);
    }

    /// <summary>
    /// An amount beyond 1 counts as a full turn: 7 covers all 10,000 units, while 0.625 covers
    /// 6,250.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(0.25f, 0.25f)]
    [InlineData(0.625f, 0.625f)]
    [InlineData(7, 1)]
    public void SectorCoversItsShare(float amount, float share)
    {
        canvas.DrawSector(Square, new Rect(0, 0, 100, 100), Colour.White, amount);

        Assert.Equal(share * 100 * 100, Quads.Sum(Area), 0.1);
    }

    [Fact]
    public void ColoursAreTintedAndPremultipliedHoweverManyThereAre()
    {
        canvas.Tint = Colour.White.Faded(0.5f);
        // Thousands of quads show that the vertices survive as their number grows.
        for (var i = 0; i < 5000; i++)
        {
            canvas.Fill(new Rect(0, 0, 1, 1), Colour.Hex(0xFF0000));
        }

        // Half of 255 rounds to 0x80. Alpha sits in the top byte and red in the lowest, and red is
        // already multiplied by alpha.
        Assert.Equal(5000, Quads.Count(quad => quad[0].Colour == 0x80000080));
    }

    /// <summary>Positive for corners that run clockwise on the screen.</summary>
    private static float Area(CanvasVertex[] quad) =>
        Vector2.Cross(quad[2].Position - quad[0].Position, quad[3].Position - quad[1].Position) / 2;
}
