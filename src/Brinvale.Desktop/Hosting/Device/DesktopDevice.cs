using System.Runtime.InteropServices;

namespace Brinvale.Desktop;

/// <summary>The desktop machine. What the game asks of the window takes effect after the step that asks.</summary>
internal sealed class DesktopDevice : IDevice
{
    private bool? wasKeptAwake;
    private bool wasFullScreen;
    private volatile bool isQuitting;

    public DesktopDevice() => LookForTouchScreen();

    public string UniqueId => field ??= MachineIdentity.ReadUniqueId();

    public string Name => Environment.MachineName;

    public string Model => field ??= MachineIdentity.ReadModel();

    public DeviceKind Kind => DeviceKind.Desktop;

    /// <summary>Some systems list a touch screen only once it has been touched.</summary>
    public bool HasTouchScreen { get; private set; }

    public DateTimeOffset Now => DateTimeOffset.Now;

    public string Clipboard
    {
        get
        {
            var utf8 = Sdl.GetClipboardText();
            var text = Marshal.PtrToStringUTF8(utf8);
            Sdl.Free(utf8);
            return text ?? "";
        }

        set => Sdl.SetClipboardText(value);
    }

    public bool RunInBackground { get; set; }

    public bool KeepAwake { get; set; }

    public bool FullScreen { get; set; }

    public int TargetFrameRate { get; set; } = 60;

    public int QualityLevel { get; set; } = 1;

    public bool IsQuitting => isQuitting;

    /// <summary>Any thread may call it.</summary>
    public void Quit() => isQuitting = true;

    /// <summary>Passes the game's wishes on to the window, and looks at what has changed round it.</summary>
    public void Synchronise(nint window)
    {
        if (FullScreen != wasFullScreen)
        {
            wasFullScreen = FullScreen;
            Sdl.SetWindowFullScreen(window, FullScreen ? Sdl.WindowFullScreenDesktop : 0);
        }

        if (KeepAwake != wasKeptAwake)
        {
            wasKeptAwake = KeepAwake;
            Action apply = KeepAwake ? Sdl.DisableScreenSaver : Sdl.EnableScreenSaver;
            apply();
        }

        LookForTouchScreen();
    }

    private void LookForTouchScreen()
    {
        for (var i = 0; i < Sdl.CountTouchDevices(); i++)
        {
            HasTouchScreen |= Sdl.GetTouchDeviceType(Sdl.GetTouchDevice(i)) == Sdl.DirectTouchDevice;
        }
    }
}
