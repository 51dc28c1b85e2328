using Microsoft.Xna.Framework.Graphics;
using SkiaSharp;
using GraphicsDeviceManager = Microsoft.Xna.Framework.GraphicsDeviceManager;
using IGraphicsDeviceManager = Microsoft.Xna.Framework.IGraphicsDeviceManager;
using XnaGame = Microsoft.Xna.Framework.Game;

namespace Brinvale.Desktop;

/// <summary>
/// Draws scenes with the real renderer into memory, needing no display. MonoGame ties a process's graphics to the
/// first thread that uses them, so create, use and dispose of every such window on one thread.
/// </summary>
public sealed unsafe class OffscreenWindow : IDisposable
{
    private const int BytesPerPixel = 4;
    private const int TextureSlots = 8;

    private readonly XnaGame game;
    private readonly Renderer renderer;
    private readonly delegate* unmanaged<void> finishDrawing;
    private RenderTarget2D? target;

    public OffscreenWindow()
    {
        NativeHeap.KeepFreedMemory();
        if (OperatingSystem.IsLinux())
        {
            // Elsewhere there always is a display, on which the window is simply never shown.
            Sdl.SetHint("SDL_VIDEODRIVER", "offscreen", Sdl.OverridePriority);
        }

        game = new XnaGame();

        // MonoGame looks up a few GL functions for the first context only. Unloaded with the first window and loaded
        // again elsewhere, the library would leave those addresses pointing nowhere, so it stays for the process.
        Sdl.LoadGlLibrary(null);
        IGraphicsDeviceManager graphics = new GraphicsDeviceManager(game) { GraphicsProfile = GraphicsProfile.HiDef };
        graphics.CreateDevice();
        renderer = new Renderer(game.GraphicsDevice);
        finishDrawing = (delegate* unmanaged<void>)Sdl.FindGlFunction("glFinish");
    }

    /// <summary>Draws a frame at the scene's screen size, and returns once its last pixel is finished.</summary>
    public void Draw(Scene scene)
    {
        var device = game.GraphicsDevice;
        var (width, height) = ((int)scene.ScreenSize.X, (int)scene.ScreenSize.Y);
        if (target is null || (target.Width, target.Height) != (width, height))
        {
            device.SetRenderTarget(null);
            target?.Dispose();
            target = Layer.CreateTarget(device, width, height);
            device.SetRenderTarget(target);
        }

        renderer.Draw(scene);
        finishDrawing();
    }

    /// <summary>A copy of the frame last drawn, for the caller to dispose of.</summary>
    public SKBitmap Capture()
    {
        var frame = target ?? throw new InvalidOperationException("Nothing has been drawn yet.");
        var pixels = new byte[frame.Width * frame.Height * BytesPerPixel];
        frame.GetData(pixels);
        ForgetBoundTextures();
        var bitmap = new SKBitmap(frame.Width, frame.Height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        pixels.CopyTo(bitmap.GetPixelSpan());
        return bitmap;
    }

    public void SavePng(string path)
    {
        using var bitmap = Capture();
        using var png = bitmap.Encode(SKEncodedImageFormat.Png, quality: 100);
        File.WriteAllBytes(path, png.AsSpan());
    }

    public void Dispose()
    {
        renderer.Dispose();
        target?.Dispose();
        game.Dispose();
    }

    /// <summary>Reading a texture binds it behind MonoGame's back, where the next frame would sample it.</summary>
    private void ForgetBoundTextures()
    {
        for (var slot = 0; slot < TextureSlots; slot++)
        {
            game.GraphicsDevice.Textures[slot] = null;
        }
    }
}
