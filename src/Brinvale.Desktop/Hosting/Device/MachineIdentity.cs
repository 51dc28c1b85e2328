/*
 * Tells one machine from another and names its model, choosing a source by operating system: the
 * registry on Windows, libc calls on macOS and small text files elsewhere. A missing value comes
 * back as an empty string, which ReadUniqueId passes on without hashing it. Nothing is kept here;
 * DesktopDevice holds on to both results.
 */
using System.Runtime.InteropServices;
using System.Runtime.Versioning;
using System.Security.Cryptography;
using System.Text;
using Microsoft.Win32;

namespace Brinvale.Desktop;

/// <summary>What the system says about the machine; empty where it says nothing.</summary>
internal static partial class MachineIdentity
{
    /// <summary>
    /// Half of the 32-byte SHA-256 hash is kept, which makes 32 hex digits.
    /// </summary>
    private const int IdBytes = 16;

    /// <summary>Hashed with the game's name, so that it cannot be matched with what other programs report.</summary>
    public static string ReadUniqueId() => ReadSystemId() is { Length: > 0 } id
        ? Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes("Brinvale:" + id)), 0, IdBytes)
        : "";

    public static string ReadModel() =>
        OperatingSystem.IsWindows() ? FromRegistry(@"HARDWARE\DESCRIPTION\System\BIOS", "SystemProductName")
        : OperatingSystem.IsMacOS() ? FromKernel("hw.model")
        : FromFile("/sys/class/dmi/id/product_name");

    private static string ReadSystemId() =>
        OperatingSystem.IsWindows() ? FromRegistry(@"SOFTWARE\Microsoft\Cryptography", "MachineGuid")
        : OperatingSystem.IsMacOS() ? FromMacHost()
        : FromFile("/etc/machine-id") is { Length: > 0 } id ? id
        : FromFile("/var/lib/dbus/machine-id");

    private static string FromFile(string path)
    {
        try
        {
            // The trailing newline of such a file would otherwise become part of the hashed text.
            return File.ReadAllText(path).Trim();
        }
        catch (Exception fault) when (fault is IOException or UnauthorizedAccessException)
        {
            return "";
        }
    }

    [SupportedOSPlatform("windows")]
    private static string FromRegistry(string key, string name) =>
        Registry.GetValue(@"HKEY_LOCAL_MACHINE\" + key, name, null) as string ?? "";

    private static string FromKernel(string name)
    {
        Span<byte> text = stackalloc byte[256];
        var length = (nuint)text.Length;
        // The length goes in as the buffer's capacity and comes back as the bytes written,
        // including the closing zero that TrimEnd drops. A value over 256 bytes fails the call and
        // so gives an empty string.
        return ReadKernelValue(name, text, ref length, 0, 0) == 0
            ? Encoding.UTF8.GetString(text[..(int)length]).TrimEnd('\0')
            : "";
    }

    /// <summary>
    /// The wait is one second and no nanoseconds. The Guid's text feeds the hash, so another format
    /// would change the machine's identifier.
    /// </summary>
    private static string FromMacHost() => ReadHostId(out var id, secondsAndNanoseconds: [1, 0]) == 0 ? $"{id}" : "";

    [LibraryImport("libc", EntryPoint = "sysctlbyname", StringMarshalling = StringMarshalling.Utf8)]
    private static partial int ReadKernelValue(string name, Span<byte> value, ref nuint length, nint next, nuint size);

    [LibraryImport("libc", EntryPoint = "gethostuuid")]
    private static partial int ReadHostId(out Guid id, ReadOnlySpan<long> secondsAndNanoseconds);
}
