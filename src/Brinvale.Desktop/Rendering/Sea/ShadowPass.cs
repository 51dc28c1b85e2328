using Microsoft.Xna.Framework.Graphics;

namespace Brinvale.Desktop;

/// <summary>Draws the shadow blobs on the water.</summary>
internal sealed class ShadowPass(GraphicsDevice device) : IDisposable
{
    /// <summary>The blob fades from well inside its edge, so it is drawn this much larger.</summary>
    private const float Softening = 1.3f;

    /// <summary>How far it lies from its object, away from a low sun, in its own widths.</summary>
    private const float Cast = 0.4f;

    private readonly Shader<FrameUniforms> shader = new(device, "shadow", []);
    private readonly WorldQuads quads = new(device);

    public void Draw(in Frame frame)
    {
        quads.Clear();
        foreach (var blob in frame.Scene.All<ShadowBlob>())
        {
            Add(blob, frame);
        }

        if (!quads.IsEmpty)
        {
            shader.Apply(frame.Uniforms);
            quads.Draw();
        }
    }

    public void Dispose()
    {
        shader.Dispose();
        quads.Dispose();
    }

    private void Add(ShadowBlob blob, in Frame frame)
    {
        var world = blob.Object.WorldMatrix;
        var size = blob.Size * world.LargestScale;
        var centre = (world.Translation - Vector3.Normalize(frame.Light.TowardsSun) * (Cast * size.X)) with { Y = 0 };
        if (!frame.View.Sees(centre, size.Length()))
        {
            return;
        }

        var heading = Angles.Yaw(Angles.HeadingOf(world.AxisZ));
        var afloat = Math.Clamp(1 + world.Translation.Y / size.X, 0, 1);
        quads.Add(
            centre - frame.View.Origin,
            Vector3.Transform(Vector3.UnitX, heading) * (size.X / 2 * Softening),
            Vector3.Transform(Vector3.UnitZ, heading) * (size.Y / 2 * Softening),
            new Rect(-Vector2.One, new Vector2(2)),
            Colour.Black.Faded(blob.Opacity * afloat));
    }
}
