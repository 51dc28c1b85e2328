namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    /// <summary>Whether an event runs now.</summary>
    public bool IsEventRunning => settings.PracticeServer.Event;

    public void EtkinlikVarmiKontrolEtSQL(Player player) => player.EtkinlikVarmiVeriSonucu(IsEventRunning);
}
