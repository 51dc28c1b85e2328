namespace Brinvale.Game;

/// <summary>The four pop-up lists of items beside the hotbar. The numbers travel on the wire.</summary>
public enum ItemMenu
{
    Cannonballs = 0,
    Activatable = 1,
    Consumables = 2,
    Bag = 3,
}

/// <summary>
/// One of the 23 items that a player uses from the hotbar: its name, picture, the menu that lists it and the line
/// that its row there gives about it.
/// </summary>
public sealed record Item(Good Good, Slot Name, Picture Picture, ItemMenu Menu, Phrase Effect)
{
    public const int Count = 23;

    /// <summary>In the order of the item indexes, which is also the order of their rows in each menu.</summary>
    public static readonly IReadOnlyList<Item> All =
    [
        Ball(Good.IronCannonball, Slot.IronCannonball, Icon.IronCannonball),
        Ball(Good.HealingCannonball, Slot.HealingCannonball, Icon.HealingCannonball),
        Ball(Good.FlameCannonball, Slot.FlameCannonball, Icon.FlameCannonball),
        Ball(Good.FireworkCannonball, Slot.FireworkCannonball, Icon.FireworkCannonball),
        Ball(Good.BloodCannonball, Slot.BloodCannonball, Icon.BloodCannonball),
        new(Good.Powder, Slot.Powder, Icon.Powder, ItemMenu.Activatable, Slot.PowderEffect),
        new(Good.Shield, Slot.Shield, Icon.Shield, ItemMenu.Activatable, Slot.ShieldEffect),
        new(Good.QuickRepair, Slot.QuickRepair, Icon.QuickRepair, ItemMenu.Consumables, Slot.QuickRepairEffect),
        new(Good.SpeedStone, Slot.SpeedStone, Icon.SpeedStone, ItemMenu.Consumables, Slot.SpeedStoneEffect),
        new(Good.Rocket, Slot.Rocket, Icon.Rocket, ItemMenu.Consumables, Damage("5.000")),
        Ball(Good.EventCannonball, Slot.EventCannonball, Icon.EventCannonball),
        new(Good.CallForAid, Slot.CallForAid, Icon.CallForAid, ItemMenu.Bag, Phrase.Empty),
        new(Good.Compass, Slot.Compass, Icon.Compass, ItemMenu.Bag, Phrase.Empty),
        Hinted(new(Good.Bomb, Slot.Bomb, Icon.Bomb, ItemMenu.Consumables, Damage("20.000")), " ", Slot.BombHint),
        new(Good.AttackArea, Slot.AttackArea, Icon.AttackArea, ItemMenu.Bag, Phrase.Empty),
        new(Good.IceRocket, Slot.IceRocket, Icon.IceRocket, ItemMenu.Consumables, Damage("2.500"))
        {
            Tip = Phrase.Of($"{Slot.BombHint}. {Slot.IceRocketHint}"),
        },
        new(Good.ShadowOfTortuga, Slot.ShadowOfTortuga, Icon.ShadowOfTortuga, ItemMenu.Bag, Phrase.Empty),
        Ball(Good.HellCannonball, Slot.HellCannonball, Icon.HellCannonball),
        Ball(Good.SnowCannonball, Slot.SnowCannonball, Icon.SnowCannonball),
        new(
            Good.BlessingOfTheDeep,
            Slot.BlessingOfTheDeep,
            Icon.BlessingOfTheDeep,
            ItemMenu.Consumables,
            Slot.BlessingOfTheDeepEffect),
        Book(Good.BookOfEagleEye, Slot.BookOfEagleEye, Icon.BookOfEagleEye, Slot.BookOfEagleEyeEffect),
        Book(Good.BookOfTigerClaw, Slot.BookOfTigerClaw, Icon.BookOfTigerClaw, Slot.BookOfTigerClawEffect),
        Hinted(Ball(Good.HolyCannonball, Slot.HolyCannonball, Icon.HolyCannonball), ". ", Slot.HolyCannonballHint),
    ];

    /// <summary>What its menu row's tooltip says of it, beyond the line that the row gives; empty for most.</summary>
    public Phrase Tip { get; init; }

    /// <summary>Its place in every list of counts.</summary>
    public int Index => (int)Good;

    /// <summary>What a hotbar slot stores for it.</summary>
    public int HotbarId => Index + 1;

    /// <summary>Stays on until switched off, and shows whether it is on.</summary>
    public bool IsToggled => Good is Good.Powder or Good.Shield or Good.BookOfEagleEye or Good.BookOfTigerClaw;

    /// <summary>Never runs out, so it has no count.</summary>
    public bool IsUnlimited => Good == Good.IronCannonball;

    /// <summary>The item that a hotbar slot stores; none for 0 or any other number outside 1 to 23.</summary>
    public static Item? OfHotbarId(int id) => id is >= 1 and <= Count ? All[id - 1] : null;

    public static Item Of(Good good) => All[(int)good];

    /// <summary>The items of a menu, in the order of its rows.</summary>
    public static IEnumerable<Item> In(ItemMenu menu) => All.Where(item => item.Menu == menu);

    private static Item Ball(Good good, Slot name, Picture icon) => new(
        good,
        name,
        icon,
        ItemMenu.Cannonballs,
        Damage(Cannonball.All.Single(ball => ball.Item == good).Damage.Digits));

    private static Item Book(Good good, Slot name, Picture icon, Slot effect) =>
        new(good, name, icon, ItemMenu.Activatable, effect);

    /// <summary>The item with a tooltip that gives its row's line and then more about it.</summary>
    private static Item Hinted(Item item, string between, Slot hint) =>
        item with { Tip = Phrase.Of($"{item.Effect}{between}{hint}") };

    private static Phrase Damage(string amount) => Phrase.Of($"{Slot.DamageLabel} {amount}");
}
