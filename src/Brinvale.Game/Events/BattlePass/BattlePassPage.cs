/*
 * Builds the battle pass's widgets once, in the constructor, and holds no progress itself.
 * `GameManager.BattlePassProgressMenuDuzenle` later writes `Points`, `SeasonEnd` and each card's
 * threshold, lock and claim state from the server's reply. A claim goes the other way, from a
 * card's button through `hub` to the server, and the card changes only when a new progress reply
 * is shown.
 */
namespace Brinvale.Game;

/// <summary>
/// The battle pass: the season's points against the next threshold, when the season ends, the Vorn Pass, and the
/// track of thirty levels with their rewards.
/// </summary>
public sealed class BattlePassPage : Column
{
    /// <summary>
    /// With `BattlePassLevel.Count` at 30, five columns make six full rows.
    /// </summary>
    private const int Columns = 5;
    private const float TrackHeight = 430;
    private const float BadgeSize = 44;
    private const float LegendSize = 26;

    public BattlePassPage(GameManager hub)
    {
        // The index counts from 0 and is what a claim sends, while the card shows it plus one: the
        // card headed 1 claims index 0. The order must stay that of `BattlePassLevel.All`, since
        // the hub matches thresholds and claimed counts to cards by position.
        Levels = [.. BattlePassLevel.All.Select((level, index) => new BattlePassLevelCard(
            index,
            level,
            () => hub.BattlePassProgressOdulAl(index),
            () => hub.BattlePassProgressPassOdulAl(index)))];
        var title = new Column(new Heading(Slot.BattlePass), new Hint(Slot.BattlePassGoal) { MaxLines = 2 })
        {
            Grow = 1,
            Gap = Space.Tiny,
        };
        // `Points` and `SeasonEnd` can be placed here because property initialisers run before the
        // constructor's body.
        var points = Figure(new Label(Slot.Point, Theme.Small) { Colour = Palette.Muted }, Points);
        var ends = Figure(new Label(Slot.BattlePassEndDateLabel, Theme.Small) { Colour = Palette.Muted }, SeasonEnd);
        var header = new Row(new Glyph(Icon.BattlePass, BadgeSize) { Anchor = Anchor.Centre }, title, points, ends)
        {
            Gap = Space.Medium,
        };
        var free = new Row(new Glyph(Icon.BattlePassFree, LegendSize), new Label(Slot.Free, Theme.Strong))
        {
            Gap = Space.Small,
            Anchor = Anchor.Centre,
        };
        var pass = new Row(
            new Glyph(Icon.VornPass, LegendSize),
            new Label(Slot.VornPass, Theme.Strong) { Colour = Palette.Gold },
            new Hint(Slot.VornPassHint) { Grow = 1, MaxLines = 2 },
            new GoldButton(Slot.Buy, hub.VornMarketiAc))
        {
            Gap = Space.Small,
            Grow = 1,
        };
        var legend = new Row(new Label(Slot.Rewards, Theme.Heading), free, pass)
        {
            Gap = Space.Large,
            Background = Skins.Well,
            Padding = new Insets(Space.Medium, Space.Tiny),
        };
        var track = new Grid(Columns, Levels) { ColumnGap = Space.Small, RowGap = Space.Small };
        // Only the track scrolls, so the header and legend stay in view above it.
        Replace(header, legend, new Scroller(track) { MaxHeight = TrackHeight, Grow = 1 });
        Gap = Space.Medium;
    }

    /// <summary>The levels in order.</summary>
    public IReadOnlyList<BattlePassLevelCard> Levels { get; }

    /// <summary>The season's points, and the next threshold while one is left.</summary>
    public Label Points { get; } = new(Phrase.Empty, Theme.Heading) { Colour = Palette.Gold, MaxLines = 1 };

    /// <summary>When the season ends, as the server put it.</summary>
    public Label SeasonEnd { get; } = new(Phrase.Empty, Theme.Strong) { Colour = Palette.Cream, MaxLines = 1 };

    /// <summary>
    /// The minimum width holds the box open while its value is still empty, before the first reply.
    /// </summary>
    private static Card Figure(Label caption, Label value) => new(caption, value)
    {
        Gap = Space.Tiny,
        Padding = new Insets(Space.Medium, Space.Small),
        MinWidth = 170,
    };
}
