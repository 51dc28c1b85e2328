namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks for the state of the daily login reward.</summary>
    [Command]
    [Joins(nameof(EnterGame), LoginStep.DailyLogin)]
    public partial void DailyLoginKontrolSunucu();
}
