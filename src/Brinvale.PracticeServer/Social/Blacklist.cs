using System.Collections.Immutable;

namespace Brinvale.PracticeServer;

/// <summary>The players whose chat a player does not see, in the order in which they were added.</summary>
public sealed record BlacklistEntries : AccountRecord
{
    public ImmutableList<int> Ids { get; init; } = [];
}

public sealed partial class GameServer
{
    /// <summary>How many players a blacklist holds at the most.</summary>
    private const int LongestBlacklist = 200;

    public void KaraListeGosterSql(Player player) =>
        player.KaraListeGosterDonenVeriSonucu([.. store.Read<BlacklistEntries>(player.oyuncununid).Ids]);

    public void KaraListeEkleCikarSql(Player player, int playerId, int action)
    {
        var owner = player.oyuncununid;
        store.Update<BlacklistEntries>(owner, list => action switch
        {
            BlacklistAction.Add when CanBlacklist(owner, playerId, list) => list with { Ids = list.Ids.Add(playerId) },
            BlacklistAction.Remove => list with { Ids = list.Ids.Remove(playerId) },
            _ => list,
        });
        player.KaraListeEkleDonenVeriSonucu();
    }

    private bool CanBlacklist(int owner, int playerId, BlacklistEntries list) =>
        playerId != owner
        && !list.Ids.Contains(playerId)
        && list.Ids.Count < LongestBlacklist
        && store.Find<Account>(playerId) is not null;
}
