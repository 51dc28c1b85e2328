namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks for the blacklist.</summary>
    [Command]
    [Joins(nameof(EnterGame), LoginStep.Blacklist)]
    public partial void KaraListeGosterSql();
}
