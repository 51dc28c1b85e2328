namespace Brinvale.Game;

/// <summary>A movement to and fro.</summary>
/// <param name="Period">In seconds.</param>
/// <param name="Swing">Degrees to either side, about each axis.</param>
/// <param name="Heave">Units up and down.</param>
/// <param name="Lag">The share of a period by which it follows the rest of the body.</param>
internal readonly record struct Motion(float Period, Vector3 Swing = default, float Heave = 0, float Lag = 0);

/// <summary>A rigid piece of a figure, which swings about its joint.</summary>
internal sealed record Limb(Mesh Mesh, Vector3 Joint, Quaternion Rest, Motion Motion);
