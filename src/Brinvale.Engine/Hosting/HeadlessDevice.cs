namespace Brinvale.Engine;

/// <summary>The device of a scene without a window: it only remembers what it is told.</summary>
public sealed class HeadlessDevice : IDevice
{
    public string UniqueId { get; init; } = "headless";

    public string Name { get; init; } = "Headless";

    public string Model { get; init; } = "";

    public DeviceKind Kind { get; init; } = DeviceKind.Desktop;

    public bool HasTouchScreen { get; init; }

    /// <summary>Where <see cref="Now"/> comes from; a test passes its simulated time.</summary>
    public Func<DateTimeOffset> WallClock { get; init; } = () => DateTimeOffset.Now;

    public DateTimeOffset Now => WallClock();

    public string Clipboard { get; set; } = "";

    public bool RunInBackground { get; set; }

    public bool KeepAwake { get; set; }

    public bool FullScreen { get; set; }

    public int TargetFrameRate { get; set; } = 60;

    public int QualityLevel { get; set; } = 1;

    public bool HasQuit { get; private set; }

    public void Quit() => HasQuit = true;
}
