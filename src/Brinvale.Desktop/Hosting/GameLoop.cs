using SkiaSharp;

namespace Brinvale.Desktop;

/// <summary>Runs a scene in a window, frame by frame.</summary>
internal sealed class GameLoop(MainWindow window, DesktopHost host, Scene scene) : IDisposable
{
    /// <summary>Often enough to keep a connection answering while nothing is drawn.</summary>
    private const int MinimisedFrameRate = 30;

    private readonly EventWatch events = new(scene);
    private readonly SceneDriver driver = new(scene, TimeProvider.System);
    private readonly FrameLimiter limiter = new(TimeProvider.System);

    /// <summary>The icon is set when it has been painted; no frame waits for it.</summary>
    public required Task<SKBitmap>? Icon { private get; set; }

    public required Action<Scene>? FrameDrawn { private get; init; }

    /// <summary>Returns when the player or the game has ended it.</summary>
    public void Run(Renderer renderer)
    {
        try
        {
            window.Run(() => RunFrame(renderer));
        }
        finally
        {
            scene.NotifyQuitting();
        }
    }

    public void Dispose() => events.Dispose();

    private void RunFrame(Renderer renderer)
    {
        var isMinimised = window.IsMinimised;
        scene.ScreenSize = Vector2.Max(window.Size, Vector2.One);
        driver.Advance(isMinimised);
        if (!isMinimised)
        {
            scene.Faults.Guard((renderer, scene), static frame => frame.renderer.Draw(frame.scene));
            window.GraphicsDevice.Present();
            FrameDrawn?.Invoke(scene);
        }

        host.EndFrame();
        host.Device.Synchronise(window.Handle);
        SetIconWhenPainted();
        if (host.Device.IsQuitting)
        {
            window.Exit();
            return;
        }

        Thread.Sleep(limiter.NextWait(isMinimised ? MinimisedFrameRate : host.Device.TargetFrameRate));
    }

    private void SetIconWhenPainted()
    {
        if (Icon is { IsCompleted: true } painted)
        {
            Icon = null;
            using var bitmap = painted.Result;
            WindowIcon.Set(window.Handle, bitmap);
        }
    }
}
