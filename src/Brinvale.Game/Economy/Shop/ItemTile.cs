namespace Brinvale.Game;

/// <summary>A square with a thing's picture and its count in the corner, as the grids of a hold show it.</summary>
public sealed class ItemTile : Button
{
    private const float Size = 76;
    private const float PictureSize = 54;

    public ItemTile(Action onClick)
        : base(Skins.FlatButton)
    {
        Background = Skins.Well;
        Padding = Space.Tiny;
        Replace(Picture, Count);
        Width = Height = Size;
        Clicked += onClick;
    }

    public Image Picture { get; } = new Glyph(null, PictureSize) { Anchor = Anchor.Centre };

    /// <summary>The count in the bottom corner; hidden while it is empty.</summary>
    public Label Count { get; } = new(Phrase.Empty, Theme.Small with { Bold = true })
    {
        Colour = Palette.Cream,
        Background = Skins.Plate,
        Padding = new Insets(Space.Tiny, 1),
        Anchor = Anchor.BottomRight,
        Visible = false,
    };

    /// <summary>Marks the tile that is chosen.</summary>
    public bool IsChosen
    {
        get => Background == Skins.WellFocused;
        set => Background = value ? Skins.WellFocused : Skins.Well;
    }

    public void Show(Picture? picture, Phrase count)
    {
        Picture.Picture = picture;
        Count.Text = count;
        Count.Visible = !count.IsEmpty;
    }
}
