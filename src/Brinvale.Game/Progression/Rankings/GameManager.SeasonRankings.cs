namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The season's rankings, a page of the season and event window.</summary>
    public SeasonRankingsPage SeasonRankings => field ??= new SeasonRankingsPage(this);

    public Dropdown sezonSiralamaDropDown => SeasonRankings.sezonSiralamaDropDown;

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
