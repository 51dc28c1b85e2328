namespace Brinvale.Game;

/// <summary>The active items' page of the inventory: how long each good bought for a time still runs.</summary>
public sealed class ActiveItemsPage : Panel
{
    private const float PictureSize = 40;

    public ActiveItemsPage(
        IEnumerable<(Picture Picture, Phrase Name, Phrase Tip)> timed,
        (Picture Picture, Phrase Name) special)
    {
        var rows = timed.Select(good => Row(good.Picture, good.Name, good.Tip)).ToList();
        var specialRow = Row(special.Picture, special.Name, Phrase.Empty);
        Remaining = [.. rows.Select(row => row.Remaining)];
        SpecialStates = [specialRow.Remaining];
        Replace(new Column([.. rows.Select(row => row.Widget), new Rule(), specialRow.Widget])
        {
            Gap = Space.Small,
            Width = 640,
            Anchor = Anchor.Top,
        });
    }

    /// <summary>How long each good still runs, in the order of <see cref="TimedGood"/>.</summary>
    public IReadOnlyList<Label> Remaining { get; }

    /// <summary>The states of the special rows.</summary>
    public IReadOnlyList<Label> SpecialStates { get; }

    private static (Widget Widget, Label Remaining) Row(Picture picture, Phrase name, Phrase tip)
    {
        var remaining = new Label(Phrase.Empty, Theme.Strong) { Anchor = Anchor.Right };
        var row = new Row(
            new Glyph(picture, PictureSize),
            new Body(name) { Grow = 1, Anchor = Anchor.Left, MaxLines = 2 },
            remaining)
        {
            Background = Skins.Well,
            Padding = new Insets(Space.Small, Space.Tiny),
            Gap = Space.Medium,
            Tooltip = tip.IsEmpty ? null : Tips.Text(tip),
        };
        return (row, remaining);
    }
}
