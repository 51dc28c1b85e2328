namespace Brinvale.Engine;

/// <summary>
/// Collects flat-shaded faces into a <see cref="Mesh"/>. Corners are given clockwise as seen from the front. Faces
/// with no area are left out, so a shape may narrow to a point at no cost.
/// </summary>
public sealed partial class MeshBuilder
{
    private const float NoArea = 1e-12f;

    private readonly List<MeshVertex> vertices = [];
    private readonly List<int> indices = [];
    private Matrix4x4 transform = Matrix4x4.Identity;
    private bool isMirrored;

    /// <summary>
    /// Tilts the normals of the faces that follow towards the sky, from 0 (not at all) to 1 (straight up). Light
    /// shines through cloth and leaves, which would otherwise be dull wherever they hang upright.
    /// </summary>
    public float Translucency { get; set; }

    public Mesh Build() => new([.. vertices], [.. indices]);

    public void Triangle(Vector3 a, Vector3 b, Vector3 c, Colour colour) => Polygon([a, b, c], colour);

    /// <summary>One facet with one normal, even if it is a little warped.</summary>
    public void Quad(Vector3 a, Vector3 b, Vector3 c, Vector3 d, Colour colour) => Polygon([a, b, c, d], colour);

    /// <summary>A polygon that is seen from both sides: a leaf, a flag, a fin.</summary>
    public void Sheet(ReadOnlySpan<Vector3> corners, Colour colour)
    {
        AddFan(corners, colour, isMirrored);
        AddFan(corners, colour, !isMirrored);
    }

    /// <summary>One facet, fanned out from its first corner, which must be able to see all the others.</summary>
    public void Polygon(ReadOnlySpan<Vector3> corners, Colour colour) => AddFan(corners, colour, isMirrored);

    /// <summary>Copies a finished mesh in, under the current transform.</summary>
    public void Add(Mesh mesh)
    {
        Matrix4x4.Invert(transform, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var first = vertices.Count;
        foreach (var (position, normal, colour) in mesh.Vertices.Span)
        {
            var turned = Vector3.Normalize(Vector3.TransformNormal(normal, forNormals));
            vertices.Add(new MeshVertex(Vector3.Transform(position, transform), turned, colour));
        }

        var source = mesh.Indices.Span;
        for (var i = 0; i < source.Length; i += 3)
        {
            AddIndices(first + source[i], first + source[i + 1], first + source[i + 2], isMirrored);
        }
    }

    /// <summary>Places all that is added until the scope is disposed. Scopes nest.</summary>
    public Scope Transformed(Matrix4x4 local)
    {
        var scope = new Scope(this, transform);
        SetTransform(local * transform);
        return scope;
    }

    public Scope At(Vector3 position, float scale = 1) => At(position, Quaternion.Identity, scale);

    public Scope At(Vector3 position, Quaternion rotation, float scale = 1) => Transformed(
        Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation)
        * Matrix4x4.CreateTranslation(position));

    /// <summary>Builds something twice: as given, and mirrored from +X to -X.</summary>
    public void BothSides(Action build)
    {
        build();
        using (Transformed(Matrix4x4.CreateScale(-1, 1, 1)))
        {
            build();
        }
    }

    /// <summary>A face that folds back on itself faces nowhere.</summary>
    private static Vector3 UnitOrUp(Vector3 direction) =>
        direction == Vector3.Zero ? Vector3.UnitY : Vector3.Normalize(direction);

    private void SetTransform(Matrix4x4 value)
    {
        transform = value;
        isMirrored = value.GetDeterminant() < 0;
    }

    private void AddFan(ReadOnlySpan<Vector3> corners, Colour colour, bool reversed)
    {
        Span<Vector3> placed = stackalloc Vector3[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            placed[i] = Vector3.Transform(corners[i], transform);
        }

        var (first, indicesBefore) = (vertices.Count, indices.Count);
        var facing = Vector3.Zero;
        for (var i = 2; i < placed.Length; i++)
        {
            var cross = Vector3.Cross(placed[i - 1] - placed[0], placed[i] - placed[0]);
            if (cross.LengthSquared() > NoArea)
            {
                facing += cross;
                AddIndices(first, first + i - 1, first + i, reversed);
            }
        }

        if (indices.Count == indicesBefore)
        {
            return;
        }

        var normal = UnitOrUp(Vector3.Lerp(UnitOrUp(reversed ? -facing : facing), Vector3.UnitY, Translucency));
        var packed = colour.Pack();
        foreach (var corner in placed)
        {
            vertices.Add(new MeshVertex(corner, normal, packed));
        }
    }

    private void AddIndices(int a, int b, int c, bool reversed) => indices.AddRange(reversed ? [a, c, b] : [a, b, c]);

    public readonly struct Scope(MeshBuilder builder, Matrix4x4 outer) : IDisposable
    {
        public void Dispose() => builder.SetTransform(outer);
    }
}
