using System.Runtime.InteropServices;

namespace Brinvale.Desktop;

/// <summary>Two libraries of Linux report failures by themselves, where the game has clearer things to say.</summary>
internal static unsafe class NativeErrors
{
    /// <summary>Xlib would end the process over a missing OpenGL driver before SDL could report it.</summary>
    public static void SurviveDisplayErrors() => InstallHandler("libX11.so.6", "XSetErrorHandler");

    /// <summary>ALSA would print a screenful about a missing sound card.</summary>
    public static void HushSoundErrors() => InstallHandler("libasound.so.2", "snd_lib_error_set_handler");

    private static void InstallHandler(string library, string setter)
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryLoad(library, out var handle)
            && NativeLibrary.TryGetExport(handle, setter, out var address))
        {
            ((delegate* unmanaged<delegate* unmanaged<int>, void>)address)(&Ignore);
        }
    }

    /// <summary>It stands in for either handler, as a C function may leave its arguments unread.</summary>
    [UnmanagedCallersOnly]
    private static int Ignore() => 0;
}
