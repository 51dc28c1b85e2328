namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The event's ranking, a page of the season and event window.</summary>
    public EventRankingPage EventRanking => field ??= new EventRankingPage();

    /// <summary>The names of the event's ranks 1 to 100.</summary>
    public IReadOnlyList<Label> etkinlikOyuncuSirlamasiText1 => EventRanking.Board.Names;

    /// <summary>The event points of the event's ranks 1 to 100.</summary>
    public IReadOnlyList<Label> etkinlikOyuncuSirlamasiText2 => EventRanking.Board.Scores;

    /// <summary>The row numbers of the event's ranks 4 to 100.</summary>
    public IReadOnlyList<Label> etkinlikSiralamaListeNumara => EventRanking.Board.Numbers;

    /// <summary>The ranks of the event's own-rank block.</summary>
    public IReadOnlyList<Label> etkinlikSiralamaDigerKolon0 => EventRanking.Board.OwnRanks;

    /// <summary>The names of the event's own-rank block.</summary>
    public IReadOnlyList<Label> etkinlikSiralamaDigerKolon1 => EventRanking.Board.OwnNames;

    /// <summary>The event points of the event's own-rank block.</summary>
    public IReadOnlyList<Label> etkinlikSiralamaDigerKolon2 => EventRanking.Board.OwnScores;

    /// <summary>The ship pictures of the event's ranks 1 to 3.</summary>
    public IReadOnlyList<Image> etkinlikSiralamaGemiResmi => EventRanking.Board.Pictures;

    /// <summary>Asks for the event's ranking.</summary>
    public void EtkinlikSiralamaGetir() => Me?.EtkinlikSiralamaGetirSql();

    /// <summary>Fills the event's board: plain names, grouped points, no insignia and no profile buttons.</summary>
    public void EtkinlikSiralamasiniGoster(RankingReply reply)
    {
        var board = EventRanking.Board;
        ShowRows(board, reply, Plain);
        ShowOwnRank(board, reply, Plain);
        ShowPodium(board, reply, ShipPicture);
    }

    [Joins(nameof(FillSeasonAndEvent), SeasonAndEventPage.EventRanking)]
    private void AddEventRankingPage(TabbedWindow window)
    {
        FirstHundred(EventRanking.Board);
        EventButton(window.AddPage(Slot.EventRanking, EventRanking, EtkinlikSiralamaGetir));
    }
}
