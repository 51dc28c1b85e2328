namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The fleet baron's page, which the leader and the co-leaders see.</summary>
    public BaronPage BaronPage => field ??= new BaronPage(this);

    public Choice filoBaronuDropdown => BaronPage.filoBaronuDropdown;

    public Label filoBaronuText => BaronPage.filoBaronuText;

    public Column filoBaronLiderArayuzu => BaronPage.filoBaronLiderArayuzu;

    /// <summary>The page's tab in the fleet window.</summary>
    private Button? BaronTab { get; set; }

    /// <summary>Asks where the baron may be summoned, and whether today's summon is left.</summary>
    public void FiloBaronuSayfasiniAc() => Me?.FiloBaronuSayfasiniAcSQL();

    /// <summary>
    /// Shows today's summons, and the islands as options in the order given; the one chosen, the first, is the
    /// one that a summon goes to.
    /// </summary>
    public void FiloBaronuSayfasiniDuzenle(string[] gelenHaritalar, int gelenbaroncagirmadurumu)
    {
        filoBaronuDropdown.Options = [];
        filoBaronuText.Text = gelenbaroncagirmadurumu != 0
            ? Phrase.Of($"<color=red>{Slot.BaronsLeftTodayLabel} 0</color>")
            : Phrase.Of($"<color=lime>{Slot.BaronsLeftTodayLabel} 1</color>");
        if (gelenHaritalar.Length == 0)
        {
            return;
        }

        if (gelenHaritalar.Length != FleetIslands)
        {
            Log.Warning($"The baron page lists {gelenHaritalar.Length} islands, not {FleetIslands}.");
        }

        filoBaronuDropdown.Options = [.. gelenHaritalar.Take(FleetIslands).Where(label => label.Length > 0)
            .Select(label => (Phrase)label)];
        filoBaronuDropdown.Value = 0;
    }

    /// <summary>Summons the baron to the island chosen; with none to choose, nothing is sent.</summary>
    public void FiloBaronuCagir()
    {
        if (filoBaronuDropdown.Options.Count == 0)
        {
            return;
        }

        var chosen = filoBaronuDropdown.Options[filoBaronuDropdown.Value].ToString();
        Me?.FiloBaronuCagirSQL(BaronMapOf(chosen));
    }

    /// <summary>The fleet island's map that a label names, 5 to 20; 0 for any other text.</summary>
    public static int BaronMapOf(string label) =>
        Enumerable.Range(FirstFleetIslandMap, FleetIslands)
            .FirstOrDefault(map => GetMapCoordinate(map.Digits) == label);

    [Joins(nameof(FillFleet), FleetPage.Baron)]
    private void AddBaronPage(TabbedWindow fleet) =>
        BaronTab = fleet.AddPage(Slot.FleetBaron, BaronPage, FiloBaronuSayfasiniAc);

    [Joins(nameof(ShowRankControls))]
    private void ShowBaronControls(int rank)
    {
        var mayLead = rank is FleetRanks.Leader or FleetRanks.CoLeader;
        filoBaronLiderArayuzu.Visible = mayLead;
        BaronTab?.Visible = mayLead;
    }
}
