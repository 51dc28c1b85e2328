using Microsoft.Xna.Framework.Graphics;

namespace Brinvale.Desktop;

/// <summary>Draws scenes: the world through the scene's camera, and the interface over it.</summary>
public sealed class Renderer(GraphicsDevice device) : IDisposable
{
    private static readonly Colour Backdrop = Colour.Hex(0x081426);

    private readonly WorldPass world = new(device);
    private readonly Layer resampled = new(device);
    private readonly OverlayPass overlays = new(device);
    private readonly bool isSoftware = Sampling.IsSoftware(device.Adapter.Description);

    /// <summary>
    /// Fills the device's current target, which needs a 24-bit depth buffer and the size of
    /// <see cref="Scene.ScreenSize"/>.
    /// </summary>
    public void Draw(Scene scene)
    {
        using var scope = scene.Enter();

        // Recorded first, so that the pictures that it paints are uploaded before anything is drawn: once the world
        // is on its way, an upload would wait for all of it to be drawn.
        overlays.RecordFrame(scene);
        if (scene.Camera is { } camera)
        {
            DrawWorld(camera);
        }
        else
        {
            device.Wipe(Backdrop);
        }

        overlays.Draw();
    }

    public void Dispose()
    {
        world.Dispose();
        resampled.Dispose();
        overlays.Dispose();
    }

    private void DrawWorld(Camera camera)
    {
        var sampling = Sampling.For(camera, isSoftware);
        var isResampled = sampling != Sampling.Direct;
        if (isResampled)
        {
            resampled.Begin(camera.Scene.ScreenSize * sampling.Scale, sampling.Samples);
        }

        // A fault in the world must neither leave the layer in use nor take the interface with it.
        camera.Scene.Faults.Guard((world, camera), static call => call.world.Draw(call.camera));
        if (isResampled)
        {
            overlays.Fill(resampled.End());
        }
    }
}
