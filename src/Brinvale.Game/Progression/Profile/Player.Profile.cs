namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks for the profile of a player.</summary>
    [Command]
    public partial void ProfilGoster(int oyuncuid);
}
