namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    /// <summary>Ranks the players by the event points earned in the event that runs, or in the last one.</summary>
    public void EtkinlikSiralamaGetirSql(Player player)
    {
        var current = CurrentEvent;
        var reply = FirstHundred(player, ranksFleets: false, RankedPlayers(id =>
            store.Read<EventProgress>(id) is var progress && progress.Event == current ? progress.Points : 0));
        player.EtkinlikSiralamanadonenveriTargetRpc(
            reply.Names,
            reply.Scores,
            reply.OwnRank,
            reply.NeighbourNames,
            reply.NeighbourScores,
            reply.Pictures);
    }
}
