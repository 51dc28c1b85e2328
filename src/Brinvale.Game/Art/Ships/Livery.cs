namespace Brinvale.Game;

/// <summary>The paint on a hull.</summary>
/// <param name="Stripe">Along the gun ports and round the castle.</param>
/// <param name="Trim">Rails, carvings and the figurehead.</param>
public sealed record Livery(Colour Hull, Colour Stripe, Colour Trim)
{
    public Colour Deck { get; init; } = Dye.Pine;

    /// <summary>Windows, lanterns, eyes and crystals.</summary>
    public Colour Glow { get; init; } = Dye.Lamplight;
}
