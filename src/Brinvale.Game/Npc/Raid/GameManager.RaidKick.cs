namespace Brinvale.Game;

// The raid maps have closed: every ship on them goes back to the safe map.
public sealed partial class GameManager
{
    /// <summary>Sent by the server as the raid maps close: every client on one of them leaves it.</summary>
    [Broadcast]
    public partial void RaidHaritadanOyunculariAt();

    // The emperor map, which follows the raid maps, is left alone.
    private partial void OnRaidHaritadanOyunculariAt()
    {
        if (Me is { harita: FirstRaidMap or SecondRaidMap } me)
        {
            me.BaskinHaritasiGeriDon(1);
        }
    }
}
