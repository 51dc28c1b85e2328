namespace Brinvale.Engine;

/// <summary>
/// While one runs, the world has richer colours and darker corners, and its highlights glow if the camera has
/// <see cref="Camera.HighDynamicRange"/>.
/// </summary>
public sealed class ColourGrading : Component;
