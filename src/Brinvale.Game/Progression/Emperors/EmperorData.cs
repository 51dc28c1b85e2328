namespace Brinvale.Game;

/// <summary>What breaking the oath of allegiance costs.</summary>
public sealed record EmperorData(Amount Tribute)
{
    public static EmperorData Loaded { get; } = GameData.Load<EmperorData>("emperors");
}
