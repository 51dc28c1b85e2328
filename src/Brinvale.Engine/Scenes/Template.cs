namespace Brinvale.Engine;

/// <summary>
/// A recipe for an object with its components and children. It holds no state, so it can be a static that all scenes
/// share. Create the object with <see cref="Scene.Instantiate"/>.
/// </summary>
public sealed class Template(string name, Action<SceneObject> build)
{
    /// <summary>The name that its objects start with.</summary>
    public string Name { get; } = name;

    /// <summary>
    /// Destroyed objects are kept and handed out again with the names, tags, placing and activity that they were built
    /// with. Their components reset their own state, and none may be added or removed after the build.
    /// </summary>
    public bool IsPooled { get; init; }

    internal void Build(SceneObject sceneObject) => build(sceneObject);
}
