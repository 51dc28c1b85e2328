namespace Brinvale.Desktop.Tests;

/// <summary>Virtual desktops for the tests, which are skipped where the tools that they need are missing.</summary>
internal static class Desktops
{
    public static VirtualDesktop Open(int width = 1600)
    {
        SkipWithout(VirtualDesktop.Tools);
        return new VirtualDesktop(width);
    }

    /// <summary>Gives the programs that the desktop starts after this a real, unlocked and empty keyring.</summary>
    public static void StartKeyring(VirtualDesktop desktop)
    {
        SkipWithout(VirtualDesktop.KeyringTools);
        desktop.StartKeyring();
    }

    private static void SkipWithout(IEnumerable<string> tools)
    {
        if (VirtualDesktop.FirstMissing(tools) is { } missing)
        {
            Assert.Skip($"{missing} is not installed.");
        }
    }
}
