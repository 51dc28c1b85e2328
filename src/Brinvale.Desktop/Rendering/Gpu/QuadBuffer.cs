/*
 * Draws a vertex array as quads of two triangles each, in batches that share one index list built
 * in advance. The count must be a multiple of four, as a partial quad is not drawn in full.
 */
using Microsoft.Xna.Framework.Graphics;

namespace Brinvale.Desktop;

/// <summary>Draws quads that change every frame, given as four corners each in order round the edge.</summary>
internal sealed class QuadBuffer<TVertex>(GraphicsDevice device, params VertexElement[] layout) : IDisposable
    where TVertex : struct
{
    private const int Corners = 4;

    /// <summary>As many as 16-bit indices can reach.</summary>
    private const int MostVertices = 1 << 16;

    private readonly VertexDeclaration declaration = new(layout);
    private readonly short[] indices = ListIndices();

    public void Draw(TVertex[] vertices, int count)
    {
        // Indices restart at 0 in each batch. Of 70,000 vertices, 65,536 go first, then 4,464 as
        // 2,232 triangles.
        for (var first = 0; first < count; first += MostVertices)
        {
            var length = Math.Min(count - first, MostVertices);
            device.DrawUserIndexedPrimitives(
                PrimitiveType.TriangleList, vertices, first, length, indices, 0, length / Corners * 2, declaration);
        }
    }

    public void Dispose() => declaration.Dispose();

    private static short[] ListIndices()
    {
        ReadOnlySpan<int> quad = [0, 1, 2, 0, 2, 3];
        var indices = new short[MostVertices / Corners * quad.Length];
        for (var i = 0; i < indices.Length; i++)
        {
            // Entry 7 gives 1 * 4 + 1 = 5. Indices above 32767 turn negative as shorts but keep
            // their 16 bits.
            indices[i] = (short)(i / quad.Length * Corners + quad[i % quad.Length]);
        }

        return indices;
    }
}
