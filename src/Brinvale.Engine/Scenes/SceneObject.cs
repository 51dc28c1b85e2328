namespace Brinvale.Engine;

/// <summary>A named, placed node of the scene that carries components and other objects.</summary>
public sealed partial class SceneObject : Entity
{
    private readonly List<SceneObject> children = [];
    private readonly List<Component> components = [];

    internal SceneObject(Scene scene, string name, SceneObject? parent)
    {
        Scene = scene;
        Name = name;
        Parent = parent;
        IsAlive = parent?.IsAlive ?? true;
        IsActiveInScene = parent?.IsActiveInScene ?? true;
        if (IsAlive)
        {
            Siblings.Add(this);
        }
    }

    public override Scene Scene { get; }

    public string Name { get; set; }

    /// <summary>The template that it is an instance of, if any.</summary>
    public Template? Template { get; internal set; }

    /// <summary>Says what kind of object it is; empty for none.</summary>
    public string Tag
    {
        get;
        set
        {
            Scene.Population.Retag(this, field, IsAlive ? value : "");
            field = value;
        }
    } = "";

    public SceneObject? Parent { get; private set; }

    /// <summary>A child destroyed in this step is still listed, so that a loop may destroy as it goes.</summary>
    public IReadOnlyList<SceneObject> Children => children;

    public IReadOnlyList<Component> Components => components;

    /// <summary>Its own switch. An inactive object and all below it are neither updated, drawn nor hit.</summary>
    public bool Active
    {
        get;
        set
        {
            field = value;
            RefreshActivity();
        }
    } = true;

    /// <summary>It and all its ancestors are active.</summary>
    public bool IsActiveInScene { get; private set; }

    private List<SceneObject> Siblings => Parent?.children ?? Scene.Population.Roots;

    public SceneObject AddChild(string name) => new(Scene, name, this);

    public T Add<T>(T component)
        where T : Component
    {
        components.Add(component);
        component.Attach(this);
        if (!IsAlive)
        {
            component.Destroy();
        }

        return component;
    }

    public T? Get<T>()
        where T : class
    {
        foreach (var component in components)
        {
            if (component is T match && component.IsAlive)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>For a component that the object's template is known to have.</summary>
    public T Require<T>()
        where T : class => Get<T>() ?? throw new InvalidOperationException($"The object has no {typeof(T).Name}.");

    /// <summary>The descendant at a path such as "default/top1", active or not.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path) => Find(children, path);

    /// <summary>Moves it under another object, or to the top. Its local position, rotation and scale stay.</summary>
    public void SetParent(SceneObject? parent)
    {
        if (!IsAlive || parent is { IsAlive: false })
        {
            Destroy();
            return;
        }

        if (IsAtOrAbove(parent))
        {
            throw new ArgumentException($"{Name} cannot go under itself.", nameof(parent));
        }

        Siblings.Remove(this);
        Parent = parent;
        Siblings.Add(this);
        RefreshActivity();
        InvalidateWorld();
    }

    public override void Destroy()
    {
        if (!IsAlive)
        {
            return;
        }

        IsAlive = false;
        components.ForEach(static component => component.End());
        children.ForEach(static child => child.Destroy());
        Scene.Population.QueueCleanUp(this);
    }

    public override string ToString() => Name;

    internal static SceneObject? Find(List<SceneObject> candidates, ReadOnlySpan<char> path)
    {
        var slash = path.IndexOf('/');
        var name = slash < 0 ? path : path[..slash];
        foreach (var candidate in candidates)
        {
            if (candidate.IsAlive && name.SequenceEqual(candidate.Name))
            {
                return slash < 0 ? candidate : candidate.Find(path[(slash + 1)..]);
            }
        }

        return null;
    }

    internal void Remove(Component component) => components.Remove(component);

    private bool IsAtOrAbove(SceneObject? other) => other is not null && (other == this || IsAtOrAbove(other.Parent));

    private void RefreshActivity()
    {
        var active = Active && (Parent?.IsActiveInScene ?? true);
        if (active == IsActiveInScene)
        {
            return;
        }

        IsActiveInScene = active;
        components.ForEach(static component => component.QueueStart());
        children.ForEach(static child => child.RefreshActivity());
    }
}
