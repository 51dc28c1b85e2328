namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>Asks for the balances.</summary>
    public void AltinVeElmasimiziGuncelle() => Me?.AltinVeElmasimiziGuncelleSQL();
}
