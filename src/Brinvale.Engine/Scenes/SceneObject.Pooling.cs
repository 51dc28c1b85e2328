namespace Brinvale.Engine;

public sealed partial class SceneObject
{
    /// <summary>Where the root of a pooled object goes when it is destroyed.</summary>
    private Stack<SceneObject>? pool;

    /// <summary>A pooled template built it as a descendant, so it stays attached from one life to the next.</summary>
    private bool isPooledPart;

    private (string Name, string Tag, Vector3 Position, Quaternion Rotation, Vector3 Scale, bool Active) asBuilt;

    internal void JoinPool(Stack<SceneObject> spares)
    {
        pool = spares;
        RememberAsBuilt();
    }

    /// <summary>Cuts a destroyed object loose from the scene.</summary>
    internal void Release()
    {
        Scene.Population.Retag(this, Tag, "");
        if (isPooledPart)
        {
            return;
        }

        Parent?.children.Remove(this);
        Parent = null;
        pool?.Push(this);
    }

    internal override void Revive()
    {
        base.Revive();
        if (!isPooledPart)
        {
            Siblings.Add(this);
        }

        (Name, Tag, LocalPosition, LocalRotation, LocalScale, Active) = asBuilt;
        components.ForEach(static component => component.Revive());
        children.ForEach(static child => child.Revive());
    }

    private void RememberAsBuilt()
    {
        asBuilt = (Name, Tag, LocalPosition, LocalRotation, LocalScale, Active);
        foreach (var child in children)
        {
            child.isPooledPart = true;
            child.RememberAsBuilt();
        }
    }
}
