namespace Brinvale.Game;

public sealed partial class DilSistemi
{
    /// <summary>The text of the running event that names its admiral.</summary>
    public const int EventAdmiralName = 4;

    private const int EventTexts = 6;

    /// <summary>The text of the chest task, which follows the admiral's name.</summary>
    private const int ChestTask = 5;

    /// <summary>The running event's six texts by language and column: its tasks, and in column 4 its admiral.</summary>
    private string[,] EkranaYazilacakOlanEtkinlik => field ??= EtkinlikDilleriOlustur();

    /// <summary>The event panel's labels, a task's text and then its reward line.</summary>
    public IReadOnlyList<Label> TumEtkinlikTextleri => GameManager.gm.EventTasks.Labels;

    /// <summary>One of the six texts of the running event in the stored language: its tasks, or its admiral.</summary>
    /// <exception cref="IndexOutOfRangeException">There is no such text.</exception>
    public string EventReadString(int id) => EkranaYazilacakOlanEtkinlik[CurrentLanguage, id];

    /// <summary>What a label of the event panel shows now.</summary>
    /// <exception cref="ArgumentOutOfRangeException">The panel has no such label.</exception>
    public string EtkinlikBilgisiCek(int id) => TumEtkinlikTextleri[id].Text.ToString();

    /// <summary>
    /// Writes the event panel: each task's text and its reward. Both are recipes over the stored language, so a
    /// language switch rewrites them by itself.
    /// </summary>
    public void EtkinlikDilleriEklenenler()
    {
        Phrase[] rewards =
        [
            Phrase.Of($"300.000 {Slot.Diamond}"),
            Phrase.Of($"150.000 {Slot.EventCannonball}"),
            Phrase.Of($"300.000 {Slot.Diamond}"),
            Phrase.Of($"150.000 {Slot.EventCannonball}"),
            Phrase.Of($"10.000.000 {Slot.Gold}"),
        ];
        foreach (var (task, reward) in rewards.Index())
        {
            var column = task < EventAdmiralName ? task : ChestTask;
            TumEtkinlikTextleri[2 * task].Text = Phrase.Live(() => EventReadString(column));
            TumEtkinlikTextleri[(2 * task) + 1].Text = reward;
        }
    }

    /// <summary>Fills the event table, language by language and column by column.</summary>
    private static string[,] EtkinlikDilleriOlustur()
    {
        var table = new string[Language.All.Count, EventTexts];
        foreach (var language in Enumerable.Range(0, Language.All.Count))
        {
            foreach (var column in Enumerable.Range(0, EventTexts))
            {
                table[language, column] = TextTable.Captions[$"EventTask{column}"][language];
            }
        }

        return table;
    }
}
