using System.Runtime.InteropServices;
using Microsoft.Xna.Framework.Graphics;
using GameTime = Microsoft.Xna.Framework.GameTime;
using GraphicsDeviceManager = Microsoft.Xna.Framework.GraphicsDeviceManager;

namespace Brinvale.Desktop;

/// <summary>The window and its graphics device. It pumps the system's events; the frames are its caller's.</summary>
internal sealed class MainWindow : Microsoft.Xna.Framework.Game
{
    private const int StartWidth = 1280;
    private const int StartHeight = 720;
    private const int LeastWidth = 1024;
    private const int LeastHeight = 640;

    private readonly GraphicsDeviceManager graphics;
    private Action? frame;

    private MainWindow(string title)
    {
        graphics = new GraphicsDeviceManager(this)
        {
            GraphicsProfile = GraphicsProfile.HiDef,
            PreferredBackBufferWidth = StartWidth,
            PreferredBackBufferHeight = StartHeight,
            PreferredDepthStencilFormat = DepthFormat.Depth24,

            // The player chooses the frame rate, which may be above the monitor's.
            SynchronizeWithVerticalRetrace = false,
        };
        IsFixedTimeStep = false;
        InactiveSleepTime = TimeSpan.Zero;
        IsMouseVisible = true;
        Window.Title = title;
        Window.AllowUserResizing = true;
    }

    public nint Handle => Window.Handle;

    public bool IsMinimised => (Sdl.GetWindowFlags(Handle) & Sdl.WindowMinimised) != 0;

    public Vector2 Size => new(
        GraphicsDevice.PresentationParameters.BackBufferWidth,
        GraphicsDevice.PresentationParameters.BackBufferHeight);

    /// <summary>Connects to the display. Nothing is shown yet.</summary>
    public static MainWindow Connect(string title)
    {
        NativeErrors.SurviveDisplayErrors();
        Sdl.SetHint("SDL_NO_SIGNAL_HANDLERS", "1");
        Sdl.SetHint("SDL_TOUCH_MOUSE_EVENTS", "0");
        Sdl.SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        Sdl.SetHint("SDL_WINDOWS_DPI_AWARENESS", "permonitorv2");
        var window = new MainWindow(title);
        return HasDisplay() ? window : throw new NoWindowException("There is no display.");
    }

    public GraphicsDevice CreateDevice()
    {
        try
        {
            graphics.ApplyChanges();
            return GraphicsDevice;
        }
        catch (Exception fault)
        {
            throw new NoWindowException($"It needs a graphics driver with OpenGL 2.1 or later. ({fault.Message})");
        }
    }

    /// <summary>Shows the window, and runs frames until it is closed or told to exit.</summary>
    public void Run(Action runFrame)
    {
        frame = runFrame;
        Run();
    }

    /// <summary>Only now has the window its real size, which a minimum set earlier would replace.</summary>
    protected override void BeginRun() => Sdl.SetWindowMinimumSize(Handle, LeastWidth, LeastHeight);

    protected override void Update(GameTime gameTime) => frame?.Invoke();

    /// <summary>The frame has drawn and presented itself already, unless the window is minimised.</summary>
    protected override bool BeginDraw() => false;

    /// <summary>Without a display SDL falls back on a driver that shows nothing; only a request excuses that.</summary>
    private static bool HasDisplay() => Marshal.PtrToStringUTF8(Sdl.GetCurrentVideoDriver()) switch
    {
        null => false,
        "offscreen" or "dummy" or "evdev" => Environment.GetEnvironmentVariable("SDL_VIDEODRIVER") is not null,
        _ => true,
    };
}
