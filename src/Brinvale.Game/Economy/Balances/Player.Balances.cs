namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks for the balances.</summary>
    [Command]
    [Joins(nameof(EnterGame), LoginStep.Balances)]
    public partial void AltinVeElmasimiziGuncelleSQL();
}
