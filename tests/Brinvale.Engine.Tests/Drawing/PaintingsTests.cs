/*
 * Checks the store of painted pixels that several atlases share. An atlas asks the store before it
 * paints, so a picture that is worth keeping is painted once for each size while the store still
 * has it. The pictures count how often they are painted, and the store's byte count shows what it
 * holds. One test has several threads use a store that is too small for their pictures, each
 * thread with an atlas of its own.
 */
using SkiaSharp;

namespace Brinvale.Engine.Tests;

public sealed class PaintingsTests
{
    /// <summary>Of one picture of 8 by 8 pixels and its margin, with what keeping it costs.</summary>
    private const int Kept = 10 * 10 * 4 + 128;

    [Fact]
    public void AnotherAtlasCopiesWhatOneHasPaintedAndSmallPicturesAreLeftToEachAtlas()
    {
        var paintings = new Paintings(Paintings.DefaultCapacity);
        var (portrait, portraitPaintings) = Counted(isWorthKeeping: true);
        var (glyph, glyphPaintings) = Counted(isWorthKeeping: false);
        var first = new Atlas(paintings);
        first.Locate(portrait, 8, 8);
        first.Locate(glyph, 8, 8);

        var second = new Atlas(paintings);
        second.Locate(portrait, 8, 8);
        second.Locate(glyph, 8, 8);
        // Resetting empties the atlas but not the store, so the portrait is copied again without
        // being painted.
        second.Reset(grow: false);
        second.Locate(portrait, 8, 8);
        // Another size is another painting, which makes the portrait's second. The glyph's second
        // comes from the second atlas, as it is never kept.
        second.Locate(portrait, 9, 8);

        Assert.Equal((2, 2), (portraitPaintings(), glyphPaintings()));
        Assert.Equal(first.Patches.First().Pixels, second.Patches.First().Pixels);
        // The portrait at 9 by 8 is 11 by 10 with its margin: 528 + 568 = 1096 bytes, with nothing
        // for the glyph.
        Assert.Equal(Kept + (11 * 10 * 4) + 128, paintings.Bytes);
    }

    [Fact]
    public void WhatWasUsedLongestAgoIsForgottenFirstOnceTheLimitIsPassed()
    {
        var paintings = new Paintings(capacity: 2 * Kept);
        var pictures = Enumerable.Range(0, 3).Select(_ => Counted(isWorthKeeping: true)).ToList();
        var atlas = new Atlas(paintings);

        // With room for two, 2 pushes out 1, because 0 was used more recently. Then 1 is painted
        // again and pushes out 2, which gives the counts 1, 2 and 1.
        Locate(0, 1, 0, 2, 0, 1);

        Assert.Equal([1, 2, 1], pictures.Select(picture => picture.Paintings()));
        Assert.Equal(2 * Kept, paintings.Bytes);

        // With its margin this takes 102 * 102 * 4 + 128 = 41,744 bytes, beyond the whole capacity
        // of 1,056. It must not push out the others, so 0 and 1 are still copied afterwards.
        var huge = Counted(isWorthKeeping: true);
        atlas.Locate(huge.Picture, 100, 100);
        Locate(0, 1);

        Assert.Equal([1, 2, 1], pictures.Select(picture => picture.Paintings()));

        void Locate(params int[] order)
        {
            foreach (var index in order)
            {
                // A fresh atlas each time, since an atlas never paints a picture twice.
                atlas.Reset(grow: false);
                atlas.Locate(pictures[index].Picture, 8, 8);
            }
        }
    }

    [Fact]
    public void ThreadsThatPaintAtOnceAgreeOnWhatIsKept()
    {
        // Half of the 40 pictures fit, so the threads keep adding and forgetting entries while
        // others read them.
        var paintings = new Paintings(capacity: 20 * Kept);
        var pictures = Enumerable.Range(0, 40).Select(_ => Counted(isWorthKeeping: true).Picture).ToList();

        var patches = new System.Collections.Concurrent.ConcurrentBag<AtlasPatch>();
        Parallel.For(0, 8, thread =>
        {
            var atlas = new Atlas(paintings);
            for (var round = 0; round < 50; round++)
            {
                atlas.Reset(grow: false);
                // Each thread starts at a different picture, so that they ask for different ones
                // at the same time.
                foreach (var picture in pictures.Skip(thread).Concat(pictures.Take(thread)))
                {
                    atlas.Locate(picture, 8, 8);
                }

                patches.Add(atlas.Patches.Last());
            }
        });

        // An intact patch has 64 opaque white pixels, each with four bytes of 255, and a clear
        // margin.
        Assert.All(patches, patch => Assert.Equal(8 * 8 * 4, patch.Pixels.Count(alpha => alpha == 255)));
        Assert.Equal(20 * Kept, paintings.Bytes);
    }

    /// <summary>
    /// The function returned reads the count at the time it is called, not the count when the
    /// picture was made.
    /// </summary>
    private static (Picture Picture, Func<int> Paintings) Counted(bool isWorthKeeping)
    {
        var count = 0;
        var picture = new CountedPicture(isWorthKeeping, () => count++);
        return (picture, () => count);
    }

    private sealed class CountedPicture(bool isWorthKeeping, Action painted) : Picture
    {
        public override Vector2 NaturalSize => Vector2.One;

        public override bool IsWorthKeeping => isWorthKeeping;

        public override void Paint(SKCanvas canvas, int width, int height)
        {
            painted();
            canvas.Clear(SKColors.White);
        }
    }
}
