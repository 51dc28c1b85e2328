using Microsoft.Xna.Framework.Graphics;

namespace Brinvale.Desktop;

/// <summary>Draws scenes: the world through the scene's camera, and the interface over it.</summary>
public sealed unsafe class Renderer(GraphicsDevice device) : IDisposable
{
    private static readonly Colour Backdrop = Colour.Hex(0x081426);

    private readonly delegate* unmanaged<void> flush = (delegate* unmanaged<void>)Sdl.FindGlFunction("glFlush");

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
        if (scene.Camera is { } camera)
        {
            DrawWorld(camera);

            // Sent to be drawn now, while the interface is recorded. Held back, it would all be drawn when the
            // interface uploads its first new picture, since the atlas is still bound to the world's draws.
            if (flush is not null)
            {
                flush();
            }
        }
        else
        {
            device.Wipe(Backdrop);
        }

        overlays.Draw(scene);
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
