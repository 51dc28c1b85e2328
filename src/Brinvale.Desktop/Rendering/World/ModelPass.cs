/*
 * Draws a frame's models from two lists that Gather refills and the draws then read, so Gather
 * must run before them in each frame. It keeps the meshes on the device, drops models out of view
 * and splits the rest into solid and blended. DrawReflections draws the solid list again through
 * an upside-down projection, so blended models have no reflection.
 */
using Microsoft.Xna.Framework.Graphics;
using Model = Brinvale.Engine.Model;

namespace Brinvale.Desktop;

/// <summary>Draws the models in view: first the solid ones, then those that let something show through.</summary>
internal sealed class ModelPass(GraphicsDevice device) : IDisposable
{
    private readonly Shader<Uniforms> shader = new(device, "model", []);
    private readonly MeshBuffers meshes = new(device);
    private readonly List<(Model Model, float Depth)> solid = [];
    private readonly List<(Model Model, float Depth)> blended = [];

    /// <summary>Finds what the draws of this frame show.</summary>
    public void Gather(in Frame frame)
    {
        solid.Clear();
        blended.Clear();
        foreach (var model in frame.Scene.All<Model>())
        {
            if (!model.Mesh.Indices.IsEmpty)
            {
                // Even out of view, so that nothing is uploaded as an island or a ship comes into sight.
                meshes.Keep(model.Mesh);
                Classify(model, frame.View);
            }
        }

        // Farthest first, since blending needs what lies behind to be there already. The solid
        // list needs no order, as the depth buffer settles it.
        blended.Sort(static (a, b) => b.Depth.CompareTo(a.Depth));
        // Comes after the last Keep, so that a sweep unmarks this frame's meshes but does not free
        // them, and the draws still find their buffers.
        meshes.EndFrame();
    }

    public void DrawSolid(in Frame frame) => Draw(solid, BlendState.Opaque, frame, isMirrored: false);

    public void DrawReflections(in Frame frame) => Draw(solid, BlendState.Opaque, frame, isMirrored: true);

    public void DrawBlended(in Frame frame) => Draw(blended, BlendState.AlphaBlend, frame, isMirrored: false);

    public void Dispose()
    {
        shader.Dispose();
        meshes.Dispose();
    }

    private void Classify(Model model, in View view)
    {
        var (mesh, world) = (model.Mesh, model.Object.WorldMatrix);
        var centre = Vector3.Transform((mesh.Min + mesh.Max) / 2, world);
        // Half the diagonal at the largest scale covers the box however it is turned: a cube of
        // side 2 at scale 3 gets a radius of about 5.2.
        if (view.Sees(centre, Vector3.Distance(mesh.Min, mesh.Max) / 2 * world.LargestScale) && model.Tint.A > 0)
        {
            var isSolid = model is { Shading: Shading.Lit, Tint.A: >= 1 };
            (isSolid ? solid : blended).Add((model, view.DepthOf(centre)));
        }
    }

    private void Draw(List<(Model Model, float Depth)> models, BlendState blend, in Frame frame, bool isMirrored)
    {
        device.BlendState = blend;
        var uniforms = new Uniforms { Frame = isMirrored ? frame.Uniforms.Mirrored() : frame.Uniforms };
        foreach (var (model, _) in models)
        {
            var world = model.Object.WorldMatrix;
            var isLit = model.Shading == Shading.Lit;
            // A negative determinant flips the winding and so does mirroring, and the two cancel
            // out: a model scaled by -1 along X is inside out on the screen but not in its
            // reflection.
            var isInsideOut = world.GetDeterminant() < 0 != isMirrored;
            device.RasterizerState = isInsideOut ? RasterizerState.CullClockwise : RasterizerState.CullCounterClockwise;
            device.DepthStencilState = isLit ? DepthStencilState.Default : DepthStencilState.DepthRead;
            (uniforms.AxisX, uniforms.AxisY, uniforms.AxisZ) = (world.GetRow(0), world.GetRow(1), world.GetRow(2));
            uniforms.Position = new Vector4(world.Translation - frame.View.Origin, 1);
            uniforms.Tint = model.Tint.ToVector();
            uniforms.Shading = new Vector4(isLit ? 1 : 0, model.Shading == Shading.Glowing ? 1 : 0, 0, 0);
            shader.Apply(uniforms);
            meshes.Draw(model.Mesh);
        }
    }

    private struct Uniforms
    {
        public FrameUniforms Frame;
        public Vector4 AxisX;
        public Vector4 AxisY;
        public Vector4 AxisZ;
        public Vector4 Position;
        public Vector4 Tint;

        /// <summary>Switches, 0 or 1: lit, and glowing.</summary>
        public Vector4 Shading;
    }
}
