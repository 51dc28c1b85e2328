namespace Brinvale.Game;

public sealed partial class GameManager
{
    public BattlePassPage BattlePass => field ??= new BattlePassPage(this);

    public BattlePassRankingPage BattlePassRanking => field ??= new BattlePassRankingPage(this);

    /// <summary>The threshold of each level, ascending.</summary>
    public IReadOnlyList<long> battlePassPuanlar => field ??= [.. BattlePassLevel.All.Select(level => level.Threshold)];

    /// <summary>The points against the next threshold, and the season's end on either page.</summary>
    public IReadOnlyList<Label> battlePassAltMenuTextler =>
        field ??= [BattlePass.Points, BattlePass.SeasonEnd, BattlePassRanking.SeasonEnd];

    /// <summary>When the battle pass's season ends, as the last progress reply put it.</summary>
    public string battlePassBitisTarihi { get; internal set; } = "";

    /// <summary>The threshold of each level, in level order.</summary>
    public IReadOnlyList<Label> battlePassPuanlarTextler => field ??= [.. BattlePass.Levels.Select(l => l.Threshold)];

    /// <summary>The lock of each level, shown until it is reached.</summary>
    public IReadOnlyList<Image> battlePassProgressKilitObjeler => field ??= [.. BattlePass.Levels.Select(l => l.Lock)];

    /// <summary>The free reward's claim button of each level.</summary>
    public IReadOnlyList<Button> battlePassProgressOdulAl => field ??= [.. BattlePass.Levels.Select(l => l.Free.Claim)];

    /// <summary>The pass reward's claim button of each level.</summary>
    public IReadOnlyList<Button> battlePassProgressOdulAlPass =>
        field ??= [.. BattlePass.Levels.Select(l => l.Pass.Claim)];

    /// <summary>The names of the battle-pass ranking's ranks 1 to 100.</summary>
    public IReadOnlyList<Label> battlePassSiralamaListeOyuncuAdi => BattlePassRanking.Board.Names;

    /// <summary>The battle-pass points of ranks 1 to 100.</summary>
    public IReadOnlyList<Label> battlePassSiralamaListeOyuncuPuani => BattlePassRanking.Board.Scores;

    /// <summary>The profile button of each rank, with its player's id.</summary>
    public IReadOnlyList<Filopanelioyuncuid> battlePassSiralamaProfilButton => BattlePassRanking.Board.Buttons;

    /// <summary>The row numbers of ranks 4 to 100.</summary>
    public IReadOnlyList<Label> battlePassSiralamaListeNumara => BattlePassRanking.Board.Numbers;

    /// <summary>The ranks of the own-rank block.</summary>
    public IReadOnlyList<Label> battlePassSiralamaDigerKolon0 => BattlePassRanking.Board.OwnRanks;

    /// <summary>The names of the own-rank block.</summary>
    public IReadOnlyList<Label> battlePassSiralamaDigerKolon1 => BattlePassRanking.Board.OwnNames;

    /// <summary>The points of the own-rank block.</summary>
    public IReadOnlyList<Label> battlePassSiralamaDigerKolon2 => BattlePassRanking.Board.OwnScores;

    /// <summary>The ships of ranks 1 to 3.</summary>
    public IReadOnlyList<Image> battlePassSiralamaGemiResmi => BattlePassRanking.Board.Pictures;

    /// <summary>Asks for the battle pass's progress.</summary>
    public void BattlePassProgressGoster() => Me?.BattlePassProgressGosterSQL();

    /// <summary>Claims a level's free reward; the server decides whether it may be claimed.</summary>
    public void BattlePassProgressOdulAl(int odulid) => Me?.BattlePassProgressOdulAlSQL(odulid);

    /// <summary>Claims a level's pass reward; the server decides whether it may be claimed.</summary>
    public void BattlePassProgressPassOdulAl(int odulid) => Me?.BattlePassProgressPassOdulAlSQL(odulid);

    /// <summary>Asks for the battle-pass ranking.</summary>
    public void BattlePassSiralamaGetir() => Me?.BattlePassSiralamaGetirSql();

    /// <summary>
    /// Shows the points against the next threshold, or alone once every level is reached, and sets each level's lock
    /// and claim buttons from the reply, both ways: a new season locks and opens them again.
    /// </summary>
    public void BattlePassProgressMenuDuzenle(long gelenLevel, int gelensezonodulalma, int gelensezonodulalmapass)
    {
        var points = gelenLevel;
        var next = battlePassPuanlar.Where(threshold => threshold > points).Select(t => (long?)t).FirstOrDefault();
        battlePassAltMenuTextler[0].Text = next is { } shown ? $"{points.Grouped} / {shown.Grouped}" : points.Grouped;
        battlePassAltMenuTextler[1].Text = battlePassAltMenuTextler[2].Text = battlePassBitisTarihi;
        var unlocked = battlePassPuanlar.Count(threshold => threshold <= points);
        foreach (var (level, card) in BattlePass.Levels.Index())
        {
            card.ShowReached(level < unlocked);
            card.Free.ShowClaimed(level < gelensezonodulalma);
            card.Pass.ShowClaimed(level < gelensezonodulalmapass);
        }

        foreach (var (level, label) in battlePassPuanlarTextler.Index())
        {
            label.Text = battlePassPuanlar[level].Grouped;
        }
    }

    /// <summary>Fills the battle-pass ranking: its rows, the own rank and the ships of the first three.</summary>
    public void BattlePassSiralamasiniGoster(RankingReply reply)
    {
        var board = BattlePassRanking.Board;
        ShowRows(board, reply, Plain);
        ShowOwnRank(board, reply, Plain);
        if (!board.Buttons[0].Visible)
        {
            foreach (var button in board.Buttons)
            {
                button.Visible = true;
            }
        }

        ShowPodium(board, reply, ShipPicture);
    }

    [Joins(nameof(FillSeasonAndEvent), SeasonAndEventPage.BattlePass)]
    private void AddBattlePassPage(TabbedWindow window) =>
        window.AddPage(Slot.BattlePass, BattlePass, BattlePassProgressGoster);

    [Joins(nameof(FillSeasonAndEvent), SeasonAndEventPage.BattlePassRanking)]
    private void AddBattlePassRankingPage(TabbedWindow window)
    {
        FirstHundred(BattlePassRanking.Board);
        window.AddPage(Caption.BattlePassRanking, BattlePassRanking, () =>
        {
            BattlePassSiralamaGetir();

            // The page shows when the season ends, which the progress tells.
            BattlePassProgressGoster();
        });
    }
}
