namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>
    /// The reach of a tower-site zone, round the middle of an island's harbour: just round the harbour's box, inside
    /// which the menu is offered, as the server measures it.
    /// </summary>
    private static readonly float TowerSiteReach = OnIsland.Length();

    /// <summary>The own ship's hull while it lies in a tower-site zone.</summary>
    [Weak]
    private partial Collider? HullAtTowerSite { get; set; }

    /// <summary>Opens the tower menu; shown only while the own ship lies at a tower site open to the player.</summary>
    public Button KuleAcObje => field ??= new GoldButton(Slot.Towers, OpenTowerMenu, Icon.FleetTower)
    {
        MinHeight = 44,
        Anchor = Anchor.Centre,
        Visible = false,
    };

    /// <summary>The tower menu.</summary>
    public TowerMenuWindow filoKulelerCanvasObje =>
        field ??= Windows.Add(new TowerMenuWindow((site, kind) => FiloKulesiDik(new TowerOrder(site, kind).Text)));

    /// <summary>Three build buttons for each site: site j's are 3j, 3j + 1 and 3j + 2, for kinds 0, 1 and 2.</summary>
    public IReadOnlyList<Button> filoKuleYukseltButonObje =>
        [.. filoKulelerCanvasObje.Sites.SelectMany(site => site.Buttons)];

    /// <summary>The sections of the tower menu; the first holds the build buttons.</summary>
    public IReadOnlyList<Widget> filoCanvasObjeler => [filoKulelerCanvasObje.Plan.BuildSection];

    public Label filoKasasindakiPara => filoKulelerCanvasObje.filoKasasindakiPara;

    public Label filoKasasindakiElmas => filoKulelerCanvasObje.filoKasasindakiElmas;

    /// <summary>Asks for the tower menu of the island that the ship lies at.</summary>
    public void FiloKuleleriniGoster() => Me?.FiloKulelerGosterSql();

    /// <summary>Asks to build what a build button names.</summary>
    public void FiloKulesiDik(string kacinciKule) => Me?.FiloKulesiDikSql(kacinciKule);

    /// <summary>Fills the tower menu: the bank, the build section for the ranks that build, and each site.</summary>
    public void FiloKulelerGosterMenuDuzenle(
        int[] donenDizi, string kasadakiParaDonus, string kasadakiElmasDonus, bool[] yaskliOlanlar)
    {
        filoKasasindakiPara.Text = GelenSayiyiNoktaliYapDondur(kasadakiParaDonus);
        filoKasasindakiElmas.Text = GelenSayiyiNoktaliYapDondur(kasadakiElmasDonus);
        filoCanvasObjeler[0].Visible = Me is { oyuncununklanuyetagid: FleetRanks.Leader or FleetRanks.CoLeader };
        if (donenDizi.Length != TowerSites || yaskliOlanlar.Length != TowerSites)
        {
            Log.Warning($"The tower menu came with {donenDizi.Length} sites and {yaskliOlanlar.Length} bans, "
                + $"not {TowerSites} of each.");
        }

        var buttons = filoKuleYukseltButonObje;
        var reported = Math.Min(donenDizi.Length, yaskliOlanlar.Length);
        for (var j = 0; j < TowerSites; j++)
        {
            var (first, second, third) = (buttons[3 * j], buttons[(3 * j) + 1], buttons[(3 * j) + 2]);
            if (j >= reported)
            {
                first.Visible = second.Visible = third.Visible = false;
                filoKulelerCanvasObje.Sites[j].Clear();
                continue;
            }

            first.Visible = second.Visible = third.Visible = !yaskliOlanlar[j];
            if (!yaskliOlanlar[j])
            {
                switch (donenDizi[j])
                {
                    case 2:
                        first.Visible = second.Visible = third.Visible = false;
                        break;
                    case 1:
                        first.Visible = second.Visible = false;
                        break;
                    case 0:
                        first.Visible = false;
                        break;
                }
            }

            filoKulelerCanvasObje.Sites[j].Show(donenDizi[j], yaskliOlanlar[j]);
        }

        if (ShownMap is { } map && IsFleetIslandMap(map.Number))
        {
            filoKulelerCanvasObje.Plan.Show(map);
        }
    }

    /// <summary>A ship's hull has come into a tower-site zone: if it is the own ship's, the zone watches it.</summary>
    public void TowerSiteEntered(Collider hull)
    {
        if (hull.Object is { Tag: Player.HullTag, Parent: { } ship } && ship == MyShip)
        {
            HullAtTowerSite = hull;
            WatchTowerSite();
        }
    }

    /// <summary>The own ship has left a tower-site zone: the button and the menu go, whatever the rank.</summary>
    public void TowerSiteLeft(Collider hull)
    {
        if (hull.Object is { Tag: Player.HullTag, Parent: { } ship } && ship == MyShip)
        {
            HullAtTowerSite = null;
            KuleAcObje.Visible = false;
            filoKulelerCanvasObje.Close();
        }
    }

    /// <summary>
    /// While the own ship lies in a tower-site zone, offers the button as long as the menu is open to the player
    /// there, and takes the button and the menu away as soon as it is not: when the ship leaves the harbour's box, or
    /// the fleet loses the island.
    /// </summary>
    [Joins(nameof(UpdateFeatures))]
    private void WatchTowerSite()
    {
        if (HullAtTowerSite is null)
        {
            return;
        }

        if (MayUseTowerSite())
        {
            KuleAcObje.Visible = true;
        }
        else if (KuleAcObje.Visible)
        {
            KuleAcObje.Visible = false;
            filoKulelerCanvasObje.Close();
        }
    }

    /// <summary>
    /// Whether an officer or higher of the fleet that holds the island lies in its harbour. A player in no fleet has
    /// rank 0 and an island without owner has fleet 0, so both are tested, and the map too, since the table covers
    /// 5 to 20.
    /// </summary>
    private bool MayUseTowerSite() =>
        Me is { } me && me.oyuncununklanuyetagid is >= FleetRanks.Leader and <= FleetRanks.Officer
        && me.oyuncununklanid > 0 && IsFleetIslandMap(me.harita)
        && me.oyuncununklanid == MapFiloIdleri[me.harita - FirstFleetIslandMap]
        && FiloAdasindaOyuncuVarmi(me.Object.Position, me.harita);

    private void OpenTowerMenu()
    {
        filoKulelerCanvasObje.Open();
        FiloKuleleriniGoster();
    }

    [Joins(nameof(FillGameView), 16)]
    private void PlaceTowerMenuButton(GameView view) => view.Bottom.Add(KuleAcObje);

    /// <summary>A fleet island's harbour is a tower-site zone, and each of its sites is marked while free.</summary>
    [Joins(nameof(FurnishMap))]
    private static void AddTowerSites(SeaMap map, SceneObject scenery)
    {
        if (!IsFleetIslandMap(map.Number))
        {
            return;
        }

        var zone = scenery.AddChild("Tower site");
        zone.Position = FleetIslandCentre(map.Number).AtHeight(0);
        zone.Add(new Trigger(TowerSiteReach));
        zone.Add(new FiloKuleKontrol());
        foreach (var (index, site) in map.Forts[0].TowerSites.Index())
        {
            var marker = scenery.AddChild($"Tower site {index + 1}");
            marker.Position = site;
            marker.Add(new TowerSiteMarker(index + 1));
        }
    }
}
