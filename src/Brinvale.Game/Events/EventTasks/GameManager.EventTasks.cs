namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The prime that stands for each task in a set of claimed tasks.</summary>
    private static readonly int[] TaskPrimes = [2, 3, 5, 7, 11];

    public EventTasksPage EventTasks
    {
        get
        {
            if (field is null)
            {
                field = new EventTasksPage(this);
                foreach (var row in field.Rows)
                {
                    EventButton(row.Claim, () => row.IsClaimable);
                }

                DilSistemiObje.EtkinlikDilleriEklenenler();
            }

            return field;
        }
    }

    /// <summary>The rows of the event's tasks, by index.</summary>
    public IReadOnlyList<MissionRow> etkinlikGorevNesneleri => EventTasks.Rows;

    /// <summary>Asks for the event's tasks.</summary>
    public void EtkinlikGorevleriYukle() => Me?.EtkinlikGorevleriYukleSunucu();

    /// <summary>Claims the reward of an event task, by its index; whether it may is the server's to say.</summary>
    public void EtkinlikGorevOduluAl(int gorevid) => Me?.EtkinlikGorevKontrolveOdulYukleme(gorevid);

    /// <summary>
    /// Covers every claimed task and uncovers the others, writes each task's progress against its target, and lets a
    /// task be claimed only while an event runs and the task is reached and not yet claimed. A row that the reply does
    /// not reach is emptied, and cannot be claimed.
    /// </summary>
    public void EtkinlikGorevleriYukleDonus(
        int[] etkinlikGorevHedefi,
        long[] etkinlikOyuncuGorevIlerlemeleri,
        long etkinlikOyuncuGorevDurumu)
    {
        var reported = Math.Min(etkinlikGorevHedefi.Length, etkinlikOyuncuGorevIlerlemeleri.Length);
        if (reported < EventTasksPage.Tasks)
        {
            Log.Warning($"The server sent {reported} event tasks of {EventTasksPage.Tasks}.");
        }

        foreach (var (task, row) in etkinlikGorevNesneleri.Index())
        {
            var isClaimed = etkinlikOyuncuGorevDurumu > 0 && etkinlikOyuncuGorevDurumu % TaskPrimes[task] == 0;
            var isReached = task < reported && etkinlikOyuncuGorevIlerlemeleri[task] >= etkinlikGorevHedefi[task];
            row.ShowState(isReached, isClaimed);
            ShowEventButton(row.Claim);
            if (task >= reported)
            {
                row.ShowProgress(0, 1, Phrase.Empty);
                continue;
            }

            var (target, progress) = (etkinlikGorevHedefi[task], etkinlikOyuncuGorevIlerlemeleri[task]);
            row.ShowProgress(progress, target, $"{progress.Grouped}/{target.Grouped}");
        }
    }

    [Joins(nameof(FillSeasonAndEvent), SeasonAndEventPage.EventTasks)]
    private void AddEventTasksPage(TabbedWindow window) =>
        EventButton(window.AddPage(Slot.EventMissions, EventTasks, EtkinlikGorevleriYukle));
}
