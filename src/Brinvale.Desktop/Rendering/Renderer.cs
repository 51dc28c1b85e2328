using Microsoft.Xna.Framework.Graphics;

namespace Brinvale.Desktop;

/// <summary>Draws scenes: the world through the scene's camera, and the interface over it.</summary>
public sealed class Renderer(GraphicsDevice device) : IDisposable
{
    private readonly OverlayPass overlays = new(device);

    /// <summary>
    /// Fills the device's current target, which needs a 24-bit depth buffer and the size of
    /// <see cref="Scene.ScreenSize"/>.
    /// </summary>
    public void Draw(Scene scene)
    {
        using var scope = scene.Enter();
        device.Clear(new Microsoft.Xna.Framework.Color(8, 20, 38));
        overlays.Draw(scene);
    }

    public void Dispose() => overlays.Dispose();
}
