using System.Text.RegularExpressions;

namespace Brinvale.Game.Tests;

public sealed class TextLintTests
{
    private const int UsedSlots = 856;
    private const int MapQuestion = 611;

    private static readonly int[] Shared = [122, 732, 764];
    private static readonly int[] LongTexts = [32, 673, 844];

    private static readonly (string Token, int[] Slots)[] Tokens =
    [
        ("(Tavrenik)", [269, 445, 592, 593, 604, 627, 852, 853, 854]),
        ("(100)", [545, 853]),
        ("(Player)", [328, 329, 331]),
        ("(1000)", [328, 329, 330]),
        ("100", [450, 451, 455, 456, 457, 458, .. EveryOther(502, 532), .. EveryOther(783, 813)]),
        ("1", [376, MapQuestion]),
        ("250", [412]),
        ("500", [391]),
        ("50", [409]),
        ("0.5", [403]),
    ];

    public static TheoryData<int> Languages => [.. Enumerable.Range(0, Language.All.Count)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EverySlotIsFilledAndKeepsItsTokensLineBreaksAndMarkup(int language)
    {
        var (texts, english) = (TextTable.Slots[language].Value, TextTable.Slots[0].Value);

        Assert.All(Enumerable.Range(0, Slot.Count), slot =>
        {
            Assert.Equal(slot >= UsedSlots, string.IsNullOrWhiteSpace(texts[slot]));
            Assert.Equal(Tags(english[slot]), Tags(texts[slot]));
            Assert.Equal(LineBreaks(slot, english[slot]), LineBreaks(slot, texts[slot]));
            Assert.DoesNotMatch(@"[\\\p{Cc}\p{Cs}-[\n]]", texts[slot]);
        });
        Assert.All(
            Tokens.SelectMany(row => row.Slots, (row, slot) => (row.Token, Slot: slot)),
            use => Assert.Equal(1, texts[use.Slot].AsSpan().Count(use.Token)));
        Assert.All(Shared, slot => Assert.Equal(english[slot], texts[slot]));
        Assert.Matches("^<color=yellow><b>.*1.*</b></color>.", texts[MapQuestion]);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryCaptionIsFilledAndKeepsItsTokens(int language) => Assert.All(TextTable.Captions, caption =>
    {
        var (text, english) = (caption.Value[language], caption.Value[0]);
        Assert.False(string.IsNullOrWhiteSpace(text));
        Assert.Equal(Tags(english), Tags(text));
        Assert.All(
            Regex.Matches(english, @"\(([A-Z]\w*|\d+)\)|\{\w+\}"),
            token => Assert.Equal(english.AsSpan().Count(token.Value), text.AsSpan().Count(token.Value)));
    });

    [Fact]
    public void NoSentenceIsLeftInEnglish()
    {
        const int wordsOfASentence = 5;
        var copies =
            from language in Enumerable.Range(1, Language.All.Count - 1)
            from pair in TextTable.Slots[0].Value.Zip(TextTable.Slots[language].Value)
                .Concat(TextTable.Captions.Values.Select(texts => (First: texts[0], Second: texts[language])))
            where pair.First == pair.Second && pair.First.Split(' ').Length >= wordsOfASentence
            select (language, pair.First);

        Assert.Empty(copies);
    }

    private static IEnumerable<int> EveryOther(int first, int last) => Enumerable.Sequence(first, last, 2);

    private static IEnumerable<string> Tags(string text) =>
        MarkupReader.Read(text).Where(token => token.Kind != MarkupKind.Text).Select(token => token.Source.ToString());

    private static (int Count, bool Leads) LineBreaks(int slot, string text) =>
        (LongTexts.Contains(slot) ? Math.Min(text.Count('\n'), 1) : text.Count('\n'), text.StartsWith('\n'));
}
