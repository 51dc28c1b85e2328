namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The season's rankings, a page of the season and event window.</summary>
    public SeasonRankingsPage SeasonRankings => field ??= new SeasonRankingsPage(this);

    /// <summary>The season board to show.</summary>
    public Dropdown sezonSiralamaDropDown => SeasonRankings.sezonSiralamaDropDown;

    /// <summary>The names of the season's ranks 1 to 100.</summary>
    public IReadOnlyList<Label> sezonOyuncuSirlamasiText1 => SeasonRankings.Board.Names;

    /// <summary>The scores of the season's ranks 1 to 100.</summary>
    public IReadOnlyList<Label> sezonOyuncuSirlamasiText2 => SeasonRankings.Board.Scores;

    /// <summary>The row numbers of the season's ranks 4 to 100.</summary>
    public IReadOnlyList<Label> sezonSiralamaListeNumara => SeasonRankings.Board.Numbers;

    /// <summary>The pictures of the season's ranks 1 to 3.</summary>
    public IReadOnlyList<Image> sezonSiralamaGemiResmi => SeasonRankings.Board.Pictures;

    /// <summary>The ranks of the season's own-rank block.</summary>
    public IReadOnlyList<Label> sezonSiralamaDigerKolon0 => SeasonRankings.Board.OwnRanks;

    /// <summary>The names of the season's own-rank block.</summary>
    public IReadOnlyList<Label> sezonSiralamaDigerKolon1 => SeasonRankings.Board.OwnNames;

    /// <summary>The scores of the season's own-rank block.</summary>
    public IReadOnlyList<Label> sezonSiralamaDigerKolon2 => SeasonRankings.Board.OwnScores;

    /// <summary>Opens the season's rankings on their first board.</summary>
    public void SezonSiralamaSayfasiniDuzenle()
    {
        if (sezonSiralamaDropDown.Value != Leaderboards.SeasonExperience)
        {
            // Its change asks for the board.
            sezonSiralamaDropDown.Value = Leaderboards.SeasonExperience;
        }
        else
        {
            Me?.SezonSiralamaGetirSql(Leaderboards.SeasonExperience);
        }
    }

    /// <summary>Asks for a board of the season.</summary>
    public void SezonSiralamaGetir(int board) => Me?.SezonSiralamaGetirSql(board);

    /// <summary>Fills the season's board; its names carry no insignia.</summary>
    public void SezonSiralamasiniGoster(RankingReply reply)
    {
        var board = SeasonRankings.Board;
        ShowRows(board, reply, (_, text) => text);
        ShowOwnRank(board, reply, Plain);
        ShowPodium(board, reply, ShipPicture);
    }

    [Joins(nameof(FillSeasonAndEvent), SeasonAndEventPage.SeasonRankings)]
    private void AddSeasonRankings(TabbedWindow window)
    {
        var page = SeasonRankings;
        FirstHundred(page.Board);
        page.sezonSiralamaDropDown.Changed += SezonSiralamaGetir;
        window.AddPage(Slot.SeasonRanking, page, SezonSiralamaSayfasiniDuzenle);
    }
}
