namespace Brinvale.Engine;

/// <summary>
/// One running world with its own objects, clock, input and interface. Nothing is shared between scenes, so a
/// process can step a server and several clients side by side.
/// </summary>
public sealed partial class Scene
{
    [ThreadStatic]
    private static Scene? current;

    private readonly Dictionary<Type, object> services = [];
    private readonly Dictionary<Template, Stack<SceneObject>> pools = [];

    public Scene(Host host)
    {
        Host = host;
        Faults = new Faults(host.Log);
        Random = new RandomSource(host.Seed);
        Population = new Population(Faults);
        Scheduler = new Scheduler(Clock, Faults);
        Physics = new Physics();
        Audio = new Audio(host.Audio, Clock);
    }

    /// <summary>The scene that this thread is stepping, through which every "static" of the game resolves.</summary>
    public static Scene Current => current ?? throw new InvalidOperationException("This thread has entered no scene.");

    public Host Host { get; }

    public ILog Log => Host.Log;

    public Preferences Preferences => Host.Preferences;

    public IDevice Device => Host.Device;

    public Faults Faults { get; }

    public Clock Clock { get; } = new();

    public RandomSource Random { get; }

    public Input Input { get; } = new();

    public Physics Physics { get; }

    public Audio Audio { get; }

    /// <summary>The size of the window in pixels.</summary>
    public Vector2 ScreenSize { get; set; } = new(1280, 720);

    /// <summary>The camera that the world is drawn through.</summary>
    public Camera? Camera { get; set; }

    public IReadOnlyList<SceneObject> Roots => Population.Roots;

    /// <summary>A scene without a player, such as a server's, has none.</summary>
    internal Ui? Ui { get; set; }

    internal Population Population { get; }

    internal Scheduler Scheduler { get; }

    /// <summary>Makes this the <see cref="Current"/> scene until the result is disposed.</summary>
    public Scope Enter()
    {
        var scope = new Scope(current);
        current = this;
        return scope;
    }

    public SceneObject Create(string name, SceneObject? parent = null) => new(this, name, parent);

    /// <summary>Its components start later in this step, so the caller can still set their fields.</summary>
    public SceneObject Instantiate(Template template, Vector3 position = default, SceneObject? parent = null)
    {
        var instance = template.IsPooled ? TakeFromPool(template) : Build(template);
        if (parent is not null)
        {
            instance.SetParent(parent);
        }

        instance.LocalPosition = position;
        return instance;
    }

    /// <summary>The object at a path that begins with the name of a top-level object.</summary>
    public SceneObject? Find(ReadOnlySpan<char> path) => SceneObject.Find(Population.Roots, path);

    /// <summary>The active objects that carry a tag. A loop over them may create and destroy such objects.</summary>
    public IEnumerable<SceneObject> WithTag(string tag) => Population.WithTag(tag).ToArray()
        .Where(static candidate => candidate is { IsAlive: true, IsActiveInScene: true });

    /// <summary>The running components of a class or interface.</summary>
    public ComponentList<T> All<T>()
        where T : class => Population.ListOf<T>();

    /// <summary>Publishes the scene's one instance of a type.</summary>
    public T Provide<T>(T service)
        where T : class
    {
        services[typeof(T)] = service;
        return service;
    }

    public T? FindService<T>()
        where T : class => (T?)services.GetValueOrDefault(typeof(T));

    public T Service<T>()
        where T : class => FindService<T>() ?? throw new InvalidOperationException($"No {typeof(T).Name} is provided.");

    private SceneObject Build(Template template)
    {
        var instance = Create(template.Name);
        instance.Template = template;
        template.Build(instance);
        return instance;
    }

    private SceneObject TakeFromPool(Template template)
    {
        if (!pools.TryGetValue(template, out var spares))
        {
            pools[template] = spares = [];
        }

        if (spares.TryPop(out var instance))
        {
            instance.Revive();
            return instance;
        }

        instance = Build(template);
        instance.JoinPool(spares);
        return instance;
    }

    public readonly struct Scope(Scene? outer) : IDisposable
    {
        public void Dispose() => current = outer;
    }
}
