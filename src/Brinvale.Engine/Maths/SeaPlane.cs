namespace Brinvale.Engine;

/// <summary>Between the world and the sea's plane, in which a point is the world's X and Z.</summary>
public static class SeaPlane
{
    extension(Vector3 point)
    {
        public Vector2 XZ => new(point.X, point.Z);
    }

    extension(Vector2 point)
    {
        public bool IsFinite => float.IsFinite(point.X) && float.IsFinite(point.Y);

        /// <summary>Turned a quarter, from the first axis towards the second.</summary>
        public Vector2 Left => new(-point.Y, point.X);

        public Vector3 AtHeight(float height) => new(point.X, height, point.Y);
    }
}
