namespace Brinvale.Engine;

/// <summary>
/// A picture that fits any rectangle: its corners keep their size, and its edges and middle stretch.
/// </summary>
/// <param name="Corner">The size of a corner, in the picture's natural units.</param>
/// <param name="Overhang">How far the picture reaches beyond the rectangle, for a shadow or a glow.</param>
public sealed record Skin(Picture Picture, float Corner, float Overhang = 0);
