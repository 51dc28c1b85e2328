/*
 * Calls SDL2 directly, on the library that MonoGame uses, so that both act on the same windows,
 * hints and event queue. The static constructor installs the name resolver before the first call
 * can need it. Results come back raw: callers test flags and codes themselves, and decode or free
 * the memory behind pointers.
 */
using System.Runtime.InteropServices;
using XnaGame = Microsoft.Xna.Framework.Game;

namespace Brinvale.Desktop;

/// <summary>The functions of SDL that MonoGame does not pass on, bound to MonoGame's own copy of the library.</summary>
internal static unsafe partial class Sdl
{
    /// <summary>
    /// One bit among the window's flags, so test it with a mask, not for equality.
    /// </summary>
    public const uint WindowMinimised = 0x40;
    /// <summary>
    /// Combines the full-screen bit 0x1 with 0x1000, which keeps the desktop's resolution. Passing
    /// 0 instead returns to a window.
    /// </summary>
    public const uint WindowFullScreenDesktop = 0x1001;
    /// <summary>
    /// A touch screen, as opposed to a touch pad, whose fingers EventWatch leaves out.
    /// </summary>
    public const int DirectTouchDevice = 0;
    /// <summary>
    /// For the SetHint that takes a priority: at this level the hint wins even over an environment
    /// variable.
    /// </summary>
    public const int OverridePriority = 2;

    private const string Library = "SDL2";

    /// <summary>
    /// An assembly accepts only one resolver, and a second registration throws. Returning 0 for
    /// other names, such as libc in MachineIdentity, leaves them to the default search.
    /// </summary>
    static Sdl() => NativeLibrary.SetDllImportResolver(
        typeof(Sdl).Assembly,
        (name, _, _) => name == Library ? NativeLibrary.Load(FileName, typeof(XnaGame).Assembly, null) : 0);

    private static string FileName => OperatingSystem.IsWindows() ? "SDL2.dll"
        : OperatingSystem.IsMacOS() ? "libSDL2-2.0.0.dylib"
        : "libSDL2-2.0.so.0";

    /// <summary>An environment variable of the same name holds over it.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_SetHint", StringMarshalling = StringMarshalling.Utf8)]
    public static partial void SetHint(string name, string value);

    [LibraryImport(Library, EntryPoint = "SDL_SetHintWithPriority", StringMarshalling = StringMarshalling.Utf8)]
    public static partial void SetHint(string name, string value, int priority);

    /// <summary>Counted: each load keeps the library until a matching unload, null naming the default one.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_LoadLibrary", StringMarshalling = StringMarshalling.Utf8)]
    public static partial int LoadGlLibrary(string? path);

    /// <summary>
    /// The OpenGL library must be loaded before this is called.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GL_GetProcAddress", StringMarshalling = StringMarshalling.Utf8)]
    public static partial nint FindGlFunction(string name);

    /// <summary>
    /// The text belongs to SDL and must not be freed, so it is returned as a pointer. It is null
    /// until a video driver has started.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetCurrentVideoDriver")]
    public static partial nint GetCurrentVideoDriver();

    /// <summary>
    /// The watch runs on whichever thread queues the event, and gets the state back as its first
    /// argument. SDL ignores what it returns.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_AddEventWatch")]
    public static partial void AddEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watch, nint state);

    /// <summary>
    /// Both arguments must equal those given to AddEventWatch. Remove the watch before releasing
    /// what the state points to, as EventWatch does.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_DelEventWatch")]
    public static partial void RemoveEventWatch(delegate* unmanaged<nint, SdlEvent*, int> watch, nint state);

    [LibraryImport(Library, EntryPoint = "SDL_GetWindowFlags")]
    public static partial uint GetWindowFlags(nint window);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowMinimumSize")]
    public static partial void SetWindowMinimumSize(nint window, int width, int height);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowFullscreen")]
    public static partial void SetWindowFullScreen(nint window, uint flags);

    [LibraryImport(Library, EntryPoint = "SDL_SetWindowIcon")]
    public static partial void SetWindowIcon(nint window, nint surface);

    /// <summary>
    /// The surface borrows the pixels, which must stay in place until it is freed. The pitch is in
    /// bytes: a row of 64 pixels at 32 bits takes 256.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_CreateRGBSurfaceWithFormatFrom")]
    public static partial nint CreateSurface(nint pixels, int width, int height, int depth, int pitch, uint format);

    [LibraryImport(Library, EntryPoint = "SDL_FreeSurface")]
    public static partial void FreeSurface(nint surface);

    /// <summary>The caller passes the result to <see cref="Free"/>.</summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetClipboardText")]
    public static partial nint GetClipboardText();

    [LibraryImport(Library, EntryPoint = "SDL_SetClipboardText", StringMarshalling = StringMarshalling.Utf8)]
    public static partial void SetClipboardText(string text);

    [LibraryImport(Library, EntryPoint = "SDL_free")]
    public static partial void Free(nint memory);

    /// <summary>
    /// SDL 2 starts with the screen saver disabled, so DesktopDevice has to make this call once
    /// even if KeepAwake was never set.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_EnableScreenSaver")]
    public static partial void EnableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_DisableScreenSaver")]
    public static partial void DisableScreenSaver();

    [LibraryImport(Library, EntryPoint = "SDL_GetNumTouchDevices")]
    public static partial int CountTouchDevices();

    /// <summary>
    /// Takes an index from 0 to one below the count, and gives the number that finger events carry
    /// as TouchDevice.
    /// </summary>
    [LibraryImport(Library, EntryPoint = "SDL_GetTouchDevice")]
    public static partial long GetTouchDevice(int index);

    [LibraryImport(Library, EntryPoint = "SDL_GetTouchDeviceType")]
    public static partial int GetTouchDeviceType(long device);
}
