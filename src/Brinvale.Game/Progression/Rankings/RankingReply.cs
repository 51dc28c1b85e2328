namespace Brinvale.Game;

/// <summary>
/// What every ranking reply carries, in its order: a hundred names and scores, the own rank with the names and scores
/// at the ranks above it, at it and below it, the picture indexes of the first three, and, where the reply has them,
/// the ids of the rows. A young server ranks fewer than a hundred: a short list fills the rows that it reaches, and
/// the rest are empty.
/// </summary>
/// <param name="Scores">Decimal digit strings, or empty for nobody; any other reads as empty.</param>
/// <param name="OwnRank">From 1; 0 when the player is not on the board.</param>
/// <param name="Pictures">A ship type on a players' board, a fleet emblem on a fleets' board.</param>
public sealed record RankingReply(
    string[] Names,
    string[] Scores,
    int OwnRank,
    string[] NeighbourNames,
    string[] NeighbourScores,
    int[] Pictures,
    int[] Ids)
{
    public const int Rows = 100;

    /// <summary>The rows about the own rank, and the places of the podium.</summary>
    public const int Three = 3;

    /// <summary>What a row button carries while its row holds nobody.</summary>
    public const int NoId = -1;

    /// <summary>A later page: rows and ids only.</summary>
    public static RankingReply Page(string[] names, string[] scores, int[] ids) =>
        new(names, scores, 0, [], [], [], ids);

    /// <summary>Logs what does not fit the layout. The reply is still shown as far as it goes.</summary>
    public static RankingReply Checked(RankingReply reply, ILog log, string call)
    {
        var (names, scores, neighbours, neighbourScores, pictures, ids) = (reply.Names.Length, reply.Scores.Length,
            reply.NeighbourNames.Length, reply.NeighbourScores.Length, reply.Pictures.Length, reply.Ids.Length);
        if (names > Rows || scores > Rows || ids > Rows || neighbours > Three || neighbourScores > Three
            || pictures > Three)
        {
            log.Warning($"{call} carried {names} names, {scores} scores, {ids} ids, {neighbours} and "
                + $"{neighbourScores} neighbours and {pictures} pictures; the board shows what fits.");
        }

        if (reply.OwnRank < 0)
        {
            log.Warning($"{call} gave the own rank as {reply.OwnRank}.");
        }

        // An empty score belongs to a row that holds nobody, as the rank above the first has.
        var given = reply.Scores.Concat(reply.NeighbourScores);
        foreach (var score in given.Where(score => score.Length > 0 && !IsScore(score)).Take(1))
        {
            log.Warning($"{call} gave the score \"{score}\", which is no number.");
        }

        return reply;
    }

    /// <summary>The name at a row, or empty.</summary>
    public string Name(int row) => Names.ElementAtOrDefault(row) ?? "";

    /// <summary>The score at a row, grouped, or empty.</summary>
    public string Score(int row) => Grouped(Scores.ElementAtOrDefault(row));

    public int Id(int row) => row < Ids.Length ? Ids[row] : NoId;

    /// <summary>Whether the row holds anybody.</summary>
    public bool Holds(int row) => Name(row).Length > 0 || Score(row).Length > 0;

    /// <summary>Neighbour 0 is the rank above the own, 1 the own, 2 the rank below.</summary>
    public string NeighbourName(int neighbour) => NeighbourNames.ElementAtOrDefault(neighbour) ?? "";

    public string NeighbourScore(int neighbour) => Grouped(NeighbourScores.ElementAtOrDefault(neighbour));

    /// <summary>The picture index of a place of the podium (0 is rank 1), if the reply has one.</summary>
    public int? Picture(int place) => place < Pictures.Length ? Pictures[place] : null;

    private static bool IsScore(string? score) =>
        score is { Length: > 0 } && score.AsSpan(score.StartsWith('-') ? 1 : 0) is { Length: > 0 } digits
        && !digits.ContainsAnyExceptInRange('0', '9');

    private static string Grouped(string? score) =>
        IsScore(score) ? GameManager.GelenSayiyiNoktaliYapDondur(score) : "";
}
