using System.Collections.Immutable;

namespace Brinvale.PracticeServer;

/// <summary>A player's reaper pirates, and what they have plundered.</summary>
public sealed record Plunders : AccountRecord
{
    public int ReaperPirates { get; init; }

    public int ShipsPlundered { get; init; }

    public long GoldPlundered { get; init; }

    /// <summary>The day on which each victim, by id, was last plundered.</summary>
    public ImmutableDictionary<int, DateOnly> LastPlundered { get; init; } = [];
}

// The reaper pirates of both ships fight. More than the victim's win the share of the victim's gold and lose as many as
// the victim had, who loses them all; as many or fewer all die, and the victim loses as many. Either way the pair
// waits for the next day. The fight is only for a nearly sunk player close by, of a fleet that is neither the own nor
// an ally.
public sealed partial class GameServer
{
    private const int OncePerDay = 0, NoReapers = 1, Succeeded = 2, Failed = 3, Friend = 4;

    /// <summary>Room for the ships' positions to differ between the client and the server.</summary>
    private const float PlunderSlack = 2;

    /// <summary>The share of the victim's gold that a plunder takes, in hundredths.</summary>
    private const long GoldPercent = 1;

    public int ReaperPirates(int playerId) => store.Read<Plunders>(playerId).ReaperPirates;

    public void AddReaperPirates(int playerId, int count) => store.Update<Plunders>(
        playerId, held => held with { ReaperPirates = int.CreateSaturating((long)held.ReaperPirates + count) });

    public void GemiyiYagmalaSunucu(Player player, SceneObject? target)
    {
        if (target?.Get<Player>() is not { } victim || !IsPlunderable(player, victim))
        {
            return;
        }

        var (id, victimId) = (player.oyuncununid, victim.oyuncununid);
        var (mine, theirs) = (store.Read<Plunders>(id), store.Read<Plunders>(victimId));
        var today = DateOnly.FromDateTime(Now.UtcDateTime);
        var refusal = AreFriendly(player.oyuncununklanid, victim.oyuncununklanid) ? Friend
            : mine.ReaperPirates <= 0 ? NoReapers
            : mine.LastPlundered.GetValueOrDefault(victimId) == today ? OncePerDay
            : (int?)null;
        if (refusal is { } code)
        {
            player.GemiyiYagmalaSunucuDondur(code, 0, 0, 0, victim.oyuncuadi);
            return;
        }

        mine = mine with { LastPlundered = mine.LastPlundered.SetItem(victimId, today) };
        if (mine.ReaperPirates > theirs.ReaperPirates)
        {
            var (gold, lost) = (Balance(victimId, Good.Gold) * GoldPercent / 100, theirs.ReaperPirates);
            TrySeize(victimId, new Amount(Good.Gold, gold));
            Grant(id, new Amount(Good.Gold, gold));
            store.Write(id, mine with
            {
                ReaperPirates = mine.ReaperPirates - lost,
                ShipsPlundered = mine.ShipsPlundered + 1,
                GoldPlundered = mine.GoldPlundered + gold,
            });
            store.Write(victimId, theirs with { ReaperPirates = 0 });
            player.GemiyiYagmalaSunucuDondur(Succeeded, gold, 0, lost, victim.oyuncuadi);
            victim.GemiyiYagmalaKarsiTarafSunucuDondur(Succeeded, gold, 0, lost, player.oyuncuadi);
        }
        else
        {
            var lost = mine.ReaperPirates;
            store.Write(id, mine with { ReaperPirates = 0 });
            store.Write(victimId, theirs with { ReaperPirates = theirs.ReaperPirates - lost });
            player.GemiyiYagmalaSunucuDondur(Failed, 0, 0, lost, victim.oyuncuadi);
            victim.GemiyiYagmalaKarsiTarafSunucuDondur(Failed, 0, 0, lost, player.oyuncuadi);
        }
    }

    private static bool IsPlunderable(Player player, Player victim)
    {
        var distance = Vector3.Distance(player.Object.Position, victim.Object.Position);
        return victim != player && player.Can > 0 && victim.harita == player.harita
            && GameManager.PlunderAllows(victim.Can, victim.MaksCan, distance - PlunderSlack);
    }
}
