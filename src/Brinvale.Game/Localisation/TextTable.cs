using System.Globalization;

namespace Brinvale.Game;

/// <summary>
/// Reads the files under assets/texts/. A line is two words and a text in double quotes, in which \n is a line break:
/// a slot's number and name, or a caption's name and language.
/// </summary>
public static class TextTable
{
    /// <summary>
    /// For each language the texts of all slots, read when first needed. A slot without a text is empty.
    /// </summary>
    public static IReadOnlyList<Lazy<string[]>> Slots { get; } =
        [.. Language.All.Select(language => new Lazy<string[]>(() => ReadSlots(language)))];

    /// <summary>Each caption's text in every language.</summary>
    public static IReadOnlyDictionary<string, string[]> Captions { get; } = Assets.In("texts/captions")
        .SelectMany(ReadLines)
        .GroupBy(line => line.First)
        .ToDictionary(caption => caption.Key, caption => Language.All.Select(l => TextIn(caption, l)).ToArray());

    private static string TextIn(IGrouping<string, Line> caption, Language language) =>
        caption.FirstOrDefault(line => line.Second == language.Code)?.Text ?? "";

    private static string[] ReadSlots(Language language)
    {
        var texts = Enumerable.Repeat("", Slot.Count).ToArray();
        foreach (var line in ReadLines($"texts/{language.Code}.txt"))
        {
            texts[int.Parse(line.First, CultureInfo.InvariantCulture)] = line.Text;
        }

        return texts;
    }

    private static IEnumerable<Line> ReadLines(string path) =>
        from line in Assets.ReadText(path).Split('\n', StringSplitOptions.TrimEntries)
        where line is [not '#', ..]
        select line.Split(' ', 3) is [var first, var second, ['"', .. var text, '"']]
            ? new Line(first, second, text.Replace(@"\n", "\n"))
            : throw new InvalidDataException($"{path} has a malformed line: {line}");

    private sealed record Line(string First, string Second, string Text);
}
