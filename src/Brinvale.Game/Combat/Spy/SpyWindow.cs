namespace Brinvale.Game;

/// <summary>The spy, which finds out where another player is: a panel for each layout.</summary>
public sealed class SpyWindow : Window
{
    private readonly SpyPanel pointer;
    private readonly SpyPanel touch;

    public SpyWindow(SpyPanel pointer, SpyPanel touch)
        : base(Slot.Spy, Icon.Spyglass)
    {
        (this.pointer, this.touch) = (pointer, touch);
        Content.Replace(pointer, touch);
        ShowLayout(isTouch: false);
        Width = 460;
    }

    public void ShowLayout(bool isTouch) => (pointer.Visible, touch.Visible) = (!isTouch, isTouch);
}
