namespace Brinvale.Game;

public sealed partial class GameManager
{
    public const int FirstIslandMap = 5;

    /// <summary>Half the side of the square round a fleet island that the computer's things keep out of.</summary>
    private const float IslandKeepAway = 65;

    /// <summary>False for a point of maps 5 to 20 that lies in the square round the map's fleet island.</summary>
    public bool FiloAdasindanUzakmiDondur(Vector3 position, int map)
    {
        if (map is < FirstIslandMap or > SeaChart.LastOpenSea || SeaChart.Find(map)?.Forts is not [var island])
        {
            return true;
        }

        var offset = Vector2.Abs(position.XZ - island.Centre);
        return offset.X > IslandKeepAway || offset.Y > IslandKeepAway;
    }
}
