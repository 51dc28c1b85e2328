namespace Brinvale.Game;

/// <summary>
/// One kind of what the delivered chests held: its picture, which turns as it appears, and how much. Empty, it is a
/// sunken slot of the same size, so that a reveal moves nothing in the window, not even the button that delivers.
/// </summary>
public sealed class RevealedChest : Column
{
    private const float PictureSize = 56;

    public RevealedChest()
    {
        Replace(Picture, Amount);
        Padding = Space.Small;
        Gap = Space.Tiny;
        MinWidth = 110;
        Empty();
    }

    public TurningImage Picture { get; } = new() { Width = PictureSize, Height = PictureSize, Anchor = Anchor.Centre };

    public Label Amount { get; } = new(Phrase.Empty, Theme.Strong.Centred) { Colour = Palette.Gold };

    /// <summary>It shows a kind of the last delivery's contents.</summary>
    public bool IsRevealed { get; private set; }

    public void Show(Good kind, int amount)
    {
        Picture.Picture = KrakenChest.Picture(kind);
        Tooltip = Tips.Text(KrakenChest.Name(kind));
        Amount.Text = amount.Grouped;
        Background = Skins.Card;
        IsRevealed = true;
    }

    /// <summary>Shows nothing, and keeps its room.</summary>
    public void Empty()
    {
        Picture.Picture = null;
        Tooltip = null;
        Amount.Text = Phrase.Empty;
        Background = Skins.Well;
        IsRevealed = false;
    }
}
