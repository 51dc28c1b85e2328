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
        .SelectMany(path => ReadLines(path).Select(line => CheckedCaption(path, line)))
        .GroupBy(line => line.First)
        .ToDictionary(caption => caption.Key, caption => Language.All.Select(l => TextIn(caption, l)).ToArray());

    /// <summary>The names that the English file gives the slots, which every other file must give them too.</summary>
    private static Lazy<string[]> EnglishNames { get; } = new(() => NamesIn($"texts/{Language.All[0].Code}.txt"));

    /// <exception cref="InvalidDataException">The caption names a language that the game does not have.</exception>
    private static Line CheckedCaption(string path, Line line) => Language.All.Any(known => known.Code == line.Second)
        ? line
        : throw new InvalidDataException($"{path} gives {line.First} in \"{line.Second}\", which is no language.");

    /// <exception cref="InvalidDataException">A caption has two texts in one language.</exception>
    private static string TextIn(IGrouping<string, Line> caption, Language language) =>
        caption.Where(line => line.Second == language.Code).ToList() switch
        {
            [] => "",
            [var only] => only.Text,
            _ => throw new InvalidDataException($"{caption.Key} has two texts in \"{language.Code}\"."),
        };

    /// <exception cref="InvalidDataException">A slot is given twice, or under another name than in English.</exception>
    private static string[] ReadSlots(Language language)
    {
        var path = $"texts/{language.Code}.txt";
        var texts = new string?[Slot.Count];
        foreach (var line in ReadLines(path))
        {
            var slot = int.Parse(line.First, CultureInfo.InvariantCulture);
            if (texts[slot] is not null)
            {
                throw new InvalidDataException($"{path} gives slot {slot} twice.");
            }

            if (language != Language.All[0] && line.Second != EnglishNames.Value[slot])
            {
                var english = EnglishNames.Value[slot];
                throw new InvalidDataException($"{path} names slot {slot} {line.Second}, in English {english}.");
            }

            texts[slot] = line.Text;
        }

        return [.. texts.Select(text => text ?? "")];
    }

    private static string[] NamesIn(string path)
    {
        var names = Enumerable.Repeat("", Slot.Count).ToArray();
        foreach (var line in ReadLines(path))
        {
            names[int.Parse(line.First, CultureInfo.InvariantCulture)] = line.Second;
        }

        return names;
    }

    private static IEnumerable<Line> ReadLines(string path) =>
        from line in Assets.ReadText(path).Split('\n', StringSplitOptions.TrimEntries)
        where line is [not '#', ..]
        select line.Split(' ', 3) is [var first, var second, ['"', .. var text, '"']]
            ? new Line(first, second, text.Replace(@"\n", "\n"))
            : throw new InvalidDataException($"{path} has a malformed line: {line}");

    private sealed record Line(string First, string Second, string Text);
}
