/*
 * Typed cells reach the ship through GameManager.KonumaYolla, which reads both fields back, while
 * Player.KonumunuYazdir fills them.
 */
namespace Brinvale.Game;

/// <summary>Shows the grid cell that the ship is sailing to, and takes another.</summary>
public sealed class CoordinateEntry : Row
{
    public CoordinateEntry(GameManager hub)
    {
        var go = new IconButton(Icon.SetSail, Caption.SailToCell, hub.KonumaYolla) { Look = Skins.GoldButton };
        Replace(kordinatSayiInputText, new Hint("/"), kordinatHarfInputText, go);
        Gap = Space.Tiny;
        kordinatSayiInputText.Submitted += Submit;
        kordinatHarfInputText.Submitted += Submit;

        // Submitting a field also drops the focus, even if the cell is refused; the button only
        // calls KonumaYolla.
        void Submit()
        {
            hub.KonumaYolla();
            hub.Ui.Focus = null;
        }
    }

    /// <summary>The letters.</summary>
    public InputField kordinatHarfInputText { get; } = CellField(char.IsAsciiLetter);

    /// <summary>The number.</summary>
    public InputField kordinatSayiInputText { get; } = CellField(char.IsAsciiDigit);

    /// <summary>
    /// Only the kind and count of characters are limited here: 77 or BX can be typed, and
    /// GridCell.Parse turns it down.
    /// </summary>
    private static TextField CellField(Func<char, bool> accepts) => new()
    {
        Accepts = accepts,
        MaxLength = 2,
        SelectsAllOnClick = true,
        MinHeight = 30,
        MinWidth = 40,
        Padding = new Insets(Space.Small, 0),
        Grow = 1,
    };
}
