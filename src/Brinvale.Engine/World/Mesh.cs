using System.Runtime.InteropServices;

namespace Brinvale.Engine;

/// <summary>A corner of a triangle; its colour is packed by <see cref="Colour.Pack"/>.</summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct MeshVertex(Vector3 Position, Vector3 Normal, uint Colour);

/// <summary>
/// Coloured triangles that never change, so that all scenes can share them. Seen from its front a triangle runs
/// clockwise, which makes Cross(b - a, c - a) its normal; backs are not drawn.
/// </summary>
public sealed class Mesh
{
    public Mesh(MeshVertex[] vertices, int[] indices)
    {
        Vertices = vertices;
        Indices = indices;
        Min = Max = vertices.Length > 0 ? vertices[0].Position : default;
        foreach (var vertex in vertices)
        {
            Min = Vector3.Min(Min, vertex.Position);
            Max = Vector3.Max(Max, vertex.Position);
        }
    }

    public ReadOnlyMemory<MeshVertex> Vertices { get; }

    /// <summary>Three for each triangle.</summary>
    public ReadOnlyMemory<int> Indices { get; }

    public Vector3 Min { get; }

    public Vector3 Max { get; }
}
