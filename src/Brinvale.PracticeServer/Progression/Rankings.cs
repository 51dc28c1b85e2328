/*
 * Answers a player's requests for all-time and season ranking boards. Each request turns the board
 * number into a score, ranks all the accounts or fleets by it from the store, and sends back
 * parallel arrays. AllTimeBoard picks the score for an all-time board, while the season request
 * indexes SeasonBoards itself. The ranked lists still hold those with no score: FirstHundred needs
 * them to find the asking player's own place, and Scored drops them from what is shown as the
 * board. Nothing is kept between requests, so two pages asked for in turn can come from different
 * standings.
 */
namespace Brinvale.PracticeServer;

/// <summary>A place on a board: a player or a fleet, and the picture of its podium place.</summary>
/// <param name="Picture">The ship type of a player, the emblem of a fleet.</param>
internal sealed record Ranked(int Id, string Name, long Score, int Picture);

public sealed partial class GameServer
{
    /// <summary>
    /// Boards scored by a running count of deeds, read through CountOf. AllTimeBoard tries
    /// HoldingBoards first, so a number entered in both would never reach this table.
    /// </summary>
    private static readonly Dictionary<int, Deed> DeedBoards = new()
    {
        [Leaderboards.Missions] = Deed.MissionsCompleted,
        [Leaderboards.DailyLogins] = Deed.DailyLoginRewardsClaimed,
        [Leaderboards.NpcShips] = Deed.SystemShipsSunk,
        [Leaderboards.Monsters] = Deed.MonstersDefeated,
        [Leaderboards.Chests] = Deed.ChestsCollected,
    };

    /// <summary>
    /// Boards scored by the balance held at the moment of the request, not by a count of what was
    /// earned.
    /// </summary>
    private static readonly Dictionary<int, Good> HoldingBoards = new()
    {
        [Leaderboards.Experience] = Good.Experience,
        [Leaderboards.BattlePoints] = Good.BattlePoints,
        [Leaderboards.ElitePoints] = Good.ElitePoints,
    };

    /// <summary>
    /// The client's board number is the index into this array, so reordering it changes what each
    /// number shows.
    /// </summary>
    private static readonly Deed[] SeasonBoards =
        [Deed.ExperienceEarned, Deed.BattlePointsEarned, Deed.ElitePointsEarned, Deed.GoldEarned, Deed.DiamondsEarned];

    public void SiralamaGetirSql(Player player, int lig)
    {
        // Null means an unknown board number; a known board on which nobody has scored still gets
        // a reply.
        if (AllTimeBoard(lig) is not { } board)
        {
            Log.Warning($"Player {player.oyuncununid} asked for ranking board {lig}, which does not exist.");
        }
        else
        {
            // The board's kind decides whether the own place is looked up by the player's id or by
            // the fleet's.
            var reply = FirstHundred(player, Leaderboards.RanksFleets(lig), board);
            player.SiralamanadonenveriTargetRpc(
                reply.Names,
                reply.Scores,
                reply.OwnRank,
                lig,
                reply.NeighbourNames,
                reply.NeighbourScores,
                reply.Pictures,
                reply.Ids);
        }
    }

    public void SiralamaBaskaLigGetirSql(Player player, int lig, int sayfa)
    {
        // Pages count from 1. The board is ranked before the page is checked, so a bad page number
        // still costs a full ranking.
        if (AllTimeBoard(lig) is not { } board || sayfa is < 1 or > Leaderboards.Pages)
        {
            Log.Warning($"Player {player.oyuncununid} asked for page {sayfa} of ranking board {lig}, which does "
                + "not exist.");
            return;
        }

        // Page 1 skips nothing and page 2 skips one full page of rows. A page beyond the last
        // scorer is answered with empty arrays.
        var page = Scored(board).Skip((sayfa - 1) * RankingReply.Rows).Take(RankingReply.Rows).ToList();
        var ranksFleets = Leaderboards.RanksFleets(lig);
        player.SiralamaBaskaLigGetirDonenveriTargetRpc(
            [.. page.Select(ranked => ranked.Name)],
            [.. page.Select(ranked => ranked.Score.Digits)],
            [.. page.Select(ranked => ranksFleets ? RankingReply.NoId : ranked.Id)]);
    }

    public void SezonSiralamaGetirSql(Player player, int lig)
    {
        // Guards the array lookup below, as the number comes straight from the request.
        if (lig < 0 || lig >= SeasonBoards.Length)
        {
            Log.Warning($"Player {player.oyuncununid} asked for season ranking board {lig}, which does not exist.");
        }
        else
        {
            var board = RankedPlayers(id => SeasonCountOf(id, SeasonBoards[lig]));
            var reply = FirstHundred(player, ranksFleets: false, board);
            player.SezonSiralamanadonenveriTargetRpc(
                reply.Names,
                reply.Scores,
                reply.OwnRank,
                lig,
                reply.NeighbourNames,
                reply.NeighbourScores,
                reply.Pictures);
        }
    }

    /// <summary>Every player or fleet in the board's order; none for a board that does not exist.</summary>
    private List<Ranked>? AllTimeBoard(int board) => board switch
    {
        Leaderboards.FleetSinkings => RankedFleets(id => CountOf(id, Deed.PlayerShipsSunk)),
        Leaderboards.FleetExperience => RankedFleets(id => Balance(id, Good.Experience)),
        _ when HoldingBoards.TryGetValue(board, out var good) => RankedPlayers(id => Balance(id, good)),
        _ when DeedBoards.TryGetValue(board, out var deed) => RankedPlayers(id => CountOf(id, deed)),
        _ => null,
    };

    /// <summary>
    /// The first hundred, and the ranks about the player's own or the own fleet's. A player or fleet with nothing to
    /// its name is on no board, and stands just below the last of it.
    /// </summary>
    private RankingReply FirstHundred(Player player, bool ranksFleets, List<Ranked> ranked)
    {
        // Null for a player without a fleet on a fleet board; it matches no place, so the own rank
        // becomes 0.
        var ownId = ranksFleets ? OwnFleet(player.oyuncununid)?.Id : player.oyuncununid;
        var board = Scored(ranked);
        var mine = ranked.Find(place => place.Id == ownId);
        // With 40 scorers, an own score of 0 is appended as the 41st place; an own score above 0
        // is already among them.
        List<Ranked> standing = mine is null || mine.Score > 0 ? board : [.. board, mine];
        var own = mine is null ? 0 : standing.IndexOf(mine) + 1;
        // The places just above, at and just below the own one, by index from 0. Rank 1 gives -1,
        // 0 and 1, and the first becomes an empty entry. Rank 0 gives -2, -1 and 0, where only the
        // test on own keeps the leader from showing as a neighbour.
        var neighbours = Enumerable.Range(own - 2, 3)
            .Select(index => own > 0 && index >= 0 && index < standing.Count ? standing[index] : null)
            .ToList();
        // Cut only after the own rank is found, so that rank can lie beyond the rows sent.
        var top = board.Take(RankingReply.Rows).ToList();
        return new RankingReply(
            [.. top.Select(place => place.Name)],
            [.. top.Select(place => place.Score.Digits)],
            own,
            [.. neighbours.Select(place => place?.Name ?? "")],
            [.. neighbours.Select(place => place?.Score.Digits ?? "")],
            [.. top.Take(RankingReply.Three).Select(place => place.Picture)],
            [.. top.Select(place => ranksFleets ? RankingReply.NoId : place.Id)]);
    }

    /// <summary>Those on a board: whoever has scored, in its order.</summary>
    private static List<Ranked> Scored(List<Ranked> ranked) => [.. ranked.Where(place => place.Score > 0)];

    /// <summary>Every account, scored or not, the highest score first; of two alike, the older account.</summary>
    private List<Ranked> RankedPlayers(Func<int, long> score) =>
    [
        .. store.All<Account>()
            .Select(account => new Ranked(
                account.Id,
                account.Record.Name,
                score(account.Id),
                ShipTypeOf(account.Id)))
            .OrderByDescending(place => place.Score)
            .ThenBy(place => place.Id),
    ];

    /// <summary>Every fleet by the sum of its members' scores.</summary>
    private List<Ranked> RankedFleets(Func<int, long> memberScore) =>
    [
        .. store.All<StoredFleet>()
            .Select(fleet => new Ranked(
                fleet.Id,
                fleet.Record.Name,
                MembersOf(fleet.Id).Aggregate(0L, (sum, member) => Saturated(sum, memberScore(member.Id))),
                fleet.Record.Emblem))
            .OrderByDescending(place => place.Score)
            .ThenBy(place => place.Id),
    ];
}
