namespace Brinvale.Game;

/// <summary>The season's missions, a row each, under the date on which the season ends.</summary>
public sealed class SeasonMissionsPage : Column
{
    public const int Missions = 20;

    private const float ListHeight = 470;

    public SeasonMissionsPage(GameManager hub)
    {
        Rows = [.. Enumerable.Range(0, Missions).Select(index => new MissionRow(
            new Slot(Slot.SeasonGoalAdmiralDamage.Number + index),
            Icon.Bronze,
            () => hub.GorevOduluAl(index)))];
        foreach (var row in Rows)
        {
            row.Reward.Text = Slot.HundredBronze;
        }

        var ends = new Row(new Label(Slot.SeasonEndDateLabel, Theme.Strong) { Colour = Palette.Cream }, SeasonEnd)
        {
            Gap = Space.Small,
        };
        Replace(ends, new Scroller(new Column(Rows) { Gap = Space.Small }) { MaxHeight = ListHeight, Grow = 1 });
        Gap = Space.Medium;
    }

    public IReadOnlyList<MissionRow> Rows { get; }

    /// <summary>When the season ends, as the server put it.</summary>
    public Label SeasonEnd { get; } = new(Phrase.Empty, Theme.Strong) { Colour = Palette.Gold };
}
