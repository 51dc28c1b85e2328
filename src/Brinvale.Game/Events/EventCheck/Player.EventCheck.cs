namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Asks whether an event is running.</summary>
    [Command]
    [Joins(nameof(EnterGame), LoginStep.Event)]
    public partial void EtkinlikVarmiKontrolEtSQL();

    /// <summary>Says whether an event is running.</summary>
    [Reply]
    public partial void EtkinlikVarmiVeriSonucu(bool etkinlikVarmi);

    private partial void OnEtkinlikVarmiVeriSonucu(bool etkinlikVarmi) => gm.EtkinlikVarmiDegerAta(etkinlikVarmi);
}
