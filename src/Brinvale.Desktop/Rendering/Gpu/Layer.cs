using Microsoft.Xna.Framework.Graphics;

namespace Brinvale.Desktop;

/// <summary>A picture with depth that is drawn aside from the frame, to be used in it.</summary>
internal sealed class Layer(GraphicsDevice device) : IDisposable
{
    private readonly RenderTargetBinding[] outer = new RenderTargetBinding[1];
    private RenderTarget2D? target;
    private (int Width, int Height, int Samples) format;

    /// <summary>Sends the draws that follow to this layer, which still holds whatever it held.</summary>
    public void Begin(Vector2 size, int samples = 0)
    {
        var wanted = (Width: Math.Max((int)size.X, 1), Height: Math.Max((int)size.Y, 1), samples);
        if (target is null || format != wanted)
        {
            target?.Dispose();
            format = wanted;
            target = CreateTarget(device, wanted.Width, wanted.Height, samples);
        }

        outer[0] = default;
        if (device.RenderTargetCount > 0)
        {
            device.GetRenderTargets(outer);
        }

        device.SetRenderTarget(target);
    }

    /// <summary>Goes back to the target that was in use before, and gives what was drawn.</summary>
    public Texture2D? End()
    {
        device.SetRenderTarget(outer[0].RenderTarget as RenderTarget2D);
        return target;
    }

    public void Dispose() => target?.Dispose();

    /// <summary>A target that MonoGame does not spend time clearing whenever it is chosen.</summary>
    public static RenderTarget2D CreateTarget(GraphicsDevice device, int width, int height, int samples = 0) => new(
        device,
        width,
        height,
        mipMap: false,
        SurfaceFormat.Color,
        DepthFormat.Depth24,
        samples,
        RenderTargetUsage.PreserveContents);
}
