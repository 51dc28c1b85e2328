namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks for the inventory.</summary>
    [Command]
    [Joins(nameof(EnterGame), LoginStep.Inventory)]
    public partial void OyunucununEnvarterVerileriniSunucudaGuncelleSQL();
}
