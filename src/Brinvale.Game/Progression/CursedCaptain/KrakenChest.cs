namespace Brinvale.Game;

/// <summary>What a chest of kraken can hold, and how many of them the cursed captain takes at once.</summary>
public static class KrakenChest
{
    /// <summary>The kinds of its contents, in the order of the amounts that a delivery's reply carries.</summary>
    public static IReadOnlyList<Good> Kinds { get; } =
    [
        Good.Gold,
        Good.Diamond,
        Good.HolyCannonball,
        Good.HellCannonball,
        Good.ShadowOfTortuga,
        Good.BlessingOfTheDeep,
        Good.BookOfEagleEye,
        Good.BookOfTigerClaw,
    ];

    /// <summary>The chests delivered at once, by the dropdown's option.</summary>
    public static IReadOnlyList<int> Deliveries { get; } = [1, 5, 25, 100, 1000, 10000];

    /// <summary>One chest for an option that the list does not have.</summary>
    public static int Delivery(int option) => option >= 0 && option < Deliveries.Count ? Deliveries[option] : 1;

    public static Picture? Picture(Good kind) => Currencies.Picture(kind) ?? Item.Of(kind).Picture;

    public static Phrase Name(Good kind) =>
        Currencies.Picture(kind) is null ? Item.Of(kind).Name : Currencies.Name(kind);
}
