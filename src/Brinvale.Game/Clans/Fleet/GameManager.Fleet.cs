namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The own fleet's id as this client last knew it, to notice when it changes.</summary>
    private int knownFleetId;

    /// <summary>The ids of the allied fleets.</summary>
    public IReadOnlyList<int> dostKlanIdler
    {
        get;
        set
        {
            field = value;
            RefreshShips();
        }
    } = [];

    /// <summary>The fleet emblems; an emblem id is an index into them.</summary>
    public static IReadOnlyList<Picture> filoResimleri { get; } =
    [
        Icon.FleetAnchor, Icon.FleetCompass, Icon.FleetCrossedSabres, Icon.FleetKraken, Icon.FleetLighthouse,
        Icon.FleetSkull, Icon.FleetStar, Icon.FleetSun, Icon.FleetTrident, Icon.FleetWheel, Icon.FleetWhale,
        Icon.FleetCrown,
    ];

    /// <summary>The own fleet, or the search and the founding for a player in none.</summary>
    public FleetWindow FleetWindow => field ??= (FleetWindow)Filled(new FleetWindow(this), FillFleet);

    public Column KlanVarObje => FleetWindow.KlanVarObje;

    public NoFleetView KlanYokObje => FleetWindow.KlanYokObje;

    /// <summary>The fleet's name, with its id in yellow brackets.</summary>
    public Label FiloAdiText => FleetWindow.Overview.FiloAdiText;

    /// <summary>
    /// The outcome of a fleet command. A refusal may be a whole account of what the command takes, such as the baron's
    /// summon, so the notice shows all of it.
    /// </summary>
    public ResultNotice klanSatinAlmaBilidirmObje => field ??=
        Windows.Add(new ResultNotice(Slot.Fleet, Icon.Fleet) { Message = { MaxLines = 0 } });

    public Label klanSatinAlmaBilidirmText => klanSatinAlmaBilidirmObje.Message;

    /// <summary>Asks whether the player is in a fleet; the answer opens the fleet window.</summary>
    public void KlaniVarmiKontrolEt() => Me?.KlaniVarmiKontrolEtSql();

    /// <summary>Fills the fleet window from a has-fleet reply, and opens it.</summary>
    public void KlaniVarmiKontrolEtMenuDuzenle(FleetReport report)
    {
        ShowLeaderControls(report.IsInFleet ? report.Rank : 0);
        if (!report.IsInFleet)
        {
            FiloPenceresiAc(report);
            return;
        }

        var page = FleetWindow.Overview;
        page.KlanAciklama.Text = report.Description;
        page.KlanAciklamaOkunur.Text = report.Description;
        page.KlanKasaPara.Text = GelenSayiyiNoktaliYapDondur(report.Gold);
        page.klanKasaElmas.Text = GelenSayiyiNoktaliYapDondur(report.Diamonds);
        page.FiloAdiText.Text = Phrase.Of($"{report.Name} <color=yellow>[{report.Id}]</color>");
        var level = KlanLevelHesapla(report.Kills);
        page.klanLevelBonuslarText.Text = level.Bonuses + IslandBonuses(report.IslandState);
        if (report.Emblem >= 0 && report.Emblem < filoResimleri.Count)
        {
            page.klaninResmi.Picture = filoResimleri[report.Emblem];
        }
        else
        {
            Log.Warning($"The server named fleet emblem {report.Emblem}, which does not exist.");
        }

        FiloPenceresiAc(report);
        page.filoAktifOyuncularText.Text = Phrase.Of($"{Slot.OnlinePlayersLabel} {report.Online}");
        FleetShown(report);
    }

    /// <summary>Opens the fleet window on the view that the reply calls for, and fills in the leadership.</summary>
    public void FiloPenceresiAc(FleetReport report)
    {
        FleetWindow.Open();
        KlanVarObje.Visible = report.IsInFleet;
        KlanYokObje.Visible = !report.IsInFleet;
        if (report.IsInFleet)
        {
            FillLeadership(report);
            ClearFleetSearch();
        }
    }

    /// <summary>Sets the level bar from the fleet's kill points, and gives the level.</summary>
    public FleetLevel KlanLevelHesapla(int kills)
    {
        var level = FleetLevel.Of(kills);
        var page = FleetWindow.Overview;
        page.klanSuankiLevelText.Text = level.Level.Digits;
        page.klanGelecekLevelText.Text = level.Next;
        page.klanGelecekLevelText.Visible = level.Next.Length > 0;
        (page.klanLevelSlider.Value, page.klanLevelSlider.Maximum) = (level.Value, level.Maximum);
        page.klanLevelSliderText.Text = level.Progress;
        return level;
    }

    /// <summary>Shows the outcome of a fleet command, then looks at the fleet again.</summary>
    public void KlanBildirimMenuDuzenle(int slot)
    {
        klanSatinAlmaBilidirmObje.ShowFromServer(slot);
        KlaniVarmiKontrolEt();
    }

    public void KlanDiplomasiOyuncuyaEklemeMenuDuzenle(int[] ids) => dostKlanIdler = ids;

    /// <summary>Saves the description that the field holds.</summary>
    public void KlanAciklamaKaydet(TextField field) => Me?.KlanAciklamaKaydetSql(field.Text);

    /// <summary>The fleets allied with this one have changed.</summary>
    [Broadcast]
    public partial void OyuncularaDostDumanFiloEklendi(int fleetId);

    /// <summary>The player with this id has been put out of the fleet.</summary>
    [Broadcast]
    public partial void FilodanOyuncuAtildiBildirim(int playerId);

    /// <summary>The fleet with this id has a new name or tag.</summary>
    [Broadcast]
    public partial void FiloTagiDegistiBildirim(int fleetId);

    private static Phrase IslandBonuses(int state) => state switch
    {
        <= 0 => Phrase.Empty,
        1 => Slot.IslandBonuses5Percent,
        _ => Slot.IslandBonuses10Percent,
    };

    private partial void OnOyuncularaDostDumanFiloEklendi(int fleetId)
    {
        if (IsOwnFleet(fleetId))
        {
            Me?.KlanDiplomasiOyuncuyaEkleSql();
        }
    }

    private partial void OnFilodanOyuncuAtildiBildirim(int playerId)
    {
        if (Me is { GirisYapildi: true } me && me.oyuncununid == playerId)
        {
            KlaniVarmiKontrolEt();
        }
    }

    private partial void OnFiloTagiDegistiBildirim(int fleetId)
    {
        if (IsOwnFleet(fleetId))
        {
            KlaniVarmiKontrolEt();
        }
    }

    private bool IsOwnFleet(int fleetId) => Me is { GirisYapildi: true } me && me.oyuncununklanid == fleetId;

    /// <summary>The rank's controls, shown to those who have them and hidden from everyone else.</summary>
    private void ShowLeaderControls(int rank)
    {
        if (rank is < 0 or > FleetRanks.Member)
        {
            Log.Warning($"The has-fleet reply gives rank {rank}, which does not exist.");
        }

        Me?.oyuncununklanuyetagid = rank;
        var page = FleetWindow.Overview;
        var leads = FleetRanks.Leads(rank);
        page.KlanIstekButon.Visible = leads;
        page.KlanAciklamaButon.Visible = leads;
        page.KlanAciklama.Visible = leads;
        ShowRankControls(rank);
    }

    /// <summary>
    /// Join it to show a section's controls to the ranks that have them, and hide them from the others; 0 is no fleet.
    /// </summary>
    [Gathers]
    private partial void ShowRankControls(int rank);

    /// <summary>The leader's place, then each co-leader and officer who holds one; the others read as empty.</summary>
    private void FillLeadership(FleetReport report)
    {
        var page = FleetWindow.Overview;
        foreach (var place in Enumerable.Range(0, FleetOverviewPage.Places))
        {
            page.filoOyuncuBilgileriText[place].Text = Slot.Empty;
            page.filoOyuncuBilgileriImage[place].Visible = false;
        }

        FillPlaces(0, report.Leader, 1, mayBeEmpty: false);
        FillPlaces(1, report.CoLeaders, FleetRanks.CoLeaders);
        FillPlaces(1 + FleetRanks.CoLeaders, report.Officers, FleetRanks.Officers);
    }

    /// <summary>Fills places from pairs of a name and a ship picture index, as far as the pairs reach.</summary>
    private void FillPlaces(int first, string[] entries, int places, bool mayBeEmpty = true)
    {
        if (entries.Length < 2 * places)
        {
            Log.Warning($"The has-fleet reply holds {entries.Length} entries for {places} places, not {2 * places}.");
        }

        foreach (var place in Enumerable.Range(0, Math.Min(places, entries.Length / 2)))
        {
            var (name, picture) = (entries[2 * place], entries[(2 * place) + 1]);
            if (!mayBeEmpty || name.Length > 0)
            {
                FillPlace(first + place, name, picture);
            }
        }
    }

    private void FillPlace(int place, string name, string index)
    {
        var page = FleetWindow.Overview;
        page.filoOyuncuBilgileriText[place].Text = name;
        if (ShipPicture(index) is { } picture)
        {
            page.filoOyuncuBilgileriImage[place].Picture = picture;
            page.filoOyuncuBilgileriImage[place].Visible = true;
        }
        else
        {
            Log.Warning($"The has-fleet reply names ship picture \"{index}\", which does not exist.");
        }
    }

    private static Picture? ShipPicture(string index) =>
        NumberTexts.ReadInt(index) is { } type && GemiResimleri.TryGetValue(type, out var picture)
            ? picture
            : null;

    /// <summary>Join it to show what a section takes from the has-fleet reply of a player in a fleet.</summary>
    [Gathers]
    private partial void FleetShown(FleetReport report);

    /// <summary>Join it to add a page to the fleet window after the overview, in the order given.</summary>
    [Gathers]
    private partial void FillFleet(TabbedWindow fleet);

    /// <summary>Join it to put away what belonged to the fleet that the player was in.</summary>
    [Gathers]
    private partial void OwnFleetChanged();

    [Joins(nameof(OwnFleetChanged))]
    private void AskForAllies()
    {
        dostKlanIdler = [];
        Me?.KlanDiplomasiOyuncuyaEkleSql();
    }

    [Joins(nameof(UpdateFeatures))]
    private void WatchOwnFleet()
    {
        if (Me is { GirisYapildi: true } me && me.oyuncununklanid != knownFleetId)
        {
            knownFleetId = me.oyuncununklanid;
            OwnFleetChanged();
        }
    }

    [Joins(nameof(GameViewShown))]
    private void KnowOwnFleet() => knownFleetId = Me?.oyuncununklanid ?? 0;

    [Joins(nameof(FillMainMenu), MenuOrder.People)]
    private void OfferFleet(MainMenuWindow menu) => menu.AddEntry(Icon.Fleet, Slot.Fleet, KlaniVarmiKontrolEt);
}
