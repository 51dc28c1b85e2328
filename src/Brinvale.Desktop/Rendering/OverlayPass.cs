/*
 * Records the overlays' quads into a canvas before the frame's drawing starts, then draws them
 * blended over the world. RecordFrame has to come before Draw, which reuses the vertices and
 * screen size it left behind. Fill may run between the two, since it draws its own fixed square
 * and leaves the recorded vertices alone.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Brinvale.Desktop;

/// <summary>Draws the interface over the world.</summary>
internal sealed class OverlayPass : IDisposable
{
    private readonly GraphicsDevice device;
    private readonly AtlasTexture pictures;
    private readonly Canvas canvas;
    private readonly Shader<Uniforms> shader;
    private readonly QuadBuffer<CanvasVertex> quads;
    private Vector2 screenSize;

    /// <summary>
    /// Position and texture coordinate are the same corner, listed in order round the square, so
    /// with a screen size of 1 by 1 the picture spans the target exactly once.
    /// </summary>
    private readonly CanvasVertex[] unitSquare = Array.ConvertAll(
        [Vector2.Zero, Vector2.UnitX, Vector2.One, Vector2.UnitY],
        static corner => new CanvasVertex(corner, corner, Colour.White.Pack()));

    public OverlayPass(GraphicsDevice device)
    {
        this.device = device;
        pictures = new AtlasTexture(device);
        canvas = new Canvas(pictures.Atlas);
        shader = new Shader<Uniforms>(device, "canvas", ["s_picture"]);
        // The byte offsets must match the layout of CanvasVertex: two vectors of 8 bytes each,
        // then the packed colour at 16.
        quads = new QuadBuffer<CanvasVertex>(
            device,
            new VertexElement(0, VertexElementFormat.Vector2, VertexElementUsage.Position, 0),
            new VertexElement(8, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
            new VertexElement(16, VertexElementFormat.Color, VertexElementUsage.Color, 0));
    }

    /// <summary>Records the interface and uploads the pictures that it needs, for <see cref="Draw"/> to draw.</summary>
    public void RecordFrame(Scene scene)
    {
        pictures.Record((scene, canvas), static frame => Record(frame.scene, frame.canvas));
        screenSize = scene.ScreenSize;
    }

    /// <summary>Draws what was recorded last.</summary>
    public void Draw()
    {
        Prepare(BlendState.AlphaBlend, screenSize, pictures.Texture);
        quads.Draw(canvas.Vertices, canvas.VertexCount);
    }

    /// <summary>Stretches a picture over the whole target.</summary>
    public void Fill(Texture2D? picture)
    {
        Prepare(BlendState.Opaque, Vector2.One, picture);
        quads.Draw(unitSquare, unitSquare.Length);
    }

    public void Dispose()
    {
        pictures.Dispose();
        shader.Dispose();
        quads.Dispose();
    }

    public static void Record(Scene scene, Canvas canvas)
    {
        canvas.Begin(scene.ScreenSize);
        foreach (var overlay in scene.All<IOverlay>())
        {
            scene.Faults.Guard((overlay, canvas), static call => call.overlay.Draw(call.canvas));
            // Reset outside the guarded call, so that an overlay that changes the clip or tint, or
            // fails halfway, cannot affect the next one.
            canvas.Clip = new Rect(default, scene.ScreenSize);
            canvas.Tint = Colour.White;
        }
    }

    private void Prepare(BlendState blend, Vector2 screenSize, Texture2D? picture)
    {
        // Device state outlasts a pass, and the sea leaves other samplers and blending behind, so
        // all of it is set again for each draw.
        device.BlendState = blend;
        device.DepthStencilState = DepthStencilState.None;
        device.RasterizerState = RasterizerState.CullNone;
        device.SamplerStates[0] = SamplerState.LinearClamp;
        shader.Apply(new Uniforms { Screen = new Vector4(screenSize, 0, 0) }, picture);
    }

    private struct Uniforms
    {
        public Vector4 Screen;
    }
}
