/*
 * Checks that insignia can be looked up by number or name, and that they stay distinct when
 * painted at 18 pixels. The lookups are painted into raw pixel bytes by Paint, and those bytes are
 * compared.
 */
using SkiaSharp;

namespace Brinvale.Game.Tests;

public sealed class InlineSpritesTests
{
    private const int PlateSize = 18;

    private readonly InlineSprites sprites = new();

    [Fact]
    public void EveryInsigniaPaintsAndDiffersFromAllOthersAtNamePlateSize()
    {
        // The numbers run from 0 to 16, savas from 0 to 63 and kemik from 1 to 16, while madalya
        // exists for these primes only.
        Picture?[] all =
        [
            .. Enumerable.Range(0, 17).Select(sprites.Find),
            .. Enumerable.Range(0, 64).Select(rank => sprites.Find($"savas{rank}")),
            .. Enumerable.Range(1, 16).Select(level => sprites.Find($"kemik{level}")),
            .. new[] { 2, 3, 5, 7, 11, 13, 17 }.Select(prime => sprites.Find($"madalya{prime}")),
        ];

        var painted = Array.ConvertAll(all, picture => Paint(Assert.IsAssignableFrom<Picture>(picture)));

        Assert.All(painted, pixels => Assert.Contains(pixels, value => value != 0));
        // Arrays compare by reference, so the pixels are turned into strings to compare their
        // content.
        Assert.Distinct(painted.Select(Convert.ToHexString));
        Assert.NotNull(sprites.Find("savas-1"));
    }

    [Fact]
    public void WhatTheSheetLacksIsNotFound()
    {
        // Takes the values just outside each range, and 4 as a number that is not prime.
        Assert.All([-1, 17, int.MaxValue], index => Assert.Null(sprites.Find(index)));
        Assert.All(["", "savas", "savas64", "kemik0", "madalya4"], name => Assert.Null(sprites.Find(name)));
    }

    private static byte[] Paint(Picture picture)
    {
        using var bitmap = new SKBitmap(PlateSize, PlateSize);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        picture.Paint(canvas, PlateSize, PlateSize);
        return bitmap.Bytes;
    }
}
