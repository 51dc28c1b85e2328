namespace Brinvale.Game;

/// <summary>
/// The inventory's page of cannons, sails and masts: for each kind the grades in the warehouse and on the ship, with
/// the fitted count over the most that fit; below them the figures of the ship and the button that loads the cannons.
/// </summary>
public sealed class EquipmentPage : Column
{
    private const float KindWidth = 130;

    public EquipmentPage(GameManager hub)
    {
        var kinds = Enum.GetValues<EquipmentKind>();
        foreach (var kind in kinds)
        {
            var grades = Equipment.Of(kind).Count;
            Depot[kind] = [.. Enumerable.Range(0, grades).Select(_ => new topaktar(hub, kind, isEquipped: false))];
            Fitted[kind] = [.. Enumerable.Range(0, grades).Select(_ => new topaktar(hub, kind, isEquipped: true))];
        }

        envanterSayilarText = [.. kinds.Select(_ => new Label(Phrase.Empty, Theme.Strong) { Colour = Palette.Cream })];
        envanterBilgilerText =
            [.. FigureNames.Select(_ => new Label(Phrase.Empty, Theme.Strong) { Colour = Palette.Cream })];
        LoadCannons = new GoldButton(Slot.FillCannonsWithOneClick, hub.TekTiklaOyuncuToplariDoldur, Icon.IronCannonball)
        {
            Anchor = Anchor.Centre,
        };
        Gap = Space.Medium;
        Replace(Lists(kinds), new Hint(Caption.TransferHint), new Rule(), Figures());
    }

    /// <summary>What the seven figures are, in the order of <see cref="envanterBilgilerText"/>.</summary>
    public static IReadOnlyList<Slot> FigureNames { get; } =
    [
        Slot.DamageLabel, Slot.RangeLabel, Slot.AttackSpeedLabel, Slot.HitProbabilityLabel,
        Slot.CriticalDamageLabel, Slot.SpeedLabel, Slot.HealthLabel,
    ];

    /// <summary>The warehouse's slots of each kind.</summary>
    public Dictionary<EquipmentKind, topaktar[]> Depot { get; } = [];

    /// <summary>The ship's slots of each kind.</summary>
    public Dictionary<EquipmentKind, topaktar[]> Fitted { get; } = [];

    /// <summary>Fitted over the most that fit, for cannons, sails and masts.</summary>
    public Label[] envanterSayilarText { get; }

    /// <summary>The seven figures of the ship.</summary>
    public Label[] envanterBilgilerText { get; }

    public Button LoadCannons { get; }

    private static Slot NameOf(EquipmentKind kind) => kind switch
    {
        EquipmentKind.Cannon => Slot.Cannon,
        EquipmentKind.Sail => Slot.Sail,
        _ => Slot.Mast,
    };

    private Grid Lists(IEnumerable<EquipmentKind> kinds)
    {
        // The headings stand over the start of their tiles, which run left to right in every language.
        List<Widget> cells =
        [
            new Panel { Width = KindWidth },
            new Heading(Slot.Warehouse) { Anchor = Anchor.Left },
            new Heading(Slot.Equipped) { Anchor = Anchor.Left },
        ];
        foreach (var kind in kinds)
        {
            cells.Add(new Column(new Label(NameOf(kind), Theme.Heading) { Colour = Palette.Gold },
                envanterSayilarText[(int)kind])
            {
                Gap = Space.Tiny,
                Width = KindWidth,
                Anchor = Anchor.Left,
            });
            cells.Add(Tiles(Depot[kind]));
            cells.Add(Tiles(Fitted[kind]));
        }

        return new Grid([0, 1, 1], cells) { ColumnGap = Space.Medium, RowGap = Space.Small };
    }

    private static Row Tiles(IEnumerable<topaktar> slots) => new(slots.Select(slot => slot.Tile)) { Gap = Space.Tiny };

    private Row Figures()
    {
        var pairs = FigureNames.Zip(envanterBilgilerText)
            .SelectMany(pair => new Widget[] { new Body(pair.First) { Colour = Palette.Muted }, pair.Second });
        var table = new Grid([0, 1, 0, 1, 0, 1, 0, 1], pairs) { ColumnGap = Space.Small, RowGap = Space.Tiny };
        var values = new Card(new Heading(Slot.Values), table) { Grow = 1 };
        return new Row(values, LoadCannons) { Gap = Space.Medium };
    }
}
