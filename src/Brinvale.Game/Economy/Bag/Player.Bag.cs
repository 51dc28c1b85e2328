namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks for the counts of the bag's items.</summary>
    [Command]
    public partial void CantaMalzemeleriGuncelleSQL();
}
