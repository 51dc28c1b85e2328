/*
 * Builds the level, elite and war pages of claimable rows, each row pairing a goal and its rewards
 * with a claim callback into the hub. The constructor makes the rows first, wraps each list in a
 * scrolling page, then adds the pages with the hub method that goes with each. The row lists and
 * the pages hold the same GiftRow objects, so a change to a listed row shows on its page.
 */
namespace Brinvale.Game;

/// <summary>The level, elite and war rewards, a page of claimable rows for each.</summary>
public sealed class RewardsWindow : TabbedWindow
{
    /// <summary>
    /// The three page numbers follow the order of the AddPage calls in the constructor; reorder
    /// both together.
    /// </summary>
    public const int LevelPage = 0;
    public const int ElitePage = 1;
    public const int WarPage = 2;

    private const float PageHeight = 470;

    public RewardsWindow(GameManager hub)
        : base(Slot.Gifts, Icon.Gifts)
    {
        Width = 760;
        LevelRows = Rows(GiftRows.LevelRows, row => new GiftRow(
            Icon.Experience,
            GiftText.LevelGoal(GiftRows.LevelGoal(row)),
            [GiftRows.LevelReward(row)],
            () => hub.LevelAtlamaOdulAl(row)));
        EliteRows = Rows(GiftRows.EliteRows, row => new GiftRow(
            Icon.ElitePoints,
            GiftText.EliteGoal(GiftRows.EliteGoal(row)),
            [GiftRows.EliteReward],
            () => hub.ElitPuanAtlamaOdulAl(row)));
        // Goal and claim use the row counted from 0, but the reward lookup is one further on: row
        // 0 claims 0 and shows WarReward(1).
        WarRows = Rows(GiftRows.WarRows, row => new GiftRow(
            Icon.BattlePoints,
            GiftText.WarGoal(GiftRows.WarGoal(row)),
            GiftRows.WarReward(row + 1),
            () => hub.SavasPuaniLevelAtlamaOdulAl(row)));
        LevelRewardsPage = Page(LevelRows);
        EliteRewardsPage = Page(EliteRows);
        WarRewardsPage = Page(WarRows);
        AddPage(Slot.LevelRewards, LevelRewardsPage, hub.ShowLevelRewards);
        AddPage(Slot.ElitePointsRewards, EliteRewardsPage, hub.ShowEliteRewards);
        AddPage(Slot.BattlePointsRewards, WarRewardsPage, hub.ShowWarRewards);
    }

    public IReadOnlyList<GiftRow> LevelRows { get; }

    public IReadOnlyList<GiftRow> EliteRows { get; }

    public IReadOnlyList<GiftRow> WarRows { get; }

    public Widget LevelRewardsPage { get; }

    public Widget EliteRewardsPage { get; }

    public Widget WarRewardsPage { get; }

    /// <summary>
    /// A row's index in the array is the number its claim sends, so the order must stay ascending
    /// from 0.
    /// </summary>
    private static GiftRow[] Rows(int count, Func<int, GiftRow> row) => [.. Enumerable.Range(0, count).Select(row)];

    private static Scroller Page(IEnumerable<GiftRow> rows) =>
        new(new Column(rows) { Gap = Space.Small }) { Height = PageHeight };
}
