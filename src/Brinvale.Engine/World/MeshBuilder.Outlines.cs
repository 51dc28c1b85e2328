namespace Brinvale.Engine;

// An outline lies in the XY plane. It may be concave and run either way round, but must not cross itself.
public sealed partial class MeshBuilder
{
    /// <summary>Fills an outline, facing +Z.</summary>
    public void Fill(ReadOnlySpan<Vector2> outline, Colour colour)
    {
        var corners = FacingForward(outline);
        while (corners.Count >= 3 && FindEar(corners) is { } ear)
        {
            var (before, tip, after) = Around(corners, ear);
            Triangle(new Vector3(before, 0), new Vector3(tip, 0), new Vector3(after, 0), colour);
            corners.RemoveAt(ear);
        }
    }

    /// <summary>Gives an outline a thickness along Z, half to each side.</summary>
    public void Extrude(ReadOnlySpan<Vector2> outline, float thickness, Colour colour)
    {
        var corners = FacingForward(outline);
        Loft([Rim(-thickness / 2), Rim(thickness / 2)], colour, capped: false);
        foreach (var side in (ReadOnlySpan<float>)[1, -1])
        {
            using (Transformed(Matrix4x4.CreateTranslation(0, 0, thickness / 2) * Matrix4x4.CreateScale(1, 1, side)))
            {
                Fill(outline, colour);
            }
        }

        Vector3[] Rim(float z) => [.. corners.Select(corner => new Vector3(corner, z))];
    }

    private static List<Vector2> FacingForward(ReadOnlySpan<Vector2> outline)
    {
        List<Vector2> corners = [.. outline];
        if (corners.Select((corner, i) => Vector2.Cross(corner, corners[(i + 1) % corners.Count])).Sum() < 0)
        {
            corners.Reverse();
        }

        return corners;
    }

    /// <summary>A corner that can be cut off without cutting through the outline.</summary>
    private static int? FindEar(List<Vector2> corners)
    {
        for (var i = 0; i < corners.Count; i++)
        {
            var (a, b, c) = Around(corners, i);
            if (Turn(a, b, c) >= 0 && !corners.Exists(other => other != a && other != b && other != c
                && Turn(a, b, other) >= 0 && Turn(b, c, other) >= 0 && Turn(c, a, other) >= 0))
            {
                return i;
            }
        }

        return null;

        static float Turn(Vector2 from, Vector2 via, Vector2 to) => Vector2.Cross(via - from, to - from);
    }

    private static (Vector2 Before, Vector2 Corner, Vector2 After) Around(List<Vector2> corners, int i) =>
        (corners[(i + corners.Count - 1) % corners.Count], corners[i], corners[(i + 1) % corners.Count]);
}
