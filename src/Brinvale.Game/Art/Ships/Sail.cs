namespace Brinvale.Game;

/// <summary>Cloth stretched between four corners and filled by the wind.</summary>
/// <param name="Belly">How far the wind pushes its middle.</param>
internal sealed record Sail(Vector3 Tack, Vector3 Clew, Vector3 Peak, Vector3 Throat, Vector3 Belly)
{
    /// <summary>How far the foot arches, as a share of the height.</summary>
    public float Roach { get; init; }

    /// <summary>How far the edge from clew to peak bows out.</summary>
    public Vector3 Leech { get; init; }

    public Vector2 EmblemAt { get; init; } = new(0.5f, 0.54f);

    /// <summary>A point of the cloth, by its share of the way from tack to clew and from foot to head.</summary>
    public Vector3 At(float across, float up)
    {
        var arched = up + Roach * Hump(across) * (1 - up);
        var taut = Vector3.Lerp(Vector3.Lerp(Tack, Clew, across), Vector3.Lerp(Throat, Peak, across), arched);

        // The head is laced to its spar; the other edges blow out with the rest.
        var filled = float.Lerp(0.35f, 1, Hump(across)) * Hump(float.Lerp(0.02f, 1, up));
        return taut + Belly * filled + Leech * across * Hump(up);
    }

    /// <summary>From an emblem's own square to a plane that just clears one side of the cloth.</summary>
    public Matrix4x4 EmblemPlacement(bool isHollowSide)
    {
        const float Reach = 0.3f;
        var (across, up) = (EmblemAt.X, EmblemAt.Y);
        var width = At(across + Reach, up) - At(across - Reach, up);
        var height = At(across, up + Reach) - At(across, up - Reach);
        var normal = Vector3.Normalize(Vector3.Cross(width, height));
        normal *= Vector3.Dot(normal, Belly) < 0 == isHollowSide ? 1 : -1;

        var radius = 0.62f * MathF.Min(width.Length(), height.Length());
        var centre = At(across, up);
        var reach = new Vector2(radius / width.Length(), radius / height.Length()) * 1.6f * Reach;
        var clearance = MathF.Max(
            MathF.Max(Rise(reach.X, reach.Y), Rise(-reach.X, reach.Y)),
            MathF.Max(Rise(reach.X, -reach.Y), Rise(-reach.X, -reach.Y)));
        return Matrix4x4.CreateScale(radius / Emblem.Radius, radius / Emblem.Radius, 1)
            * Matrix4x4.CreateWorld(centre + normal * MathF.Max(0, clearance), -normal, Vector3.UnitY);

        float Rise(float right, float above) => Vector3.Dot(At(across + right, up + above) - centre, normal);
    }

    /// <summary>0 at both ends and 1 in the middle, where it is flat enough to paint on.</summary>
    private static float Hump(float share) => 1 - MathF.Pow(MathF.Abs(2 * share - 1), 2.6f);
}
