namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks which fleets hold the islands.</summary>
    [Command]
    [Joins(nameof(EnterGame), LoginStep.IslandOwners)]
    public partial void MiniMapFiloGuncelle();
}
