namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks what the talents add to the ship.</summary>
    [Command]
    [Joins(nameof(EnterGame), LoginStep.Talents)]
    public partial void YetenekleriGuncelleSQL();
}
