namespace Brinvale.Game;

/// <summary>What every ranking board of the game shares: its numbers, its insignia and how a reply fills it.</summary>
public sealed partial class GameManager
{
    /// <summary>The highest rank up to which each insignia is given, the best first.</summary>
    private static readonly (int Rank, int Insignia)[] InsigniaBounds =
    [
        (1, 15), (11, 14), (26, 13), (41, 12), (61, 11), (80, 10), (100, 9), (200, 8),
        (300, 7), (400, 6), (500, 5), (600, 4), (700, 3), (1_000, 2), (2_000, 1),
    ];

    /// <summary>The boards of a first hundred that have been built, which the row numbering reaches.</summary>
    private readonly List<RankingBoard> firstHundreds = [];

    /// <summary>The insignia of an experience rank, as the decimal text that its sprite is named by.</summary>
    public static string TecrubeSiralamayaGoreRutbeIcon(int rank) =>
        InsigniaBounds.FirstOrDefault(bound => rank <= bound.Rank, (Rank: int.MaxValue, Insignia: 0)).Insignia.Digits;

    /// <summary>A name after the insignia of a rank, as the experience board writes it.</summary>
    public static Phrase WithInsignia(string insignia, string name) => name.Length == 0
        ? Phrase.Empty
        : Phrase.Of($"<voffset=0.2em><size=70%><sprite={insignia}></size></voffset> {name}");

    /// <summary>Numbers the rows of every first hundred after its podium: "4.", "5." and on.</summary>
    public void SiralamaNumaralariniGir()
    {
        foreach (var board in firstHundreds)
        {
            foreach (var (row, number) in board.Numbers.Index())
            {
                number.Text = $"{row + RankingReply.Three + 1}.";
            }
        }
    }

    /// <summary>Numbers the rows of a later page from the rank after the one given.</summary>
    public void SiralamaNumaralariniGir100DenSonra(int before)
    {
        foreach (var (row, number) in Rankings.siralama100densonraObje.Numbers.Index())
        {
            number.Text = $"{before + row + 1}.";
        }
    }

    /// <summary>A first hundred's board that a window has just built, numbered.</summary>
    private RankingBoard FirstHundred(RankingBoard board)
    {
        firstHundreds.Add(board);
        SiralamaNumaralariniGir();
        return board;
    }

    /// <summary>
    /// Writes each row's name, grouped score and id; a row beyond the reply's lists is emptied, a line of the table
    /// that holds nobody is put away, and a table with no line says that it is empty.
    /// </summary>
    private static void ShowRows(RankingBoard board, RankingReply reply, Func<int, string, Phrase> name)
    {
        foreach (var row in Enumerable.Range(0, RankingReply.Rows))
        {
            board.Names[row].Text = name(row, reply.Name(row));
            board.Scores[row].Text = reply.Score(row);
            if (row < board.Buttons.Count)
            {
                board.Buttons[row].oyuncuid = reply.Id(row);
            }

            board.Entries[row].Visible = reply.Holds(row);
        }

        // The podium shows its empty places itself; the table says so when it holds nobody.
        board.Empty.Visible = !reply.Holds(board.FirstInTable);
    }

    /// <summary>
    /// The rows about the own rank s: s - 1, s and s + 1, or, at the top, an empty row and then s and s + 1. A row
    /// whose neighbour the reply does not name stays empty.
    /// </summary>
    private static void ShowOwnRank(RankingBoard board, RankingReply reply, Func<int, string, Phrase> name)
    {
        var own = reply.OwnRank;
        foreach (var neighbour in Enumerable.Range(0, RankingReply.Three))
        {
            var rank = own - 1 + neighbour;
            var isShown = (own > 1 || neighbour > 0)
                && (reply.NeighbourName(neighbour).Length > 0 || reply.NeighbourScore(neighbour).Length > 0);
            board.OwnRanks[neighbour].Text = isShown ? $"{rank}." : "";
            board.OwnNames[neighbour].Text = isShown ? name(rank, reply.NeighbourName(neighbour)) : Phrase.Empty;
            board.OwnScores[neighbour].Text = isShown ? reply.NeighbourScore(neighbour) : "";
        }
    }

    /// <summary>
    /// Each place of the podium takes the picture that its index names; a place that the reply does not reach is
    /// emptied, and an index with no picture leaves the picture as it was.
    /// </summary>
    private void ShowPodium(RankingBoard board, RankingReply reply, Func<int, Picture?> picture)
    {
        foreach (var (place, image) in board.Pictures.Index())
        {
            if (reply.Picture(place) is not { } index || !reply.Holds(place))
            {
                image.Picture = null;
            }
            else if (picture(index) is { } found)
            {
                image.Picture = found;
            }
            else
            {
                Log.Warning($"A ranking named picture {index} for rank {place + 1}, which does not exist.");
            }
        }
    }

    private static Phrase Plain(int rank, string name) => name;

    private static Picture? ShipPicture(int type) => GemiResimleri.GetValueOrDefault(type);

    private static Picture? FleetEmblem(int emblem) => filoResimleri.ElementAtOrDefault(emblem);
}
