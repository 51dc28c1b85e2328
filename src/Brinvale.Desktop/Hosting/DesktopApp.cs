namespace Brinvale.Desktop;

/// <summary>Runs a scene in a window on this machine.</summary>
public static class DesktopApp
{
    /// <summary>Call it on the main thread. It returns the process's exit code once the game has ended.</summary>
    /// <param name="createScene">
    /// Runs on another thread while OpenGL starts, as does the scene's first step; every later step is on this one.
    /// </param>
    /// <param name="frameDrawn">Called whenever a frame has reached the screen.</param>
    public static int Run(string title, Picture icon, Func<Host, Scene> createScene, Action<Scene>? frameDrawn = null)
    {
        NativeHeap.KeepFreedMemory();
        var log = new ConsoleLog();
        try
        {
            var painting = Task.Run(() => WindowIcon.Paint(icon));
            using var window = MainWindow.Connect(title);
            using var host = new DesktopHost(log);
            var starting = Task.Run(() => Start(createScene(host.Services)));
            using var renderer = StartGraphics(window, starting);
            using var loop = new GameLoop(window, host, starting.Result) { Icon = painting, FrameDrawn = frameDrawn };
            loop.Run(renderer);
            return 0;
        }
        catch (NoWindowException fault)
        {
            log.Error($"{title} cannot open its window. {fault.Message}");
            return 1;
        }
    }

    private static Scene Start(Scene scene)
    {
        scene.Step(0);
        Rehearse(scene);
        return scene;
    }

    /// <summary>Paints the interface unseen, so that the first frame finds icons parsed and code compiled.</summary>
    private static void Rehearse(Scene scene)
    {
        using var scope = scene.Enter();
        OverlayPass.Record(scene, new Canvas(new Atlas()));
    }

    private static Renderer StartGraphics(MainWindow window, Task starting)
    {
        try
        {
            return new Renderer(window.CreateDevice());
        }
        finally
        {
            // Even on the way out, the host must not be closed under a scene that is still being built.
            starting.GetAwaiter().GetResult();
        }
    }
}
