namespace Brinvale.Game;

/// <summary>The all-time rankings: a board to choose, and its first hundred or one of the hundreds after.</summary>
public sealed class RankingsWindow : Window
{
    public RankingsWindow(GameManager hub)
        : base(Slot.Rankings, Icon.Rankings)
    {
        (Width, Height) = (1000, 660);
        siralamaDropDown = hub.DilSistemiObje.SiralamaDropdown;
        siralamaDropDown.Width = 300;
        PageButtons = [.. Enumerable.Range(1, Leaderboards.Pages).Select(page => new PlainButton(
            page.Digits,
            () => hub.SiralamaGetirBaskaLig(page))
        {
            Width = Theme.ControlHeight + Space.Medium,
        })];
        siralamailk100Obje = new RankingBoard(hasPodium: true, hub.SiralamaGetirProfil);
        siralama100densonraObje = new RankingBoard(hasPodium: false, hub.SiralamaGetirProfil) { Visible = false };
        var pages = new Row(PageButtons) { Gap = Space.Tiny, Anchor = Anchor.Right };
        Content.Replace(
            new Row(siralamaDropDown, new Spacer(), pages) { Gap = Space.Medium },
            siralamailk100Obje,
            siralama100densonraObje);
    }

    /// <summary>The board to show; the localisation service writes its options.</summary>
    public Dropdown siralamaDropDown { get; }

    /// <summary>Pages 1 to 5: ranks 1 to 100, 101 to 200, and so on.</summary>
    public IReadOnlyList<PlainButton> PageButtons { get; }

    /// <summary>Ranks 1 to 100.</summary>
    public RankingBoard siralamailk100Obje { get; }

    /// <summary>The hundred of a later page.</summary>
    public RankingBoard siralama100densonraObje { get; }
}
