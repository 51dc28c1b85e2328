namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks whether an event is running.</summary>
    [Command]
    [Joins(nameof(EnterGame), LoginStep.Event)]
    public partial void EtkinlikVarmiKontrolEtSQL();
}
