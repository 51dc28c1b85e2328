/*
 * Lays out the profile window once, in the constructor, and exposes the widgets that a reply has
 * to fill. The fifty labels are created first, and the builder methods then pick theirs out by
 * index, style them and place them in the header or on one of the two pages. The tile builders
 * also append images, covers and tooltips to the public lists, so the position in a list is what
 * ties a widget to its achievement or medal. The window neither requests nor reads a reply itself.
 */
namespace Brinvale.Game;

/// <summary>
/// One player as the server reports that player: who, how far, what the ship can do, and, on two pages, the
/// achievements and the medals.
/// </summary>
public sealed class ProfileWindow : TabbedWindow
{
    /// <summary>
    /// Labels 0 to 16 are the header's figures, 17 to 48 the 32 achievement counters, and 49 the
    /// player's id: 17 + 32 + 1 = 50. Whoever fills the labels relies on the same numbering.
    /// </summary>
    public const int Labels = 50;
    public const int CallsForAid = 19;
    /// <summary>
    /// The images of medal m start at 3 * m in profilMadalyalar: for medal 2 the ribbon is 6, the
    /// disc 7 and the frame 8.
    /// </summary>
    public const int ImagesPerMedal = 3;
    /// <summary>
    /// The images of achievement k start at 2 * k in profilBasarilarImage: for achievement 3 the
    /// medallion is 6 and the ribbon 7.
    /// </summary>
    public const int ImagesPerAchievement = 2;

    private const float PortraitWidth = 210;
    private const float PortraitHeight = 130;
    private const float MedallionSize = 52;
    private const float EmblemSize = 26;
    private const float MedalSize = 60;
    private const int AchievementColumns = 4;
    private const int MedalColumns = 4;

    public ProfileWindow()
        : base(Slot.Profile, Icon.Profile)
    {
        Width = 1080;
        Height = 680;
        // The labels must exist before the builders below run, as each of them takes its labels
        // from this list by index.
        ProfilText = [.. Enumerable.Range(0, Labels).Select(_ => new Body { MaxLines = 1 })];
        Content.Replace(new Row(Portrait(), Identity(), Statistics()) { Gap = Space.Large }, Pages);
        AddPage(Slot.Achievements, new Scroller(Achievements()) { Grow = 1 });
        AddPage(Slot.Medals, MedalsPage());
    }

    /// <summary>The 50 labels that the reply fills.</summary>
    public IReadOnlyList<Label> ProfilText { get; }

    /// <summary>The experience bar; its caption is the experience.</summary>
    public Gauge ProfilTecrubePuaniSlider { get; } = new(Colour.Hex(0x3D8FE0)) { Height = 22, Grow = 1 };

    public Image ProfilGemiResmiImage { get; } = new() { Width = PortraitWidth, Height = PortraitHeight };

    /// <summary>Three images a medal: the ribbon, the disc, and the frame round it.</summary>
    public List<Image> profilMadalyalar { get; } = [];

    /// <summary>The cover of each achievement, shown while its count is below bronze.</summary>
    public List<Widget> profilBasarilar { get; } = [];

    /// <summary>Two images an achievement: the medallion of its tier, and the ribbon under it.</summary>
    public List<Image> profilBasarilarImage { get; } = [];

    /// <summary>The tooltip of each achievement.</summary>
    public List<EquipmentItem> AchievementTips { get; } = [];

    /// <summary>The tooltip of each medal.</summary>
    public List<EquipmentItem> MedalTips { get; } = [];

    /// <summary>The picture that each tier's medallion shows.</summary>
    public static Picture MedallionOf(Tier tier) => tier switch
    {
        Tier.Bronze => Icon.AchievementBronze,
        Tier.Silver => Icon.AchievementSilver,
        Tier.Gold => Icon.AchievementGold,
        _ => Icon.AchievementDiamond,
    };

    private static Label Caption(Phrase text) => new Hint(text) { MaxLines = 2, Grow = 1 };

    private static Phrase Colon(Slot slot) => Phrase.Of($"{slot}:");

    /// <summary>The ship, and under it the player's id, which chat lines and the black list take.</summary>
    private Card Portrait()
    {
        var id = ProfilText[49];
        id.Style = Theme.Strong;
        id.Colour = Palette.Cream;
        var caption = new Hint(Colon(Slot.PlayerId)) { MaxLines = 1 };
        return new Card(ProfilGemiResmiImage, new Row(caption, id) { Gap = Space.Small, Anchor = Anchor.Top })
        {
            // Leaves one medium space on either side of the portrait.
            Width = PortraitWidth + (2 * Space.Medium),
        };
    }

    private Column Identity()
    {
        var name = ProfilText[0];
        ProfilText[2].Style = Theme.Small.Centred;
        // The experience label becomes a child of the bar, which makes it the bar's caption; it
        // has no row of its own.
        ProfilTecrubePuaniSlider.Add(ProfilText[2]);
        ProfilText[3].Style = Theme.Strong;
        var identity = new Column(
            Pair(Colon(Slot.Username), name),
            Pair(Colon(Slot.Fleet), ProfilText[1]),
            new Row(new Hint(Slot.LevelLabel), ProfilText[3], ProfilTecrubePuaniSlider)
            {
                Gap = Space.Small,
                Anchor = new Anchor(Align.Stretch, Align.Centre),
            },
            Pair(Slot.ElitePoint, ProfilText[11]),
            Pair(Slot.BattlePoint, ProfilText[12]),
            Pair(Slot.RegistrationDate, ProfilText[16]))
        {
            Gap = Space.Small,
            Grow = 1,
        };
        // The name is styled only after the column is built, because Pair gives every value the
        // strong style and would overwrite the title style.
        name.Style = Theme.Title with { Align = TextAlign.Left };
        name.Colour = Palette.Gold;
        return identity;
    }

    /// <summary>
    /// Builds a table of ten rows, each tying a caption to the index of its label. The indices skip
    /// 11 and 12, which Identity shows.
    /// </summary>
    private Card Statistics()
    {
        (Slot Caption, int Label)[] rows =
        [
            (Slot.AttackPower, 4), (Slot.HitProbability, 5), (Slot.Range, 6), (Slot.AttackSpeed, 7), (Slot.Health, 8),
            (Slot.Speed, 9), (Slot.Defense, 10), (Slot.CriticalChance, 13), (Slot.CriticalDamage, 14),
            (Slot.CallAidSpent, 15),
        ];
        // Flattens the rows into caption, value, caption, value, so that each pair fills one line
        // of the two-column grid.
        var cells = rows.SelectMany(row => new Widget[] { Caption(row.Caption), Value(ProfilText[row.Label]) });
        return new Card(new Grid([1.4f, 1], cells) { ColumnGap = Space.Medium, RowGap = Space.Tiny })
        {
            Width = 360,
        };
    }

    /// <summary>
    /// Styles the label it is given and returns that same object, so the label on screen stays the
    /// one in ProfilText.
    /// </summary>
    private static Label Value(Label label)
    {
        label.Style = Theme.Strong with { Align = TextAlign.Right };
        return label;
    }

    private static Row Pair(Phrase caption, Label value)
    {
        value.Style = Theme.Strong;
        return new Row(new Hint(caption), value) { Gap = Space.Small };
    }

    /// <summary>
    /// Select is lazy, and AchievementTile appends to the window's lists as it runs. The tiles must
    /// therefore be enumerated once and in order: a second pass would append every image, cover and
    /// tooltip again and break the indices.
    /// </summary>
    private Grid Achievements()
    {
        var tiles = Achievement.All.Select((achievement, k) => AchievementTile(achievement, k));
        return new Grid(AchievementColumns, tiles)
        {
            ColumnGap = Space.Small,
            RowGap = Space.Small,
            Anchor = new Anchor(Align.Stretch, Align.Start),
        };
    }

    private Card AchievementTile(Achievement achievement, int k)
    {
        var medallion = new Glyph(Icon.AchievementBronze, MedallionSize) { Anchor = Anchor.Top };
        var ribbon = new Image(Icon.AchievementRibbon)
        {
            Width = MedallionSize,
            Height = MedallionSize / 2,
            Anchor = Anchor.Bottom,
        };
        // The offset of (52 - 26) / 2 = 13 from the top centres the emblem on the medallion, which
        // is anchored at the top as well.
        var emblem = new Glyph(achievement.Emblem, EmblemSize)
        {
            Anchor = Anchor.Top,
            Offset = new(0, (MedallionSize - EmblemSize) / 2),
        };
        var cover = new Panel(new Glyph(Icon.PadlockShut, EmblemSize) { Anchor = Anchor.Centre })
        {
            Background = Skins.Shade,
            Width = MedallionSize,
            Height = MedallionSize,
            Anchor = Anchor.Top,
        };
        // The medallion goes before the ribbon; together with one cover and one tooltip per tile,
        // this order is what the index arithmetic on the lists depends on.
        profilBasarilarImage.AddRange([medallion, ribbon]);
        profilBasarilar.Add(cover);
        // The badge is 12 higher than the medallion. The ribbon, 26 high at the bottom of these
        // 64, starts at 38 and so overlaps the medallion's lowest 14.
        var badge = new Panel(ribbon, medallion, emblem, cover) { Width = MedallionSize, Height = MedallionSize + 12 };
        // CounterLabel closes the gap that counter 19 leaves: counter 18 has label 35, counter 19
        // label 48, and counter 20 label 36.
        var count = ProfilText[CounterLabel(k)];
        count.Style = Theme.Strong;
        var tile = new Card(new Row(badge, new Column(Caption(achievement.Caption), count) { Gap = 2, Grow = 1 })
        {
            Gap = Space.Small,
        })
        {
            Padding = Space.Small,
        };
        var tip = new EquipmentItem(tile, medallion) { itemName = Achievement.TitleOf(k), resim = achievement.Emblem };
        AchievementTips.Add(tip);
        return tile;
    }

    /// <summary>
    /// MedalTile fills the medal lists in the order of Medal.All, so here too the sequence must be
    /// enumerated only once.
    /// </summary>
    private Grid MedalsPage() => new(MedalColumns, Medal.All.Select(MedalTile))
    {
        ColumnGap = Space.Medium,
        RowGap = Space.Medium,
        Anchor = new Anchor(Align.Stretch, Align.Start),
    };

    private Card MedalTile(Medal medal)
    {
        var ribbon = new Glyph(Icon.MedalRibbon, MedalSize) { Anchor = Anchor.Top };
        var disc = new Glyph(medal.Face, MedalSize) { Anchor = Anchor.Top };
        var frame = new Glyph(Icon.MedalFrame, MedalSize) { Anchor = Anchor.Top };
        // Ribbon, disc, frame: ImagesPerMedal counts on exactly these three per medal, in this
        // order.
        profilMadalyalar.AddRange([ribbon, disc, frame]);
        var tile = new Card(
            new Panel(ribbon, disc, frame) { Width = MedalSize, Height = MedalSize, Anchor = Anchor.Top },
            new Label(medal.Title, Theme.Strong.Centred) { Colour = Palette.Cream, MaxLines = 2 })
        {
            Anchor = new Anchor(Align.Stretch, Align.Start),
            Padding = Space.Small,
            Gap = Space.Tiny,
        };
        // Name, description and picture all come from the Medal record, so the tooltip needs
        // nothing from the reply.
        var tip = new EquipmentItem(tile, disc)
        {
            itemName = medal.Title,
            damageLabel = medal.Hint,
            resim = medal.Face,
        };
        tip.Start();
        MedalTips.Add(tip);
        return tile;
    }

    /// <summary>Counter 19 has two labels, this one among the achievements and label 15 among the figures.</summary>
    public static int CounterLabel(int k) => k switch
    {
        < CallsForAid => 17 + k,
        CallsForAid => 48,
        _ => 16 + k,
    };
}
