namespace Brinvale.Game;

public sealed partial class GameManager
{
    private const double TeamRefreshSeconds = 3;

    /// <summary>The ids of the team's members in the order of the last list; all 0 without a team.</summary>
    public int[] takimIDler { get; } = new int[TeamList.Most];

    /// <summary>Who sent the last invitation shown; 0 until one comes.</summary>
    public int girilecekTakiminOyuncuIDsi { get; private set; }

    /// <summary>While the side menu's team section refreshes itself.</summary>
    public bool takimDongusuneGirdimi { get; private set; }

    public TeamWindow TeamWindow => field ??= Windows.Add(new TeamWindow(this));

    /// <summary>The invitation that has come in.</summary>
    public TeamInvitationWindow takimGelenDavetIstegiPanelObje =>
        field ??= Windows.Add(new TeamInvitationWindow(this));

    public Label takimIstegiYollatanKisiText => takimGelenDavetIstegiPanelObje.takimIstegiYollatanKisiText;

    public Label takimDavetGeriBildirimText => TeamWindow.takimDavetGeriBildirimText;

    public TextField yazilanID => TeamWindow.yazilanID;

    /// <summary>The team window's rows.</summary>
    public IReadOnlyList<TeamMemberRow> takimArayuzObje => TeamWindow.Rows;

    /// <summary>The names on the team window's rows.</summary>
    public IReadOnlyList<Label> takimArayuzText => field ??= [.. takimArayuzObje.Select(row => row.Caption)];

    /// <summary>The ships on the team window's rows.</summary>
    public IReadOnlyList<Image> takimArayuzGemiImage => field ??= [.. takimArayuzObje.Select(row => row.Ship!)];

    /// <summary>The experience bars of the team window's rows.</summary>
    public IReadOnlyList<CaptionedGauge> takimArayuzTecrubeSlider =>
        field ??= [.. takimArayuzObje.Select(row => row.Experience)];

    /// <summary>The health bars of the team window's rows.</summary>
    public IReadOnlyList<CaptionedGauge> takimArayuzCanSlider =>
        field ??= [.. takimArayuzObje.Select(row => row.Health)];

    /// <summary>The side menu's rows.</summary>
    public IReadOnlyList<TeamMemberRow> kenarMenuTakimObje { get; } =
        [.. Enumerable.Range(0, TeamList.Most).Select(_ => TeamMemberRow.ForSideMenu())];

    /// <summary>The names on the side menu's rows.</summary>
    public IReadOnlyList<Label> kenarMenuTakimKulAdi => field ??= [.. kenarMenuTakimObje.Select(row => row.Caption)];

    /// <summary>The experience bars of the side menu's rows.</summary>
    public IReadOnlyList<CaptionedGauge> kenarMenuTakimTecrubeSlider =>
        field ??= [.. kenarMenuTakimObje.Select(row => row.Experience)];

    /// <summary>The health bars of the side menu's rows.</summary>
    public IReadOnlyList<CaptionedGauge> kenarMenuTakimCanSlider =>
        field ??= [.. kenarMenuTakimObje.Select(row => row.Health)];

    /// <summary>The side menu's section of the team, shown while the player is in one.</summary>
    public Widget kenarMenuTakimNesne => field ??= AddTeamSection();

    /// <summary>Opens the team window and asks who is in the team.</summary>
    public void TakimPenceresiAc()
    {
        TeamWindow.Open();
        TakimUyeleriniGoster();
    }

    /// <summary>
    /// Invites the player whose id the field holds, blanks and a sign allowed; anything but a number above 0 sends
    /// nothing.
    /// </summary>
    public void TakimaDavetEt()
    {
        if (NumberTexts.ReadTyped(yazilanID.Text) is > 0 and var id)
        {
            Me?.TakimaDavetEtSunucu(id);
        }
    }

    /// <summary>Joins the team of the last invitation, unless the player sent it to himself.</summary>
    public void TakimaGirisiKabulEt()
    {
        if (Me is { } me && me.oyuncununid != girilecekTakiminOyuncuIDsi)
        {
            me.TakimaGirSunucu(girilecekTakiminOyuncuIDsi);
        }

        takimGelenDavetIstegiPanelObje.Close();
    }

    public void TakimdanAyril() => Me?.TakimdanAyrilSunucu();

    /// <summary>Removes the member of a row, 0 to 3.</summary>
    public void TakimdanAt(int oyuncuID)
    {
        if (oyuncuID is >= 0 and < TeamList.Most)
        {
            Me?.TakimdanAtSunucu(takimIDler[oyuncuID]);
        }
    }

    /// <summary>Asks who is in the team, whoever sent the last invitation.</summary>
    public void TakimUyeleriniGoster() => Me?.TakimUyeleriniGosterSunucu();

    /// <summary>Starts the side menu's refresh, unless it runs already.</summary>
    public void KenarMenuTakimSayacBaslat() => StartRoutine(KenarMenuTakimSayac());

    /// <summary>Shows the outcome of an invitation, in red if it was refused.</summary>
    public void TakimaDavetEtMenuDuzenle(int veriDonusu)
    {
        takimDavetGeriBildirimText.Text = Slot.FromServer(veriDonusu);
        takimDavetGeriBildirimText.Colour = veriDonusu == Slot.Invited.Number ? Palette.Gold : NoticeRed;
    }

    /// <summary>Shows the team's members in the team window and in the side menu.</summary>
    public void TakimUyeGosterMenuDuzenle(TeamList list)
    {
        foreach (var row in takimArayuzObje.Concat(kenarMenuTakimObje))
        {
            row.Visible = false;
        }

        if (list.Count == 0)
        {
            Array.Clear(takimIDler);
            takimDavetGeriBildirimText.Text = Phrase.Empty;
        }

        if (list.Shown != Math.Clamp(list.Count, 0, TeamList.Most))
        {
            Log.Warning($"The team list counts {list.Count} members but holds fewer, or more than it may.");
        }

        // The server lists the members in the order that they joined; the first leads, and alone may remove the others.
        var ownId = Me?.oyuncununid ?? 0;
        var isFounder = list.Shown > 0 && TeamList.Number(list.Ids[0]) == ownId;
        foreach (var member in Enumerable.Range(0, list.Shown))
        {
            ShowMember(list, member);
            takimArayuzObje[member].RemoveButton!.Visible = isFounder && takimIDler[member] != ownId;
        }

        var isInTeam = list.Shown > 0;
        TeamWindow.Empty.Visible = !isInTeam;
        TeamWindow.Leave.Visible = isInTeam;
        kenarMenuTakimNesne.Visible = isInTeam;
        if (isInTeam)
        {
            KenarMenuTakimSayacBaslat();
        }
    }

    /// <summary>An invitation, which only its addressee shows, and only while offers are open.</summary>
    [Broadcast]
    public partial void OyuncularaDonenTakimIstegi(int davetEdilenId, string davetYazisi, int davetEdenId);

    /// <summary>The team of the player with this id has changed.</summary>
    [Broadcast]
    public partial void TakimBildirimi(int oyuncuId);

    private partial void OnOyuncularaDonenTakimIstegi(int davetEdilenId, string davetYazisi, int davetEdenId)
    {
        if (Me is not { } me || me.oyuncununid != davetEdilenId || !takimTeklifiAcikmiMod)
        {
            return;
        }

        takimIstegiYollatanKisiText.Text = davetYazisi;
        girilecekTakiminOyuncuIDsi = davetEdenId;
        takimGelenDavetIstegiPanelObje.Open();
    }

    private partial void OnTakimBildirimi(int oyuncuId)
    {
        if (Me is { } me && me.oyuncununid == oyuncuId)
        {
            TakimUyeleriniGoster();
        }
    }

    private void ShowMember(TeamList list, int member)
    {
        var (panel, side) = (takimArayuzObje[member], kenarMenuTakimObje[member]);
        panel.Visible = side.Visible = true;
        if (GemiResimleri.TryGetValue(list.Ships[member], out var picture))
        {
            panel.Ship!.Picture = picture;
        }
        else
        {
            Log.Warning($"The team list names ship {list.Ships[member]}, which has no picture.");
        }

        takimIDler[member] = TeamList.Number(list.Ids[member]);
        panel.Caption.Text = side.Caption.Text = $"{list.Names[member]} [{list.Ids[member]}]";
        var experience = TeamList.LongNumber(list.Experience[member]);
        var (upper, lower) = (Levels.LevelHesaplaDondur(experience), Levels.LevelHesaplaAltLimitDondur(experience));
        var (health, maximum) = (TeamList.Number(list.Health[member]), TeamList.Number(list.MaximumHealth[member]));
        if (list.MaximumHealth[member] == TeamList.OfflineMark)
        {
            ShowBar(panel.Experience, 1, 1, Slot.Offline);
            ShowBar(panel.Health, 1, 1, Slot.Offline);
            ShowBar(side.Experience, experience - lower, upper - lower, Slot.Offline);
            ShowBar(side.Health, health, maximum, Slot.Offline);
            return;
        }

        foreach (var row in new[] { panel, side })
        {
            var band = Phrase.Of($"{experience.Grouped} / {upper.Grouped}");
            ShowBar(row.Experience, experience - lower, upper - lower, band);
            ShowBar(row.Health, health, maximum, Phrase.Of($"{health.Grouped} / {maximum.Grouped}"));
        }
    }

    private static void ShowBar(CaptionedGauge bar, double value, double maximum, Phrase text)
    {
        (bar.Value, bar.Maximum) = (value, maximum);
        bar.Caption.Text = text;
    }

    /// <summary>Asks for the members every few seconds while the side menu shows them, one loop at a time.</summary>
    private IEnumerator<Wait> KenarMenuTakimSayac()
    {
        if (takimDongusuneGirdimi)
        {
            yield break;
        }

        while (true)
        {
            if (!kenarMenu.IsOpen || !kenarMenuTakimNesne.Visible)
            {
                takimDongusuneGirdimi = false;
                yield break;
            }

            takimDongusuneGirdimi = true;
            TakimUyeleriniGoster();
            yield return Wait.Seconds(TeamRefreshSeconds);
            if (takimIDler[0] == 0)
            {
                takimDongusuneGirdimi = false;
                yield break;
            }
        }
    }

    private Widget AddTeamSection()
    {
        var section = kenarMenu.AddSection(Icon.Team, Slot.Team, new Column(kenarMenuTakimObje) { Gap = Space.Tiny });
        section.Visible = false;
        kenarMenu.Unfolded += KenarMenuTakimSayacBaslat;
        return section;
    }

    [Joins(nameof(FillGameView), 820)]
    private void PlaceTeamSection(GameView view) => _ = kenarMenuTakimNesne;

    [Joins(nameof(FillMainMenu), MenuOrder.People + 10)]
    private void OfferTeam(MainMenuWindow menu) => menu.AddEntry(Icon.Team, Slot.Team, TakimPenceresiAc);
}
