namespace Brinvale.Engine;

/// <summary>The names travel with the login.</summary>
public enum DeviceKind
{
    Unknown,
    Handheld,
    Console,
    Desktop,
}

/// <summary>The machine and the application that a scene runs in.</summary>
public interface IDevice
{
    /// <summary>Stable from run to run; empty where the system offers nothing to derive it from.</summary>
    string UniqueId { get; }

    string Name { get; }

    /// <summary>Empty when unknown.</summary>
    string Model { get; }

    DeviceKind Kind { get; }

    bool HasTouchScreen { get; }

    /// <summary>The wall clock, in the device's time zone.</summary>
    DateTimeOffset Now { get; }

    string Clipboard { get; set; }

    /// <summary>Whether the scene goes on while the window is minimised; if not, it is paused.</summary>
    bool RunInBackground { get; set; }

    /// <summary>Keeps the screen from dimming. Where the system refuses, nothing happens.</summary>
    bool KeepAwake { get; set; }

    bool FullScreen { get; set; }

    /// <summary>The most frames to draw in a second.</summary>
    int TargetFrameRate { get; set; }

    /// <summary>How much effort drawing takes, from 0 (least) to 2.</summary>
    int QualityLevel { get; set; }

    /// <summary>Ends the application after this step.</summary>
    void Quit();
}
