namespace Brinvale.Game;

/// <summary>What a boss's template fixes: its model, the name on its label and in its reward, its sailing.</summary>
/// <param name="Speed">Its cruising speed when it is not fighting.</param>
/// <param name="Reach">The reach of its guns.</param>
public sealed record BossModel(IFigure Figure, string Name, float Speed = 5, float Reach = 26);
