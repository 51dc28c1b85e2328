/*
 * Fines a player 1,000 gold, or the whole balance when it is smaller.
 */
namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    private const long BotFine = 1_000;

    public void BotCezasiVer(Player player) =>
        TryTake(player.oyuncununid, new Amount(Good.Gold, Math.Min(BotFine, Balance(player.oyuncununid, Good.Gold))));
}
