namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks which special ships the player owns.</summary>
    [Command]
    [Joins(nameof(EnterGame), LoginStep.SpecialShips)]
    public partial void OzelMarketHangiGemilerVar();
}
