namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The map of the first of the sixteen fleet islands, which lie on maps 5 to 20 in order.</summary>
    public const int FirstFleetIslandMap = 5;

    private const int FleetIslands = SeaChart.LastOpenSea - FirstFleetIslandMap + 1;

    /// <summary>The fleet that holds each island, by its map less 5; 0 for none.</summary>
    public int[] MapFiloIdleri { get; } = new int[FleetIslands];
}
