namespace Brinvale.Game;

/// <summary>The event's five tasks, a row each: what it asks, how far it has come, and what it pays.</summary>
public sealed class EventTasksPage : Column
{
    public const int Tasks = 5;

    public EventTasksPage(GameManager hub)
    {
        Picture[] rewards = [Icon.Diamond, Icon.EventCannonball, Icon.Diamond, Icon.EventCannonball, Icon.Gold];
        Rows = [.. rewards.Select((reward, task) =>
            new MissionRow(Phrase.Empty, reward, () => hub.EtkinlikGorevOduluAl(task)))];
        Labels = [.. Rows.SelectMany(row => new[] { row.Title, row.Reward })];
        Replace(new Scroller(new Column(Rows) { Gap = Space.Small }) { Grow = 1 });
        Gap = Space.Medium;
    }

    public IReadOnlyList<MissionRow> Rows { get; }

    /// <summary>Each task's text, followed by its reward line.</summary>
    public IReadOnlyList<Label> Labels { get; }
}
