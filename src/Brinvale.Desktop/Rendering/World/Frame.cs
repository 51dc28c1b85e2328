namespace Brinvale.Desktop;

/// <summary>What every pass needs to know to draw the world once.</summary>
internal readonly struct Frame
{
    /// <param name="defaultLight">For a scene that has none of its own.</param>
    public Frame(Camera camera, Daylight defaultLight)
    {
        Scene = camera.Scene;
        View = new View(camera);
        Light = First<Daylight>(Scene) ?? defaultLight;
        Sea = First<SeaSurface>(Scene);
        var isGraded = First<ColourGrading>(Scene) is not null;
        Glows = isGraded && camera.HighDynamicRange;
        Uniforms = new FrameUniforms(View, Scene.Clock.Time)
            .WithLight(Light, hasSea: Sea is not null)
            .WithMist(First<Fog>(Scene), View)
            .WithGrading(isGraded, Glows);
    }

    public Scene Scene { get; }

    public View View { get; }

    public Daylight Light { get; }

    public SeaSurface? Sea { get; }

    /// <summary>Whether what is bright has a halo.</summary>
    public bool Glows { get; }

    public FrameUniforms Uniforms { get; }

    private static T? First<T>(Scene scene)
        where T : class
    {
        var all = scene.All<T>().GetEnumerator();
        return all.MoveNext() ? all.Current : null;
    }
}
