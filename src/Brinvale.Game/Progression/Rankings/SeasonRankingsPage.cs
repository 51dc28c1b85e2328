namespace Brinvale.Game;

/// <summary>The season's rankings: a board to choose, its first hundred, and what the season's places win.</summary>
public sealed class SeasonRankingsPage : Column
{
    public SeasonRankingsPage(GameManager hub)
    {
        sezonSiralamaDropDown = hub.DilSistemiObje.sezonSiralamaDropdown;
        sezonSiralamaDropDown.Width = 300;
        var awards = new Scroller(new Card(new Hint(Slot.SeasonRankingAwards))) { Grow = 1 };
        Board = new RankingBoard(hasPodium: true, onProfile: null, beside: awards);
        Replace(new Row(sezonSiralamaDropDown), Board);
        Gap = Space.Medium;
        Grow = 1;
    }

    /// <summary>The board to show; the localisation service writes its options.</summary>
    public Dropdown sezonSiralamaDropDown { get; }

    public RankingBoard Board { get; }
}
