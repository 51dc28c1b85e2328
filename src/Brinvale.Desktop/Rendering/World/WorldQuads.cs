using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Brinvale.Desktop;

/// <summary>A corner of a quad in the world, relative to the view's origin, with a packed colour.</summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly record struct WorldVertex(Vector3 Position, Vector2 Texture, uint Colour);

/// <summary>Collects quads in the world, to draw them in one call.</summary>
internal sealed class WorldQuads(GraphicsDevice device) : IDisposable
{
    private readonly QuadBuffer<WorldVertex> buffer = new(
        device,
        new VertexElement(0, VertexElementFormat.Vector3, VertexElementUsage.Position, 0),
        new VertexElement(12, VertexElementFormat.Vector2, VertexElementUsage.TextureCoordinate, 0),
        new VertexElement(20, VertexElementFormat.Color, VertexElementUsage.Color, 0));

    private WorldVertex[] vertices = new WorldVertex[8192];
    private int count;

    public bool IsEmpty => count == 0;

    public void Clear() => count = 0;

    /// <summary>Every four make a quad.</summary>
    public void Add(in WorldVertex corner)
    {
        if (count == vertices.Length)
        {
            Array.Resize(ref vertices, count * 2);
        }

        vertices[count++] = corner;
    }

    /// <summary>Adds a picture, given the ways from its centre to its right edge and to its top.</summary>
    public void Add(Vector3 centre, Vector3 right, Vector3 up, Rect source, Colour premultiplied)
    {
        var colour = premultiplied.Pack();
        Add(new WorldVertex(centre - right + up, source.Position, colour));
        Add(new WorldVertex(centre + right + up, new Vector2(source.Right, source.Y), colour));
        Add(new WorldVertex(centre + right - up, source.End, colour));
        Add(new WorldVertex(centre - right - up, new Vector2(source.X, source.Bottom), colour));
    }

    /// <summary>Blends them over the picture with the current program, behind whatever solid is nearer.</summary>
    public void Draw()
    {
        device.BlendState = BlendState.AlphaBlend;
        device.DepthStencilState = DepthStencilState.DepthRead;
        device.RasterizerState = RasterizerState.CullNone;
        buffer.Draw(vertices, count);
    }

    public void Dispose() => buffer.Dispose();
}
