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
            player.After(left.TotalSeconds, () => StopRunOutAssistantCaptain(player));
        }

        ReportAssistantCaptain(player);
    }

    private void StopRunOutAssistantCaptain(Player player)
    {
        player.gemibotkullaniyor &= Runs(player.oyuncununid, TimedGood.AssistantCaptain);
        ReportAssistantCaptain(player);
    }

    private void ReportAssistantCaptain(Player player) => player.YardimciKaptanBilgiGosterDonenVeriSonucu(
        Runs(player.oyuncununid, TimedGood.AssistantCaptain) ? 1 : 0, player.gemibotkullaniyor);
}
