using System.Globalization;

namespace Brinvale.Game;

public enum ItemType
{
    Weapon = 0,
    Armor = 1,
}

public enum Rarity
{
    Common,
    Uncommon,
    Rare,
}

/// <summary>
/// What the tooltip of an equipment slot shows: a name, up to five labelled values, a note and a picture, and beside
/// an item that is not fitted, the fitted item of the same type to compare it with.
/// </summary>
public sealed class EquipmentItem
{
    private const float PictureSize = 56;

    private static readonly Colour LabelColour = Colour.Hex(0xD9D9D9);
    private static readonly Colour ValueColour = Colour.Hex(0x00FF00);

    private readonly Tooltip tooltip;
    private readonly Widget owner;

    /// <param name="owner">The slot whose tooltip it writes.</param>
    /// <param name="image">The slot's picture, which the comparison beside another item shows.</param>
    public EquipmentItem(Widget owner, Image image)
    {
        (this.owner, gorsel, tooltip) = (owner, image, Tips.Of(Parts));
        owner.Tooltip = tooltip;
        GameManager.gm.EquipmentItems.Add(this);
    }

    /// <summary>This is the fitted item, which has nothing to be compared with.</summary>
    public bool isEquipped { get; set; }

    public ItemType itemType { get; set; }

    /// <summary>
    /// Cannons, sails and masts are all weapons, and each is compared only with its own kind; what is none of them,
    /// such as a ship, is compared with nothing.
    /// </summary>
    public EquipmentKind? Kind { get; set; }

    public Phrase itemName { get; set; }

    public Phrase damage { get; set; }

    public Phrase rateOfFire { get; set; }

    public Phrase range { get; set; }

    /// <summary>The fourth value.</summary>
    public Phrase isabetihtimali { get; set; }

    /// <summary>The fifth value.</summary>
    public Phrase besinci { get; set; }

    public Phrase damageLabel { get; set; }

    public Phrase rateOfFireLabel { get; set; }

    public Phrase rangeLabel { get; set; }

    /// <summary>The fourth label.</summary>
    public Phrase isabetLabel { get; set; }

    /// <summary>The fifth label.</summary>
    public Phrase besinciLabel { get; set; }

    public int armorRating { get; set; }

    public int movePenalty { get; set; }

    public int concealmentPenalty { get; set; }

    public int value { get; set; }

    public Rarity rarity { get; set; }

    /// <summary>The note that the tooltip shows as its description.</summary>
    public Phrase itemnotu { get; set; }

    /// <summary>The picture of the tooltip.</summary>
    public Picture? resim { get; set; }

    /// <summary>The slot's own picture.</summary>
    public Image gorsel { get; }

    /// <summary>The lines of coloured statistics of an item.</summary>
    public static Phrase StatisticsOf(EquipmentItem item) => item.itemType switch
    {
        ItemType.Weapon => Phrase.Join(Phrase.Empty, WeaponLines(item)),
        ItemType.Armor => Phrase.Join(Phrase.Empty, ArmorLines(item)),
        _ => Phrase.Empty,
    };

    /// <summary>
    /// Writes what a grade's tooltip shows: a cannon's five values, where the second is its range and the third its
    /// seconds between volleys, each beside its own label; a sail's speed; a mast's health.
    /// </summary>
    public void Describe(Equipment grade)
    {
        (itemName, resim, Kind) = (grade.Name, grade.Picture, grade.Kind);
        switch (grade.Kind)
        {
            case EquipmentKind.Cannon:
                (damageLabel, rateOfFireLabel, rangeLabel, isabetLabel, besinciLabel) =
                    (Slot.DamageLabel, Slot.RangeLabel, Slot.AttackSpeedLabel, Slot.HitProbabilityLabel,
                        Slot.CriticalDamageLabel);
                (damage, rateOfFire, range, isabetihtimali, besinci) =
                    (grade.Damage, grade.Range, grade.AttackSeconds, grade.Hit, grade.Critical);
                break;
            case EquipmentKind.Sail:
                (damageLabel, damage) = (Slot.SpeedLabel, grade.Speed);
                break;
            default:
                (damageLabel, damage) = (Slot.HealthLabel, grade.Health);
                break;
        }
    }

    /// <summary>Rebuilds the tooltip from the fields. Call it whenever they have changed.</summary>
    public void Start()
    {
        var compared = isEquipped ? null : GameManager.gm.EquipmentItems.FirstOrDefault(IsComparableWith);
        tooltip.SetSection("EquippedItem", compared is not null);
        if (compared is not null)
        {
            tooltip.SetText("EquippedName", compared.itemName);
            tooltip.SetImage("EquippedItemImage", compared.gorsel.Picture);
            tooltip.SetText("EquippedStats", StatisticsOf(compared));
            tooltip.SetText("EquippedValue", ValueLine(compared.value));
        }

        tooltip.SetText("TitleText", Phrase.Of($"{itemName} "));
        tooltip.SetText("Stats", StatisticsOf(this));
        tooltip.SetText("Description", itemnotu);
        tooltip.SetImage("ItemImage", resim);
    }

    private static IEnumerable<Phrase> WeaponLines(EquipmentItem item)
    {
        (Phrase Label, Phrase Value)[] pairs =
        [
            (item.damageLabel, item.damage),
            (item.rateOfFireLabel, item.rateOfFire),
            (item.rangeLabel, item.range),
            (item.isabetLabel, item.isabetihtimali),
            (item.besinciLabel, item.besinci),
        ];
        // A skipped pair writes nothing, so a text whose first pair is skipped begins with a line break.
        foreach (var (index, (label, shown)) in pairs.Index().Where(pair => !pair.Item.Label.IsEmpty))
        {
            var line = Line(Phrase.Of($"{label} "), shown);
            yield return index == 0 ? line : Phrase.Of($"\n{line}");
        }
    }

    private static IEnumerable<Phrase> ArmorLines(EquipmentItem item)
    {
        yield return ArmorLine(Caption.ArmorRating, Signed(item.armorRating));
        yield return ArmorLine(Caption.MovePenalty, Negative(item.movePenalty));
        yield return ArmorLine(Caption.Concealment, Negative(item.concealmentPenalty));
    }

    private static Phrase Line(Phrase label, Phrase shown) =>
        Phrase.Of($"<color={LabelColour}>{label}</color><color={ValueColour}>{shown}</color>");

    /// <summary>Unlike a weapon's line, a blank parts the label from the value, and a line break ends it.</summary>
    private static Phrase ArmorLine(Phrase label, string shown) =>
        Phrase.Of($"<color={LabelColour}>{label}</color> <color={ValueColour}>{shown}</color>\n");

    private static string Signed(int number) => $"{(number < 0 ? "-" : "+")}{Math.Abs((long)number)}";

    private static string Negative(int number) => $"-{Math.Abs((long)number)}";

    /// <summary>The value, in at least three digits with thousands grouped.</summary>
    private static Phrase ValueLine(int number)
    {
        var digits = number.ToString("#,000", CultureInfo.InvariantCulture).Replace(',', '.');
        return Phrase.Of($"<color={LabelColour}>{Caption.EquipmentValue}</color> <size=14>{digits}</size>");
    }

    /// <summary>A slot that is hidden holds nothing to compare with.</summary>
    private bool IsComparableWith(EquipmentItem other) =>
        Kind is not null && other.isEquipped && other.itemType == itemType && other.Kind == Kind && other.owner.Visible;

    private IEnumerable<Widget> Parts() =>
    [
        new Heading { Name = "TitleText" },
        new Row(
            new Glyph(null, PictureSize) { Name = "ItemImage" },
            new Body { Name = "Stats", Style = Theme.Small, Grow = 1 })
        {
            Gap = Space.Small,
        },
        new Hint { Name = "Description" },
        new Column(
            new Rule(),
            new Row(
                new Glyph(null, PictureSize) { Name = "EquippedItemImage" },
                new Column(
                    new Label(Phrase.Empty, Theme.Strong) { Name = "EquippedName", Colour = Palette.Cream },
                    new Body { Name = "EquippedStats", Style = Theme.Small },
                    new Body { Name = "EquippedValue", Style = Theme.Small })
                {
                    Gap = Space.Tiny,
                    Grow = 1,
                })
            {
                Gap = Space.Small,
            })
        {
            Name = "EquippedItem",
            Visible = false,
            Gap = Space.Tiny,
        },
    ];
}
