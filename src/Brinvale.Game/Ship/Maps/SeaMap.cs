namespace Brinvale.Game;

/// <summary>One map or bonus room. It never changes, so all scenes share it.</summary>
public sealed class SeaMap
{
    /// <summary>Between a ship's middle and the shore: half the beam of the broadest ship.</summary>
    private const float Clearance = 1.8f;

    private readonly Lazy<NavArea> area;

    internal SeaMap(int number, MapFrame frame, MapLayout layout)
    {
        Number = number;
        Frame = frame;
        Climate = layout.Climate;
        Start = layout.Start.AtHeight(0);
        Islands = layout.Islands;
        Forts = [.. Islands.Where(island => island.Kind == IslandKind.Fort)];
        Shores = [.. Islands.Select(island => island.Outline)];
        Gates = Gate.Of(number);
        area = new(() => new NavArea(frame.Water, Shores, Clearance));
    }

    public int Number { get; }

    public MapFrame Frame { get; }

    public Climate Climate { get; }

    /// <summary>Open water, in sight of land and away from the forts, for a ship that enters by no gate.</summary>
    public Vector3 Start { get; }

    public IReadOnlyList<Island> Islands { get; }

    /// <summary>The fleet island of maps 5 to 20, or the harbours of the four emperors in their order.</summary>
    public IReadOnlyList<Island> Forts { get; }

    /// <summary>The islands' outlines.</summary>
    public IReadOnlyList<Vector2[]> Shores { get; }

    public IReadOnlyList<Gate> Gates { get; }

    public NavArea Area => area.Value;
}
