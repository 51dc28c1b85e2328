namespace Brinvale.Game;

/// <summary>The proportions of a hull, measured as if it were <see cref="HullLines.Length"/> long.</summary>
/// <param name="Freeboard">The height of the rail amidships, with one gun deck.</param>
/// <param name="BowSheer">How far the rail rises towards the bow.</param>
/// <param name="SternSheer">How far the rail rises towards the stern.</param>
/// <param name="BowWidth">As a share of the beam; 0 is a sharp stem.</param>
/// <param name="SternWidth">As a share of the beam.</param>
/// <param name="Fullness">2 is a fine bow, 4 a bluff one.</param>
public sealed record HullForm(
    float Beam, float Freeboard, float BowSheer, float SternSheer, float BowWidth, float SternWidth, float Fullness)
{
    public static HullForm Sleek { get; } = new(2.8f, 1.1f, 0.5f, 0.2f, 0, 0.66f, 2.5f);

    public static HullForm Round { get; } = new(3.1f, 1.15f, 0.55f, 0.45f, 0, 0.66f, 3.4f);

    public static HullForm Slender { get; } = new(2.4f, 0.95f, 0.55f, 0.55f, 0, 0.6f, 2.1f);

    public static HullForm Junk { get; } = new(2.9f, 1, 0.9f, 0.8f, 0.42f, 0.78f, 2.6f);

    public static HullForm DoubleEnded { get; } = new(2.6f, 0.9f, 0.9f, 0.9f, 0, 0, 2.2f);
}
