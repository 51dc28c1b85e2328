namespace Brinvale.Game;

/// <summary>The spy, which finds out where another player is.</summary>
public sealed class SpyWindow : Window
{
    public SpyWindow(SpyPanel panel)
        : base(Slot.Spy, Icon.Spyglass)
    {
        Content.Replace(panel);
        Width = 460;
    }
}
