namespace Brinvale.Desktop;

/// <summary>Reads an object's own axes, at their scale, from its world matrix.</summary>
internal static class Placements
{
    extension(Matrix4x4 world)
    {
        public Vector3 AxisX => world.X.AsVector3();

        public Vector3 AxisY => world.Y.AsVector3();

        public Vector3 AxisZ => world.Z.AsVector3();

        public float LargestScale => MathF.Sqrt(
            MathF.Max(world.X.LengthSquared(), MathF.Max(world.Y.LengthSquared(), world.Z.LengthSquared())));
    }
}
