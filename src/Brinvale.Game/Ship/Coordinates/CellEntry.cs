namespace Brinvale.Game;

/// <summary>Shows the grid cell of the last move order, and takes a cell to sail to.</summary>
public sealed class CellEntry : Row
{
    public CellEntry(Action sail)
    {
        kordinatSayiInputText = Field(char.IsAsciiDigit, sail);
        kordinatHarfInputText = Field(char.IsAsciiLetter, sail);
        Replace(kordinatSayiInputText, kordinatHarfInputText);
    }

    /// <summary>The cell's number.</summary>
    public InputField kordinatSayiInputText { get; }

    /// <summary>The cell's letters.</summary>
    public InputField kordinatHarfInputText { get; }

    private static TextField Field(Func<char, bool> accepts, Action submit)
    {
        var field = new TextField { MaxLength = 2, Accepts = accepts };
        field.Submitted += submit;
        return field;
    }
}
