namespace Brinvale.Testing;

/// <summary>Finds what a language switch leaves behind on a screen.</summary>
public static class LanguageAudit
{
    /// <summary>
    /// Switches the client from English to another language and back. A label that still shows an English text of ours
    /// after the first switch, where that language has its own, was not relabelled at once; a label that says
    /// something else after the switch back did not get its text back. Each switch is given one frame to show itself,
    /// in which no time passes, so that no clock changes a text meanwhile.
    /// </summary>
    /// <param name="serverWords">Texts that the server sent in its own words, which stay as they came.</param>
    public static IEnumerable<string> Of(
        TestSea sea, TestClient client, int other, IReadOnlyCollection<string> serverWords)
    {
        var service = client.Hub.DilSistemiObje;
        var before = client.Texts;
        service.DilDegistir(other);
        sea.Step(0);
        var english = TranslatedEnglish(other);
        english.ExceptWith(serverWords);
        var stale = client.Texts.Where(english.Contains).Distinct().Select(text => $"\"{text}\" stays in English");
        var faults = stale.ToList();
        service.DilDegistir(0);
        sea.Step(0);
        var after = client.Texts;
        if (!before.SequenceEqual(after))
        {
            var (lost, gained) = (before.Except(after).Take(3), after.Except(before).Take(3));
            faults.Add($"switching back changes the texts: {Quoted(lost)} became {Quoted(gained)}");
        }

        return faults;
    }

    /// <summary>Our English texts that read differently in the language, from the slots and the captions.</summary>
    private static HashSet<string> TranslatedEnglish(int language) =>
    [
        .. TextTable.Slots[0].Value.Zip(TextTable.Slots[language].Value)
            .Concat(TextTable.Captions.Values.Select(texts => (First: texts[0], Second: texts[language])))
            .Where(pair => pair.First != pair.Second && pair.First.Any(char.IsLetter))
            .Select(pair => pair.First),
    ];

    private static string Quoted(IEnumerable<string> texts) => string.Join(", ", texts.Select(text => $"\"{text}\""));
}
