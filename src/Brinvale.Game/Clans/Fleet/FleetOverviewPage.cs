/*
 * Lays out the fleet window's first page and holds the widgets that GameManager later writes into.
 * The constructor creates the leadership labels, portraits and buttons, then Main and Side arrange
 * them with the property widgets into two columns. No data is read here: a has-fleet reply reaches
 * GameManager, which sets the texts, pictures and level bar through the public properties. The
 * same reply carries the rank that decides whether the description editor and the applications
 * button are visible.
 */
namespace Brinvale.Game;

/// <summary>The fleet at a glance: name, level, leadership, description, bank and bonuses.</summary>
public sealed class FleetOverviewPage : Row
{
    /// <summary>
    /// One leader, two co-leaders and four officers, so 1 + 2 + 4 = 7. FillLeadership writes them
    /// from indices 0, 1 and 3, and Main needs a rank caption for each index.
    /// </summary>
    public const int Places = 7;

    private const float EmblemSize = 84;
    private const float PortraitSize = 56;
    private const float PlaceWidth = 150;
    private const float SideWidth = 300;

    public FleetOverviewPage(GameManager hub)
    {
        // The collection expression stores the widgets, so an index gives the same label each
        // time; a bare Select would build new ones on each pass.
        filoOyuncuBilgileriText = [.. Enumerable.Range(0, Places).Select(_ => new Body { MaxLines = 1 })];
        filoOyuncuBilgileriImage = [.. Enumerable.Range(0, Places).Select(_ => new Glyph(null, PortraitSize))];
        KlanAciklamaButon = new PlainButton(Slot.Save, () => hub.KlanAciklamaKaydet(KlanAciklama)) { Visible = false };
        KlanIstekButon = new GoldButton(Slot.Applications, hub.KlanIstek) { Visible = false };
        // The editor starts hidden like both buttons, and ShowLeaderControls reveals the three
        // together for ranks 1 and 2.
        KlanAciklama.Visible = false;
        Gap = Space.Large;
        // Must come last, since Main and Side read the lists and buttons assigned above.
        Replace(Main(), Side());
    }

    /// <summary>The fleet's name, with its id in yellow brackets.</summary>
    public Label FiloAdiText { get; } = new Heading { MaxLines = 1 };

    /// <summary>The names of the leader, the two co-leaders and the four officers.</summary>
    public IReadOnlyList<Label> filoOyuncuBilgileriText { get; }

    /// <summary>Their ships.</summary>
    public IReadOnlyList<Image> filoOyuncuBilgileriImage { get; }

    /// <summary>The description as the ranks that may change it edit it.</summary>
    public TextField KlanAciklama { get; } = new(Slot.FleetDescriptionPlaceholder) { MaxLength = 200, Grow = 1 };

    /// <summary>The description as everyone reads it.</summary>
    public Label KlanAciklamaOkunur { get; } = new Body { MaxLines = 3 };

    public Button KlanAciklamaButon { get; }

    public Label KlanKasaPara { get; } = BalanceBar.Amount();

    public Label klanKasaElmas { get; } = BalanceBar.Amount();

    /// <summary>
    /// An emblem index outside filoResimleri is only logged, so the previous picture stays.
    /// </summary>
    public Image klaninResmi { get; } = new Glyph(null, EmblemSize);

    /// <summary>
    /// Runs from zero kill points, not from the start of the level: 300 kills is level 2 and shows
    /// 300 of 500.
    /// </summary>
    public Gauge klanLevelSlider { get; } = new(Palette.Gold) { Height = 22, Grow = 1 };

    public Label klanLevelSliderText { get; } = new Body { Style = Theme.OverSea with { Size = 12 } };

    public Label klanSuankiLevelText { get; } = LevelBadge();

    /// <summary>
    /// Hidden at level 10, where FleetLevel gives an empty next level.
    /// </summary>
    public Label klanGelecekLevelText { get; } = LevelBadge();

    public Label klanLevelBonuslarText { get; } = new Body { Style = Theme.Small };

    public Label filoAktifOyuncularText { get; } = new Body();

    /// <summary>Opens the join requests; for the leader and the co-leaders.</summary>
    public Button KlanIstekButon { get; }

    private static Label LevelBadge() => new(Phrase.Empty, Theme.Strong.Centred)
    {
        Colour = Palette.Gold,
        MinWidth = 32,
        Background = Skins.Well,
        Padding = new Insets(Space.Small, Space.Tiny),
    };

    private static Widget Place(Phrase rank, Image portrait, Label name) => new Card(
        new Hint(rank) { Style = Theme.Small.Centred },
        portrait,
        name)
    {
        Width = PlaceWidth,
    };

    private Column Main()
    {
        // The text becomes a child of the gauge, so it is drawn on the bar and needs no place in
        // the row.
        klanLevelSlider.Add(klanLevelSliderText);
        klanLevelSliderText.Anchor = Anchor.Centre;
        foreach (var name in filoOyuncuBilgileriText)
        {
            name.Style = Theme.Body.Centred;
        }

        foreach (var portrait in filoOyuncuBilgileriImage)
        {
            portrait.Anchor = Anchor.Centre;
        }

        var level = new Row(klanSuankiLevelText, klanLevelSlider, klanGelecekLevelText) { Gap = Space.Small };
        var title = new Column(FiloAdiText, new Hint(Caption.FleetLevel), level) { Gap = Space.Small, Grow = 1 };
        // The order must match the indices that FillLeadership uses: 0 leader, 1 and 2 co-leaders,
        // 3 to 6 officers.
        Phrase[] ranks = [Slot.Leader, Slot.CoLeader, Slot.CoLeader, .. Enumerable.Repeat<Phrase>(Slot.Carpenter, 4)];
        // ToList matters because the places are read twice below; unstored, Skip(3) would run
        // Place again for the first three and put their portraits and labels into second cards.
        var places = ranks.Select((rank, place) =>
            Place(rank, filoOyuncuBilgileriImage[place], filoOyuncuBilgileriText[place])).ToList();
        return new Column(
            new Row(klaninResmi, title) { Gap = Space.Medium },
            new Heading(Caption.FleetLeadership),
            new Row(places.Take(3)) { Gap = Space.Small, Anchor = Anchor.Centre },
            new Row(places.Skip(3)) { Gap = Space.Small, Anchor = Anchor.Centre },
            new Card(
                new Heading(Caption.FleetDescription),
                KlanAciklamaOkunur,
                new Row(KlanAciklama, KlanAciklamaButon) { Gap = Space.Small }))
        {
            Gap = Space.Small,
            Grow = 1,
        };
    }

    private Column Side()
    {
        return new Column(
            new Card(
                new Heading(Slot.FleetBank),
                new BalanceBar(BalanceBar.Chip(Good.Gold, KlanKasaPara), BalanceBar.Chip(Good.Diamond, klanKasaElmas))
                {
                    Anchor = Anchor.Left,
                }),
            new Card(new Heading(Caption.FleetBonuses), klanLevelBonuslarText),
            new Card(filoAktifOyuncularText),
            new Spacer(),
            KlanIstekButon)
        {
            Width = SideWidth,
            Gap = Space.Small,
        };
    }
}
