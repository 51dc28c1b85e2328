using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;

namespace Brinvale.Desktop;

/// <summary>Keeps the meshes in use on the graphics device, and frees those that have long gone unused.</summary>
internal sealed class MeshBuffers(GraphicsDevice device) : IDisposable
{
    /// <summary>A mesh is freed after between one and two such spans of frames without use.</summary>
    internal const int FramesPerSweep = 600;

    private readonly Dictionary<Mesh, (VertexBuffer Vertices, IndexBuffer Indices, bool IsUsed)> buffers = [];

    private readonly VertexDeclaration layout = new(
        new VertexElement(0, VertexElementFormat.Vector3, VertexElementUsage.Position, 0),
        new VertexElement(12, VertexElementFormat.Vector3, VertexElementUsage.Normal, 0),
        new VertexElement(24, VertexElementFormat.Color, VertexElementUsage.Color, 0));

    private long frames;

    /// <summary>Has the mesh ready to draw, and counts it as in use.</summary>
    public void Keep(Mesh mesh)
    {
        if (!buffers.TryGetValue(mesh, out var held) || !held.IsUsed)
        {
            buffers[mesh] = (held.Vertices ?? UploadVertices(mesh), held.Indices ?? UploadIndices(mesh), true);
        }
    }

    /// <summary>Draws a mesh that was kept in this frame.</summary>
    public void Draw(Mesh mesh)
    {
        var held = buffers[mesh];
        device.SetVertexBuffer(held.Vertices);
        device.Indices = held.Indices;
        device.DrawIndexedPrimitives(PrimitiveType.TriangleList, 0, 0, mesh.Indices.Length / 3);
    }

    public void EndFrame()
    {
        if (++frames % FramesPerSweep != 0)
        {
            return;
        }

        foreach (var (mesh, held) in buffers)
        {
            if (held.IsUsed)
            {
                CollectionsMarshal.GetValueRefOrNullRef(buffers, mesh).IsUsed = false;
            }
            else
            {
                Free(mesh);
            }
        }
    }

    public void Dispose()
    {
        foreach (var mesh in buffers.Keys)
        {
            Free(mesh);
        }

        layout.Dispose();
    }

    private VertexBuffer UploadVertices(Mesh mesh)
    {
        var vertices = new VertexBuffer(device, layout, mesh.Vertices.Length, BufferUsage.WriteOnly);
        vertices.SetData(mesh.Vertices.ToArray());
        return vertices;
    }

    private IndexBuffer UploadIndices(Mesh mesh)
    {
        var indices = new IndexBuffer(device, typeof(int), mesh.Indices.Length, BufferUsage.WriteOnly);
        indices.SetData(mesh.Indices.ToArray());
        return indices;
    }

    private void Free(Mesh mesh)
    {
        buffers.Remove(mesh, out var held);
        held.Vertices.Dispose();
        held.Indices.Dispose();
    }
}
