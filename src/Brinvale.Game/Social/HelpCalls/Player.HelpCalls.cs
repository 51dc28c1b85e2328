namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Calls the own and allied fleets for help at the ship's place.</summary>
    [Command]
    public partial void YardimCagrisiGonderSunucu();
}
