namespace Brinvale.Game;

public static class Tips
{
    private const float WidestTip = 320;

    public static Tooltip Text(Phrase text) => Of(() => [new Body(text) { Style = Theme.Small }]);

    /// <summary>A tooltip in the game's frame. Give its parts a name to fill them later.</summary>
    public static Tooltip Of(Func<IEnumerable<Widget>> parts) =>
        new(() => new Plate(parts())
        {
            Background = Skins.Tip,
            MaxWidth = WidestTip,
            Padding = new Insets(Space.Medium, Space.Small),
        });
}
