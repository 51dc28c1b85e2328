/*
 * Tints a copy of a mesh vertex by vertex, by distance to the nearest fire, for the burning ship.
 */
namespace Brinvale.Game;

internal static class Soot
{
    private const float AtTheFire = 0.3f;
    private const float FarFromIt = 0.85f;

    /// <summary>Darkens a mesh all over, and most within reach of a fire.</summary>
    public static Mesh Blacken(Mesh mesh, IReadOnlyList<Vector3> fires, float reach)
    {
        var vertices = mesh.Vertices.ToArray();
        foreach (ref var vertex in vertices.AsSpan())
        {
            // Starting at reach caps the ratio below at 1, so far vertices, or all without fires,
            // get 0.85.
            var distance = reach;
            for (var i = 0; i < fires.Count; i++)
            {
                distance = MathF.Min(distance, Vector3.Distance(vertex.Position, fires[i]));
            }

            // Halfway to reach gives 0.575.
            var smoke = Dye.Linen.Shaded(float.Lerp(AtTheFire, FarFromIt, distance / reach));
            vertex = vertex with { Colour = (Colour.Unpack(vertex.Colour) * smoke).Pack() };
        }

        return new Mesh(vertices, mesh.Indices.ToArray());
    }
}
