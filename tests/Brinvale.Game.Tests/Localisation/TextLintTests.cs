/*
 * Checks every language's texts against the English ones, so that a translation which loses a
 * slot, a tag, a token or a line break is found. TextTable.Slots is read by language and then slot
 * number, TextTable.Captions by name and then language; index 0 is English in both. The tables at
 * the top hold the fixed texts and the expected exceptions, and each theory runs once per
 * language. The last test works the other way round and looks for texts that still equal the
 * English.
 */
using System.Text.RegularExpressions;

namespace Brinvale.Game.Tests;

public sealed class TextLintTests
{
    /// <summary>
    /// Slots 0 to 855 must have a text and those from 856 up to the end of Slot.Count must be
    /// blank, in each language. Filling a new slot therefore means raising this number too.
    /// </summary>
    private const int UsedSlots = 856;
    private const int MapQuestion = 611;

    /// <summary>
    /// These slots must equal the English text in each language, so the search for untranslated
    /// texts leaves them out.
    /// </summary>
    private static readonly int[] Shared = [122, 732, 764];

    /// <summary>
    /// The slots that contain a line break, with 304 to 313 from the range. The check goes both
    /// ways: a listed slot without a break fails, and so does a break in a slot that is not listed.
    /// </summary>
    private static readonly int[] LineBroken =
        [32, 238, .. Enumerable.Range(304, 10), 340, 341, 567, 568, 601, 673, 702, 825];

    /// <summary>
    /// Each token must stand exactly once in each slot of its row, in all languages. The count is
    /// of substrings, so a short token also matches inside a longer number: for "1", a text with
    /// "10" passes and one with "11" fails.
    /// </summary>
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

    // Texts that the game has always shown word for word, by language: slots 117, 118, 269 and 561, then the six
    // texts of the running event (its tasks, and in the fifth place the event admiral's name).
    private static readonly int[] FixedSlots = [117, 118, 269, 561];

    /// <summary>
    /// The row is the language index and the column follows FixedSlots, so a new language needs its
    /// row at the same place as in Language.All.
    /// </summary>
    private static readonly string[][] FixedSlotTexts =
    [
        ["Transaction successful", "Transaction failed!!!", "You have sunk a (Tavrenik) and received:", "Language"],
        ["İşlem başarılı", "İşlem başarısız!!!", "Bir (Tavrenik) batırdınız ve şunları aldınız:", "Dil"],
        ["Transazione riuscita", "Transazione fallita!!!", "Hai affondato una (Tavrenik) e hai ricevuto:", "Lingua"],
        ["Transacción exitosa", "¡Transacción fallida!", "Has hundido un (Tavrenik) y has recibido:", "Idioma"],
        ["Transação bem-sucedida", "Transação falhou!!!", "Você afundou um (Tavrenik) e recebeu:", "Linguagem"],
        ["Transakcja zakończona sukcesem", "Transakcja nieudana!!!", "Zatopiłeś (Tavrenik) i otrzymałeś:", "Język"],
        ["Tranzacție reușită", "Tranzacție eșuată!!!", "Ai scufundat o (Tavrenik) și ai primit:", "Limba"],
        ["Transaction réussie", "Échec de la transaction !!!", "Vous avez coulé un (Tavrenik) et reçu:", "Langue"],
        [
            "Transaktion erfolgreich", "Transaktion fehlgeschlagen!!!", "Du hast ein (Tavrenik) versenkt und erhalten:",
            "Sprache",
        ],
        ["Транзакция успешна", "Транзакция не удалась!!!", "Вы потопили (Tavrenik) и получили:", "Язык"],
        ["العملية تمت بنجاح", "فشلت العملية!!!", "لقد أغرقت سفينة (Tavrenik) وتلقيت:", "لغة"],
    ];

    private static readonly string[] EventCaptions =
        ["EventTask0", "EventTask1", "EventTask2", "EventTask3", "EventTask4", "EventTask5"];

    private static readonly string[][] EventTexts =
    [
        [
            "Deal 10.000.000 Damage to Pumpkin", "Deal 10.000.000 Damage to Big Pumpkin",
            "Deal 10.000.000 Damage to Dravenor", "Deal 10.000.000 Damage to Admiral Dravenor", "Admiral Dravenor",
            "Collect 500 Chest",
        ],
        [
            "Pumpkin 10.000.000 Hasar Ver", "Big Pumpkin 10.000.000 Hasar Ver", "Dravenor 10.000.000 Hasar Ver",
            "Admiral Dravenor 10.000.000 Hasar Ver", "Admiral Dravenor", "500 Sandık Topla",
        ],
        [
            "Infliggi 10.000.000 danni ad Pumpkin", "Infliggi 10.000.000 danni a Big Pumpkin",
            "Infliggi 10.000.000 danni a Dravenor", "Infliggi 10.000.000 danni a Admiral Dravenor", "Admiral Dravenor",
            "Colleziona 500 Scrigni",
        ],
        [
            "Inflige 10.000.000 de daño a Pumpkin", "Inflige 10.000.000 de daño a Big Pumpkin",
            "Inflige 10.000.000 de daño a Dravenor", "Inflige 10.000.000 de daño a Admiral Dravenor",
            "Admiral Dravenor", "Recoger 500 Cofres",
        ],
        [
            "Cause 10.000.000 de dano a Pumpkin", "Cause 10.000.000 de dano a Big Pumpkin",
            "Cause 10.000.000 de dano a Dravenor", "Cause 10.000.000 de dano a Admiral Dravenor", "Admiral Dravenor",
            "Coletar 500 Caixas",
        ],
        [
            "Zadaj 10.000.000 obrażeń Pumpkin", "Zadaj 10.000.000 obrażeń Big Pumpkin",
            "Zadaj 10.000.000 obrażeń Dravenor", "Zadaj 10.000.000 obrażeń Admiral Dravenori", "Admiral Dravenor",
            "Zbierz 500 Skrzyń",
        ],
        [
            "Cauzează 10.000.000 de daune lui Pumpkin", "Cauzează 10.000.000 de daune lui Big Pumpkin",
            "Cauzează 10.000.000 de daune lui Dravenor", "Cauzează 10.000.000 de daune lui Admiral Dravenor",
            "Admiral Dravenor", "Colectează 500 Cufere",
        ],
        [
            "Inflige 10.000.000 de dégâts à Pumpkin", "Inflige 10.000.000 de dégâts à Big Pumpkin",
            "Inflige 10.000.000 de dégâts à Dravenor", "Inflige 10.000.000 de dégâts à Admiral Dravenor",
            "Admiral Dravenor", "Collectionner 500 Coffres",
        ],
        [
            "Füge Pumpkin 10.000.000 Schaden zu", "Füge Big Pumpkin 10.000.000 Schaden zu",
            "Füge Dravenor 10.000.000 Schaden zu", "Füge Admiral Dravenor 10.000.000 Schaden zu", "Admiral Dravenor",
            "Sammle 500 Truhen",
        ],
        [
            "Нанесите 10.000.000 урона Pumpkin", "Нанесите 10.000.000 урона Big Pumpkin",
            "Нанесите 10.000.000 урона Dravenor", "Нанесите 10.000.000 урона Admiral Dravenor", "Admiral Dravenor",
            "Соберите 500 сундуков",
        ],
        [
            "التسبب في ضرر قدره 10.000.000 لـ Pumpkin", "التسبب في ضرر قدره 10.000.000 لـ Big Pumpkin",
            "التسبب في ضرر قدره 10.000.000 لـ Dravenor", "التسبب في ضرر قدره 10.000.000 لـ Admiral Dravenor",
            "Admiral Dravenor", "جمع 500 صندوق",
        ],
    ];

    // Single cells that stand as they are: the shared names, which every language copies, the names that the
    // English texts give a talent and an achievement, the device warning, and the Italian word for a password.
    private static readonly (int Language, int Slot, string Text)[] FixedCells =
    [
        (0, 122, "Vorn Coin"),
        (0, 732, "DEXTER"),
        (0, 764, "TORTUGA"),
        (0, 228, "ARABIC"),
        (0, 796, "Arabic"),
        (0, 773, "This device is not supported!!!"),
        (2, 1, "Password"),
    ];

    /// <summary>
    /// Spread into each list of SameAsEnglish, so a name added here is exempt in all languages.
    /// </summary>
    private static readonly string[] Names = ["VIP", "Admiral Dravenor"];

    // What a language writes as English does: names, abbreviations, and words of its own that are spelt the same
    // (the Italian "Password", the French "Mission", the German "Mast"). Any other text, however short, that equals
    // its English one is a row left untranslated.
    private static readonly Dictionary<string, string[]> SameAsEnglish = new()
    {
        ["tr"] = [.. Names, "FPS", "NPC", "HADES"],
        ["it"] =
        [
            .. Names, "FPS", "YETI", "Password", "E-MAIL", "Coordinate", "Menu", "Sloop", "Offline", "Rum", "Chat",
            "Server",
        ],
        ["es"] = [.. Names, "FPS", "YETI", "HADES", "General", "Global", "Chat"],
        ["pt"] =
        [
            .. Names, "FPS", "NPC", "YETI", "HADES", "POSEIDON", "E-MAIL", "Menu", "Rankings", "ELITE", "Offline",
            "Bronze", "Rum", "Global", "Chat", "Interface",
        ],
        ["pl"] = [.. Names, "FPS", "NPC", "YETI", "HADES", "E-MAIL", "Menu", "FARMER", "Offline", "Medal:", "Rum"],
        ["ro"] =
        [
            .. Names, "FPS", "NPC", "YETI", "HADES", "POSEIDON", "E-MAIL", "General", "DRAGON", "Navigator", "Global",
            "Chat", "Server", "Cost:",
        ],
        ["fr"] =
        [
            .. Names, "FPS", "E-MAIL", "Code", "Menu", "Missions", "Mission", "Sloop", "Alliance", "Pirate", "Bronze",
            "DRAGON", "Global", "Description", "Administration", "Page (1)", "Interface", "Navigation",
        ],
        ["de"] =
        [
            .. Names, "FPS", "NPC", "YETI", "HADES", "POSEIDON", "E-MAIL", "Team", "Code", "ELITE", "Mast", "Bronze",
            "100 Bronze", "Mission", "Monster", "Gold", "FARMER", "BLOCK", "Offline", "Navigator", "Rum", "Global",
            "Chat", "Server", "Navigation",
        ],
        ["ru"] = [.. Names, "FPS", "NPC"],
        ["ar"] = [.. Names],
    };

    /// <summary>
    /// English is included as index 0. There the comparisons with English hold by themselves, and
    /// what can still fail are the rules about blank slots, listed line breaks, tokens and
    /// characters.
    /// </summary>
    public static TheoryData<int> Languages => [.. Enumerable.Range(0, Language.All.Count)];

    [Theory]
    [MemberData(nameof(Languages))]
    public void EverySlotIsFilledAndKeepsItsTokensLinesAndMarkup(int language)
    {
        var (texts, english) = (TextTable.Slots[language].Value, TextTable.Slots[0].Value);

        Assert.All(Enumerable.Range(0, Slot.Count), slot =>
        {
            Assert.Equal(slot >= UsedSlots, string.IsNullOrWhiteSpace(texts[slot]));
            // The tags are compared in order and by their exact source, so a translation may not
            // swap two different ones or change a colour.
            Assert.Equal(Tags(english[slot]), Tags(texts[slot]));
            Assert.Equal(LineBroken.Contains(slot), texts[slot].Contains('\n'));
            // A heading, an empty line and two list entries give "a ••" on both sides. The strings
            // have one character for each line, so a line added or dropped, or a list entry turned
            // into plain text, shows up as a difference.
            Assert.Equal(Lines(english[slot]), Lines(texts[slot]));
            // The class takes in the backslash, control characters and surrogates, less the line
            // feed. A line break left as a backslash and an n fails, as do a tab, a carriage
            // return and any character beyond U+FFFF, such as most emoji.
            Assert.DoesNotMatch(@"[\\\p{Cc}\p{Cs}-[\n]]", texts[slot]);
        });
        Assert.All(
            Tokens.SelectMany(row => row.Slots, (row, slot) => (row.Token, Slot: slot)),
            use => Assert.Equal(1, texts[use.Slot].AsSpan().Count(use.Token)));
        Assert.All(Shared, slot => Assert.Equal(english[slot], texts[slot]));
        // The token table already allows a single "1" in this slot; the pattern also puts it
        // inside the yellow bold opening and asks for more text after the closing tags.
        Assert.Matches("^<color=yellow><b>.*1.*</b></color>.", texts[MapQuestion]);
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void TheFixedTextsStandWordForWord(int language)
    {
        var texts = TextTable.Slots[language].Value;

        Assert.Equal(FixedSlotTexts[language], FixedSlots.Select(slot => texts[slot]));
        Assert.Equal(EventTexts[language], EventCaptions.Select(caption => TextTable.Captions[caption][language]));
        // Only languages 0 and 2 have cells here; for the others the sequence is empty and
        // Assert.All passes.
        Assert.All(
            FixedCells.Where(cell => cell.Language == language),
            cell => Assert.Equal(cell.Text, texts[cell.Slot]));
    }

    [Theory]
    [MemberData(nameof(Languages))]
    public void EveryCaptionIsFilledAndKeepsItsTokens(int language) => Assert.All(TextTable.Captions, caption =>
    {
        var (text, english) = (caption.Value[language], caption.Value[0]);
        Assert.False(string.IsNullOrWhiteSpace(text));
        Assert.Equal(Tags(english), Tags(text));
        Assert.Equal(Lines(english), Lines(text));
        // Tokens are taken from the English text: a capitalised word or a number in round
        // brackets, or a name in braces, such as (Player), (100) or {count}. A bracketed word in
        // lower case is ordinary text and may be translated. The number of occurrences must match,
        // so a repeated token must be repeated.
        Assert.All(
            Regex.Matches(english, @"\(([A-Z]\w*|\d+)\)|\{\w+\}"),
            token => Assert.Equal(english.AsSpan().Count(token.Value), text.AsSpan().Count(token.Value)));
    });

    [Fact]
    public void NoTextIsLeftInEnglishButWhatALanguageSpellsTheSame()
    {
        // The index that Where passes is the slot number, because the filter sits directly on the
        // zipped slots, before the captions are added. Texts without a letter, such as blanks and
        // bare numbers, may be equal. The exemption compares whole strings with their case, so
        // "Menu" does not cover "MENU". A language without an entry in SameAsEnglish throws as
        // soon as one of its texts equals the English.
        var copies =
            from language in Enumerable.Range(1, Language.All.Count - 1)
            let code = Language.All[language].Code
            from pair in TextTable.Slots[0].Value.Zip(TextTable.Slots[language].Value)
                .Where((_, slot) => !Shared.Contains(slot))
                .Concat(TextTable.Captions.Values.Select(texts => (First: texts[0], Second: texts[language])))
            where pair.First == pair.Second && pair.First.Any(char.IsLetter)
            where !SameAsEnglish[code].Contains(pair.First)
            select (code, pair.First);

        Assert.Empty(copies);
    }

    /// <summary>
    /// Both ends are included: EveryOther(502, 532) gives 502, 504 and so on up to 532, sixteen
    /// slots.
    /// </summary>
    private static IEnumerable<int> EveryOther(int first, int last) => Enumerable.Sequence(first, last, 2);

    private static IEnumerable<string> Tags(string text) =>
        MarkupReader.Read(text).Where(token => token.Kind != MarkupKind.Text).Select(token => token.Source.ToString());

    /// <summary>Each line as empty, a list entry or text, so that a translation keeps the English lines.</summary>
    private static string Lines(string text) =>
        string.Concat(text.Split('\n').Select(line => line switch { "" => ' ', ['•', ' ', ..] => '•', _ => 'a' }));
}
