/*
 * Looks for translations that are empty where English has a text or whose numbered placeholders
 * differ from the English ones, and gathers all such faults before asserting.
 */
using System.Text.RegularExpressions;

namespace Brinvale.Game.Tests;

public sealed partial class TextTableTests
{
    [Fact]
    public void EveryLanguageHasEveryEnglishTextWithItsPlaceholders()
    {
        var english = TextTable.Slots[0].Value;
        var faults =
            from language in Language.All.Index()
            from slot in english.Index()
            let text = TextTable.Slots[language.Index].Value[slot.Index]
            where (text == "" && slot.Item != "") || !PlaceholdersOf(text).SetEquals(PlaceholdersOf(slot.Item))
            select $"{language.Item.Code} {slot.Index}: {text}";

        Assert.Empty(faults);
    }

    /// <summary>
    /// A set ignores order and repeats: "{1} of {0}" matches "{0}: {1}", while a lost {1} is a
    /// fault.
    /// </summary>
    private static HashSet<string> PlaceholdersOf(string text) =>
        [.. Placeholder().Matches(text).Select(match => match.Value)];

    [GeneratedRegex(@"\{\d+\}")]
    private static partial Regex Placeholder();
}
