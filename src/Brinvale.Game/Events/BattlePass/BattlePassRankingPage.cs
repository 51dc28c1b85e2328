namespace Brinvale.Game;

/// <summary>
/// The season's battle-pass ranking: the first hundred by their points, each with the way to the profile, beside when
/// the season ends and what its places win.
/// </summary>
public sealed class BattlePassRankingPage : Column
{
    private const float MedalSize = 56;

    public BattlePassRankingPage(GameManager hub)
    {
        var ends = new Row(
            new Heading(Slot.Rankings) { Grow = 1 },
            new Label(Slot.BattlePassEndDateLabel, Theme.Strong) { Colour = Palette.Cream },
            SeasonEnd)
        {
            Gap = Space.Small,
        };
        var medal = new Row(
            Medal(),
            new Label(Slot.GodOfWarMedalTitle, Theme.Strong) { Colour = Palette.Gold, Anchor = Anchor.Centre })
        {
            Gap = Space.Small,
            Tooltip = Tips.Text(Slot.GodOfWarMedalHint),
        };
        var awards = new Scroller(new Card(medal, new Hint(Slot.BattlePassRankingAwards))) { Grow = 1 };
        Board = new RankingBoard(hasPodium: true, onProfile: hub.SiralamaGetirProfil, beside: awards);
        Replace(ends, Board);
        Gap = Space.Medium;
        Grow = 1;
    }

    public RankingBoard Board { get; }

    /// <summary>When the season ends, as the server put it.</summary>
    public Label SeasonEnd { get; } = new(Phrase.Empty, Theme.Strong) { Colour = Palette.Gold };

    /// <summary>The God of War medal as the profile shows a held one: ribbon, face and frame, in gold.</summary>
    private static Panel Medal() => new(
        [.. new[] { Icon.MedalRibbon, Icon.MedalGodOfWar, Icon.MedalFrame }.Select(picture =>
            new Glyph(picture, MedalSize) { Tint = Palette.Gold })])
    {
        Width = MedalSize,
        Height = MedalSize,
        Anchor = Anchor.Centre,
    };
}
