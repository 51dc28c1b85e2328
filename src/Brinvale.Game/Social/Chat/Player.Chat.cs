namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks for the fleet chat's history.</summary>
    [Command]
    [Joins(nameof(EnterGame), LoginStep.FleetChat)]
    public partial void FiloSohbetiniYukle();
}
