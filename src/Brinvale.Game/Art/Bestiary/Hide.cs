namespace Brinvale.Game;

/// <summary>The colours of a creature, tower or chest.</summary>
/// <param name="Main">Skin, stone or wood.</param>
/// <param name="Second">Belly, shell, roof or contents.</param>
/// <param name="Trim">Fins, spots and metalwork.</param>
/// <param name="Glow">Eyes, windows and gems.</param>
internal sealed record Hide(Colour Main, Colour Second, Colour Trim, Colour Glow);
