/*
 * Stores an object's placing relative to its parent and derives its placing in the world on
 * demand. Changing a local value marks the object and its descendants stale through
 * InvalidateWorld, and the next read of WorldMatrix rebuilds the matrix from the parent's.
 */
namespace Brinvale.Engine;

public sealed partial class SceneObject
{
    private Matrix4x4 world;
    /// <summary>
    /// Starts true, so Moved stays silent until the matrix has been read once.
    /// </summary>
    private bool isWorldStale = true;

    /// <summary>Raised when its place in the world first changes after <see cref="WorldMatrix"/> was read.</summary>
    internal event Action? Moved;

    public Vector3 LocalPosition
    {
        get;
        set
        {
            field = value;
            InvalidateWorld();
        }
    }

    public Quaternion LocalRotation
    {
        get;
        set
        {
            field = value;
            InvalidateWorld();
        }
    } = Quaternion.Identity;

    public Vector3 LocalScale
    {
        get;
        set
        {
            field = value;
            InvalidateWorld();
        }
    } = Vector3.One;

    public Vector3 Position
    {
        get => Parent is null ? LocalPosition : WorldMatrix.Translation;
        // Under an unrotated, unscaled parent at (10, 0, 0), setting (12, 0, 0) stores (2, 0, 0).
        // A parent matrix without an inverse, as with zero scale, leaves the value unconverted.
        set => LocalPosition = Parent is not null && Matrix4x4.Invert(Parent.WorldMatrix, out var toParent)
            ? Vector3.Transform(value, toParent)
            : value;
    }

    public Quaternion Rotation
    {
        // Quaternions apply the right factor first, so the order is the reverse of the matrix
        // product in WorldMatrix.
        get => Parent is null ? LocalRotation : Parent.Rotation * LocalRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 Forward => Vector3.Transform(Vector3.UnitZ, Rotation);

    public Vector3 Right => Vector3.Transform(Vector3.UnitX, Rotation);

    public Vector3 Up => Vector3.Transform(Vector3.UnitY, Rotation);

    /// <summary>From its own space to the world's.</summary>
    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (isWorldStale)
            {
                world = Matrix4x4.CreateScale(LocalScale) * Matrix4x4.CreateFromQuaternion(LocalRotation);
                // Set after scale and rotation are combined, so neither alters the local position.
                world.Translation = LocalPosition;
                world = Parent is null ? world : world * Parent.WorldMatrix;
                isWorldStale = false;
            }

            return world;
        }
    }

    private void InvalidateWorld()
    {
        // Reading a matrix refreshes every ancestor's, so below a stale object everything is stale already.
        if (isWorldStale)
        {
            return;
        }

        // Set before the event, so a handler that reads WorldMatrix gets a rebuilt one.
        isWorldStale = true;
        Moved?.Invoke();
        foreach (var child in children)
        {
            child.InvalidateWorld();
        }
    }
}
