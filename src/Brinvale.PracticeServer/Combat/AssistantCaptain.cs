namespace Brinvale.PracticeServer;

// The assistant captain is bought for a time in the premium market. It runs only while it is held, and never on the
// emperors' map, whose sensor asks to stop it.
public sealed partial class GameServer
{
    public void YardimciKaptanBilgiGosterSQL(Player player) => ReportAssistantCaptain(player);

    public void YardimciKaptanBaslatBitirSunucu(Player player)
    {
        var id = player.oyuncununid;
        var starts = !player.gemibotkullaniyor && Runs(id, TimedGood.AssistantCaptain)
            && player.harita != SeaChart.LastTile;
        player.gemibotkullaniyor = starts;
        if (starts)
        {
            var left = RunsUntil(id, TimedGood.AssistantCaptain) - Now;
            player.After(left.TotalSeconds, () => ReportAssistantCaptain(player));
        }

        ReportAssistantCaptain(player);
    }

    /// <summary>Also stops an assistant captain whose time has run out.</summary>
    private void ReportAssistantCaptain(Player player)
    {
        var isHeld = Runs(player.oyuncununid, TimedGood.AssistantCaptain);
        player.gemibotkullaniyor &= isHeld;
        player.YardimciKaptanBilgiGosterDonenVeriSonucu(isHeld ? 1 : 0, player.gemibotkullaniyor);
    }
}
