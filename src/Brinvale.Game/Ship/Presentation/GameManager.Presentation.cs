namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>Redraws every player's ship, after a change of options or of who is a friend.</summary>
    [Joins(nameof(ApplyOptions))]
    public void RefreshShips()
    {
        foreach (var player in Scene.All<Player>())
        {
            player.ApplyOptions();
        }
    }

    /// <summary>The own ship has another type.</summary>
    [Gathers]
    public partial void GemimizDegisti();
}
