namespace Brinvale.Game;

/// <summary>The stages of the hub's start-up.</summary>
public static class StartOrder
{
    /// <summary>Must see the preferences before their defaults are written.</summary>
    public const int BeforeDefaults = 100;

    public const int Defaults = 200;

    /// <summary>Creates what is always there: the two canvases, the camera, the sea.</summary>
    public const int Stage = 300;

    /// <summary>Restores stored state: logins, the logbook, key bindings.</summary>
    public const int Restore = 400;

    /// <summary>Applies the options to what now exists.</summary>
    public const int Options = 500;

    public const int Last = 600;
}
