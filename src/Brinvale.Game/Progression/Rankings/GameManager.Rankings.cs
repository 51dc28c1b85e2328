namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The one insignia of every name on a later page of the experience board, by page.</summary>
    private static readonly Dictionary<int, string> PageInsignia = new() { [3] = "7", [4] = "6", [5] = "5" };

    /// <summary>The all-time rankings.</summary>
    public RankingsWindow Rankings => field ??= BuildRankings();

    /// <summary>The all-time board shown.</summary>
    public int hangiLigteyizLocal { get; private set; }

    /// <summary>The page shown: 1 is the first hundred.</summary>
    public int hangiSayfadayiz { get; private set; } = 1;

    /// <summary>The all-time board to show.</summary>
    public Dropdown siralamaDropDown => Rankings.siralamaDropDown;

    /// <summary>The view of ranks 1 to 100.</summary>
    public RankingBoard siralamailk100Obje => Rankings.siralamailk100Obje;

    /// <summary>The view of a later page.</summary>
    public RankingBoard siralama100densonraObje => Rankings.siralama100densonraObje;

    /// <summary>The names of ranks 1 to 100, rich text for the insignia.</summary>
    public IReadOnlyList<Label> siralamaListeOyuncuAdi => siralamailk100Obje.Names;

    /// <summary>The scores of ranks 1 to 100.</summary>
    public IReadOnlyList<Label> siralamaListeOyuncuPuani => siralamailk100Obje.Scores;

    /// <summary>The row buttons of ranks 1 to 100, each with its player's id.</summary>
    public IReadOnlyList<Filopanelioyuncuid> siralamaProfilButton => siralamailk100Obje.Buttons;

    /// <summary>The row numbers of ranks 4 to 100.</summary>
    public IReadOnlyList<Label> siralamaListeNumara => siralamailk100Obje.Numbers;

    /// <summary>The pictures of ranks 1 to 3.</summary>
    public IReadOnlyList<Image> siralamaGemiResmi => siralamailk100Obje.Pictures;

    /// <summary>The ranks of the own-rank block.</summary>
    public IReadOnlyList<Label> siralamaDigerKolon0 => siralamailk100Obje.OwnRanks;

    /// <summary>The names of the own-rank block, rich text for the insignia.</summary>
    public IReadOnlyList<Label> siralamaDigerKolon1 => siralamailk100Obje.OwnNames;

    /// <summary>The scores of the own-rank block.</summary>
    public IReadOnlyList<Label> siralamaDigerKolon2 => siralamailk100Obje.OwnScores;

    /// <summary>The names of a later page, rich text for the insignia.</summary>
    public IReadOnlyList<Label> siralamaListeOyuncuAdi100denSonrasi => siralama100densonraObje.Names;

    /// <summary>The scores of a later page.</summary>
    public IReadOnlyList<Label> siralamaListeOyuncuPuani100denSonrasi => siralama100densonraObje.Scores;

    /// <summary>The row buttons of a later page, each with its player's id.</summary>
    public IReadOnlyList<Filopanelioyuncuid> siralamaProfil100DenSonraButton => siralama100densonraObje.Buttons;

    /// <summary>The row numbers of a later page.</summary>
    public IReadOnlyList<Label> siralamaListeNumara100denSonrasi => siralama100densonraObje.Numbers;

    /// <summary>Opens the all-time rankings on the experience board, the only one whose names carry insignia.</summary>
    public void SiralamaSayfasiniDuzenle()
    {
        if (siralamaDropDown.Value != Leaderboards.Experience)
        {
            // Its change asks for the board.
            siralamaDropDown.Value = Leaderboards.Experience;
        }
        else
        {
            SiralamaGetir(Leaderboards.Experience);
        }
    }

    /// <summary>Asks for the first hundred of a board, and shows them in place of a later page.</summary>
    public void SiralamaGetir(int board)
    {
        hangiLigteyizLocal = board;
        hangiSayfadayiz = 1;
        Me?.SiralamaGetirSql(board);
        ShowPage(isFirst: true);
    }

    /// <summary>Asks for a page of the board shown: page 2 holds ranks 101 to 200.</summary>
    public void SiralamaGetirBaskaLig(int page)
    {
        if (page == 1)
        {
            SiralamaGetir(hangiLigteyizLocal);
            return;
        }

        hangiSayfadayiz = page;
        Me?.SiralamaBaskaLigGetirSql(hangiLigteyizLocal, page);
        ShowPage(isFirst: false);
        SiralamaNumaralariniGir100DenSonra((page - 1) * RankingReply.Rows);
    }

    /// <summary>Opens the profile of the player whose row's button was clicked, once the server sends it.</summary>
    public void SiralamaGetirProfil(Filopanelioyuncuid button)
    {
        if (button.oyuncuid != RankingReply.NoId)
        {
            ShowProfileOf(button.oyuncuid);
        }
    }

    /// <summary>Fills the first hundred: rows, the own rank, and the podium with ships or fleet emblems.</summary>
    public void SiralamasiniGoster(RankingReply reply, int board)
    {
        Func<int, string, Phrase> name = hangiLigteyizLocal == Leaderboards.Experience
            ? (rank, text) => WithInsignia(TecrubeSiralamayaGoreRutbeIcon(rank), text)
            : Plain;
        var first = siralamailk100Obje;
        ShowRows(first, reply, (row, text) => name(row + 1, text));
        ShowOwnRank(first, reply, name);
        var isFleetBoard = Leaderboards.RanksFleets(board);
        var later = siralama100densonraObje;
        if (first.Buttons[0].Visible == isFleetBoard || later.Buttons[0].Visible == isFleetBoard)
        {
            foreach (var button in first.Buttons.Concat(later.Buttons))
            {
                button.Visible = !isFleetBoard;
            }
        }

        ShowPodium(first, reply, isFleetBoard ? FleetEmblem : ShipPicture);
    }

    /// <summary>Fills a later page; on the experience board every name carries the page's one insignia.</summary>
    public void SiralamaGosterAltUst(RankingReply reply)
    {
        var insignia = PageInsignia.GetValueOrDefault(hangiSayfadayiz, "8");
        ShowRows(siralama100densonraObje, reply, hangiLigteyizLocal == Leaderboards.Experience
            ? (_, text) => WithInsignia(insignia, text)
            : Plain);
    }

    private void ShowPage(bool isFirst)
    {
        siralamailk100Obje.Visible = isFirst;
        siralama100densonraObje.Visible = !isFirst;
        foreach (var (index, button) in Rankings.PageButtons.Index())
        {
            var isChosen = index + 1 == hangiSayfadayiz;
            button.Look = isChosen ? Skins.GoldButton : Skins.SteelButton;
            button.Caption.Colour = isChosen ? Palette.Ink : Palette.Cream;
        }
    }

    private RankingsWindow BuildRankings()
    {
        var window = Windows.Add(new RankingsWindow(this));
        FirstHundred(window.siralamailk100Obje);
        window.siralamaDropDown.Changed += SiralamaGetir;
        window.Opened += SiralamaSayfasiniDuzenle;
        return window;
    }

    [Joins(nameof(FillMainMenu), MenuOrder.Progress + 20)]
    private void OfferRankings(MainMenuWindow menu) => menu.AddEntry(Icon.Rankings, Slot.Rankings, Rankings.Open);
}
