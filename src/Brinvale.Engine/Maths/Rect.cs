namespace Brinvale.Engine;

/// <summary>An upright rectangle. On the screen Y grows downwards.</summary>
public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    public Rect(Vector2 position, Vector2 size)
        : this(position.X, position.Y, size.X, size.Y)
    {
    }

    public Vector2 Position => new(X, Y);

    public Vector2 Size => new(Width, Height);

    public Vector2 Centre => Position + Size / 2;

    public Vector2 End => Position + Size;

    public float Right => X + Width;

    public float Bottom => Y + Height;

    public bool IsEmpty => !(Width > 0 && Height > 0);

    public static Rect Between(Vector2 min, Vector2 max) => new(min, Vector2.Max(max - min, Vector2.Zero));

    public static Rect Around(Vector2 centre, Vector2 size) => new(centre - size / 2, size);

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public bool Contains(Rect other) => other.X >= X && other.Right <= Right && other.Y >= Y && other.Bottom <= Bottom;

    /// <summary>0 for a point inside it.</summary>
    public float DistanceTo(Vector2 point) => Vector2.Distance(point, Vector2.Clamp(point, Position, End));

    public Rect Intersect(Rect other) => Between(Vector2.Max(Position, other.Position), Vector2.Min(End, other.End));

    public Rect Moved(Vector2 offset) => new(Position + offset, Size);

    public Rect Grown(float amount) => Between(Position - new Vector2(amount), End + new Vector2(amount));

    /// <summary>
    /// Moved by the least distance that puts it inside; if it is too large, its top left corner wins.
    /// </summary>
    public Rect KeptInside(Rect area) => new(Vector2.Max(area.Position, Vector2.Min(Position, area.End - Size)), Size);
}
