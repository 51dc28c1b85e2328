/*
 * Draws overlays onto a Stage and reads single pixels of the shot, to check exact placement,
 * drawing beyond the atlas's room, and that one overlay's fault stays its own. Each test passes
 * its drawing as a delegate to the nested Overlay, which runs it with the frame's canvas when
 * Shoot draws.
 */
using SkiaSharp;

namespace Brinvale.Desktop.Tests;

public sealed class OverlayDrawingTests
{
    private readonly Stage stage = new();

    [Fact]
    public void QuadsLandOnExactPixelsHoweverManyThereAre()
    {
        stage.Scene.Camera = null;
        stage.Add(new Overlay(static canvas =>
        {
            for (var i = 0; i < 20_000; i++)
            {
                canvas.Fill(new Rect(0, 0, 4, 4), Colour.Black);
            }

            canvas.Fill(new Rect(1, 1, 2, 2), Stage.Red.Faded(0.2f));
        }));

        var shot = stage.Shoot();

        // Red at 0.2 over black gives 0.2 * 255 = 51, and the small quad covers pixels 1 and 2 of
        // the diagonal alone; a shift or blur would change 0 or 3 too.
        Assert.Equal([0, 51, 51, 0], Enumerable.Range(0, 4).Select(i => shot[i, i].X));
    }

    [Fact]
    public void AFrameThatOverflowsTheAtlasIsStillDrawnWhole()
    {
        // Each picture is filled with its own number as red, so a pixel tells which picture landed
        // there: the one at index 3 is read at x = 35 and must give 4.
        var pictures = Enumerable.Range(1, 5)
            .Select(static i => new PaintedPicture(Vector2.One, canvas => canvas.Clear(new SKColor((byte)i, 0, 0))))
            .ToList();
        stage.Add(new Overlay(canvas =>
        {
            for (var i = 0; i < pictures.Count; i++)
            {
                canvas.Draw(pictures[i], new Rect(10 * i, 0, 10, 10), Colour.White, new Vector2(1100));
            }
        }));

        var shot = stage.Shoot();

        Assert.Equal([1, 2, 3, 4, 5], Enumerable.Range(0, pictures.Count).Select(i => shot[10 * i + 5, 5].X));
    }

    [Fact]
    public void AFaultyOverlayDoesNotSpoilTheNext()
    {
        stage.ExpectedFaults = 1;
        stage.Add(new Overlay(static canvas =>
        {
            // The clip is changed before the throw, so that state left on the canvas would show in
            // the next overlay's pixels.
            canvas.Clip = default;
            throw new InvalidOperationException("Broken");
        }));
        stage.Add(new Overlay(static canvas => canvas.Fill(new Rect(0, 0, 4, 4), Stage.Red)));

        Assert.Equal(new Vector3(255, 0, 0), stage.Shoot()[1, 1]);
    }

    private sealed class Overlay(Action<Canvas> draw) : Component, IOverlay
    {
        public void Draw(Canvas canvas) => draw(canvas);
    }
}
