namespace Brinvale.Game;

public sealed partial class DilSistemi
{
    /// <summary>The text of the running event that names its admiral.</summary>
    public const int EventAdmiralName = 4;

    private const int EventTexts = 6;

    /// <summary>One of the six texts of the running event in the stored language: its tasks, or its admiral.</summary>
    /// <exception cref="IndexOutOfRangeException">There is no such text.</exception>
    public string EventReadString(int id) => id is >= 0 and < EventTexts
        ? TextTable.Captions[$"EventTask{id}"][CurrentLanguage]
        : throw new IndexOutOfRangeException($"There is no event text {id}.");
}
