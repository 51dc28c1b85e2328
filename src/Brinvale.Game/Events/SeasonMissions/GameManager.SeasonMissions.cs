namespace Brinvale.Game;

public sealed partial class GameManager
{
    private const long Claimed = 1;

    public SeasonMissionsPage SeasonMissions => field ??= new SeasonMissionsPage(this);

    /// <summary>The rows of the season's missions, by index.</summary>
    public IReadOnlyList<MissionRow> GorevNesneleri => SeasonMissions.Rows;

    /// <summary>Every label that shows when the season ends.</summary>
    public IReadOnlyList<Label> sezonBitisTarihiText => field ??= [SeasonMissions.SeasonEnd];

    /// <summary>Asks for the season's missions, and whether an event runs.</summary>
    public void GorevleriYukle()
    {
        Me?.GorevleriYukleSunucu();
        Me?.EtkinlikVarmiKontrolEtSQL();
    }

    /// <summary>Claims the reward of a season mission, by its index.</summary>
    public void GorevOduluAl(int gorevid) => Me?.GorevKontrolveOdulYukleme(gorevid);

    /// <summary>
    /// Fills every row: its progress against its target, and its lock once claimed. A row that the reply does not
    /// reach is emptied, and a claimed one is open again when a new season no longer reports it claimed.
    /// </summary>
    public void GorevleriYukleDonus(
        int[] GorevHedefi,
        long[] OyuncuGorevIlerlemeleri,
        long[] OyuncuGorevDurumlari,
        string donenZaman)
    {
        foreach (var label in sezonBitisTarihiText)
        {
            label.Text = donenZaman;
        }

        int[] lengths = [GorevHedefi.Length, OyuncuGorevIlerlemeleri.Length, OyuncuGorevDurumlari.Length];
        var reported = lengths.Min();
        if (reported < SeasonMissionsPage.Missions)
        {
            Scene.Current.Log.Warning($"The server sent {reported} season missions of {SeasonMissionsPage.Missions}.");
        }

        foreach (var (index, row) in GorevNesneleri.Index())
        {
            if (index >= reported)
            {
                row.ShowProgress(0, 1, Phrase.Empty);
                row.ShowState(isReached: false, isClaimed: false);
                continue;
            }

            var (target, progress) = (GorevHedefi[index], OyuncuGorevIlerlemeleri[index]);
            row.ShowProgress(progress, target, $"{progress.Grouped}/{target.Grouped}");
            row.ShowState(progress >= target, OyuncuGorevDurumlari[index] == Claimed);
        }
    }

    [Joins(nameof(FillSeasonAndEvent), SeasonAndEventPage.SeasonMissions)]
    private void AddSeasonMissionsPage(TabbedWindow window) =>
        window.AddPage(Slot.SeasonMissions, SeasonMissions, GorevleriYukle);
}
