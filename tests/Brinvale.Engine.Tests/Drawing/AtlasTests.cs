/*
 * Checks that an atlas paints a picture once for each size, keeps patches apart, reports when it
 * is full and copes with pictures that fail to paint. Locate does the work: it returns a picture's
 * place and paints it first if needed. The tests compare those places with the patches that the
 * atlas has recorded.
 */
using SkiaSharp;

namespace Brinvale.Engine.Tests;

public sealed class AtlasTests
{
    /// <summary>
    /// Opaque all over, so the alpha of a patch shows exactly which pixels were painted.
    /// </summary>
    private static readonly Picture White = new PaintedPicture(Vector2.One, canvas => canvas.Clear(SKColors.White));

    private readonly Atlas atlas = new();

    [Fact]
    public void PictureIsPaintedOnceForEachSizeInsideAClearMargin()
    {
        Assert.Equal(atlas.Locate(White, 2, 1), atlas.Locate(White, 2, 1));

        // A picture of 2 by 1 with a margin of one pixel makes 4 by 3 pixels of four bytes. Only
        // the sixth and seventh are opaque, in the middle of the second row.
        var alphas = Assert.Single(atlas.Patches).Pixels.Chunk(4).Select(pixel => (int)pixel[3]);
        Assert.Equal([0, 0, 0, 0, 0, 255, 255, 0, 0, 0, 0, 0], alphas);
    }

    [Fact]
    public void PicturesStayApartAndInsideUntilItIsFullAndThenItStartsAfresh()
    {
        var random = new RandomSource(1);
        while (!atlas.IsFull)
        {
            // The seed is fixed, so the sizes are the same in every run. Locate sets IsFull once a
            // picture no longer fits, which ends the loop.
            atlas.Locate(White, random.Range(1, 400), random.Range(1, 200));
        }

        var places = atlas.Patches.Select(patch => new Rect(patch.X, patch.Y, patch.Width, patch.Height)).ToList();
        Assert.All(places, place => Assert.True(new Rect(0, 0, atlas.Size, atlas.Size).Contains(place)));
        // A place overlaps itself, so exactly one match means that it overlaps no other.
        Assert.All(places, place => Assert.Single(places, other => !other.Intersect(place).IsEmpty));

        atlas.Reset(grow: true);

        // Far larger than the atlas even after it has grown, yet it must get a place without
        // marking the atlas as full.
        Assert.False(atlas.Locate(White, 100_000, 100_000).IsEmpty);
        Assert.Equal((4096, false, 1), (atlas.Size, atlas.IsFull, atlas.Patches.Count));
    }

    [Fact]
    public void FaultyPictureFailsOnceAndIsThenLeftBlank()
    {
        var faulty = new PaintedPicture(Vector2.One, _ => throw new InvalidDataException());

        Assert.Throws<InvalidDataException>(() => atlas.Locate(faulty, 500, 500));

        // A hundred patches of 500 by 500 would need 25 million pixels, more than the 16.8 million
        // of a 4096 atlas, so IsFull would show it if failed attempts used up room.
        Assert.All(Enumerable.Range(0, 100), _ => Assert.True(atlas.Locate(faulty, 500, 500).IsEmpty));
        Assert.False(atlas.IsFull);
    }
}
