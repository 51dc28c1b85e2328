namespace Brinvale.Game;

/// <summary>One kind of what the delivered chests held: its picture, which turns as it appears, and how much.</summary>
public sealed class RevealedChest : Column
{
    private const float PictureSize = 56;

    public RevealedChest()
    {
        Replace(Picture, Amount);
        Background = Skins.Card;
        Padding = Space.Small;
        Gap = Space.Tiny;
        MinWidth = 110;
        Visible = false;
    }

    public TurningImage Picture { get; } = new() { Width = PictureSize, Height = PictureSize, Anchor = Anchor.Centre };

    public Label Amount { get; } = new(Phrase.Empty, Theme.Strong.Centred) { Colour = Palette.Gold };

    public void Show(Good kind, int amount)
    {
        Picture.Picture = KrakenChest.Picture(kind);
        Tooltip = Tips.Text(KrakenChest.Name(kind));
        Amount.Text = amount.Grouped;
        Visible = true;
    }
}
