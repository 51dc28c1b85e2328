namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks for the state of the alchemy research.</summary>
    [Command]
    [Joins(nameof(EnterGame), LoginStep.Alchemy)]
    public partial void SimyaBilgiGosterSQL();
}
