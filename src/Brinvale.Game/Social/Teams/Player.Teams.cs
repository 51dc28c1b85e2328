namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks for the team's members.</summary>
    [Command]
    [Joins(nameof(EnterGame), LoginStep.Team)]
    public partial void TakimUyeleriniGosterSunucu();
}
