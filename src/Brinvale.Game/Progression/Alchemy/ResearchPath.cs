namespace Brinvale.Game;

/// <summary>
/// The path between two researches: the pieces of bar that lead from one socket to the next, across the gap between
/// them or round the end of a line of the chain. They are coloured together.
/// </summary>
public sealed class ResearchPath(IReadOnlyList<Panel> pieces)
{
    /// <summary>Gold once the research that it leaves is complete.</summary>
    public static readonly Colour Walked = new(1, 0.96f, 0, 1);

    public static readonly Colour Untrodden = Colour.Hex(0x56606E);

    public IReadOnlyList<Panel> Pieces => pieces;

    public Colour Colour
    {
        get => pieces[0].BackgroundTint;
        set
        {
            foreach (var piece in pieces)
            {
                piece.BackgroundTint = value;
            }
        }
    }

    /// <summary>A straight piece of a set size, a distance from the top of where it lies.</summary>
    public static Panel Bar(float width, float height, float top) => new()
    {
        Background = Skins.Bar,
        BackgroundTint = Untrodden,
        Width = width,
        Height = height,
        Margin = new Insets(0, top, 0, 0),
    };
}
