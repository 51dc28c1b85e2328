using Microsoft.Xna.Framework.Graphics;
using XnaVector4 = Microsoft.Xna.Framework.Vector4;

namespace Brinvale.Desktop;

internal static class Clearing
{
    private const float Farthest = 1;

    /// <summary>Empties the depth buffer, and fills the picture with a colour if one is given.</summary>
    public static void Wipe(this GraphicsDevice device, Colour? colour)
    {
        XnaVector4 fill = colour.GetValueOrDefault().ToVector();
        device.Clear(ClearOptions.DepthBuffer | (colour is null ? 0 : ClearOptions.Target), fill, Farthest, stencil: 0);
    }
}
