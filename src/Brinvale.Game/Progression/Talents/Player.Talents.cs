namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>The cannon slots that the attack talents add.</summary>
    public int saldiriYetenekTopYeri { get; private set; }

    /// <summary>Asks what the talents add to the ship.</summary>
    [Command]
    [Joins(nameof(EnterGame), LoginStep.Talents)]
    public partial void YetenekleriGuncelleSQL();
}
