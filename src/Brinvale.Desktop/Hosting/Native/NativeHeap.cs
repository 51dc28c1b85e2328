using System.Runtime.InteropServices;

namespace Brinvale.Desktop;

internal static unsafe class NativeHeap
{
    private const int TrimThreshold = -1;
    private const int TopPad = -2;
    private const int Megabyte = 1 << 20;

    /// <summary>
    /// Mesa's software renderer takes and frees megabytes in every frame. Left to itself, glibc hands them back to the
    /// system each time, and faulting them in again can triple the frame's time. Other C libraries are left alone.
    /// </summary>
    public static void KeepFreedMemory()
    {
        if (OperatingSystem.IsLinux()
            && NativeLibrary.TryGetExport(NativeLibrary.GetMainProgramHandle(), "mallopt", out var address))
        {
            var setOption = (delegate* unmanaged<int, int, int>)address;
            setOption(TrimThreshold, 256 * Megabyte);
            setOption(TopPad, 64 * Megabyte);
        }
    }
}
