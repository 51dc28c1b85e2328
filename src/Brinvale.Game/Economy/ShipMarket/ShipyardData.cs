namespace Brinvale.Game;

/// <summary>What a ship of the shipyard adds to the ship's own figures.</summary>
public readonly record struct ShipFigures(int Health, int Defence, float Speed, int Rocket);

/// <summary>A special ship that the shipyard sells, by its type.</summary>
public sealed record ShipSale(int Ship, Amount Price);

/// <summary>The figures of the shipyard's ships and what opens them, which client and practice server share.</summary>
/// <param name="Figures">By ship type.</param>
/// <param name="BattlePoints">The battle points that open each battle ship, ascending.</param>
/// <param name="Sales">The special ships for sale, by the number that a purchase sends.</param>
public sealed record ShipyardData(
    IReadOnlyDictionary<int, ShipFigures> Figures,
    IReadOnlyList<long> BattlePoints,
    IReadOnlyList<ShipSale> Sales)
{
    /// <summary>The two special ships whose owners have the elite bonuses of a higher level.</summary>
    public const int GrandAdmiralType = 17;
    public const int SeaSovereignType = 89;

    public static ShipyardData Ships { get; } = GameData.Load<ShipyardData>("ships");

    /// <summary>None for a number that sells nothing.</summary>
    public static ShipSale? Sale(int index) => index >= 0 && index < Ships.Sales.Count ? Ships.Sales[index] : null;

    /// <summary>The number that buys a ship of the type; none if it is not for sale.</summary>
    public static int? SaleOf(int type)
    {
        var index = Ships.Sales.ToList().FindIndex(sale => sale.Ship == type);
        return index < 0 ? null : index;
    }

    /// <summary>Nothing for a type that the shipyard does not offer.</summary>
    public static ShipFigures Of(int type) => Ships.Figures.GetValueOrDefault(type);

    /// <summary>Its place in a list of ships; none if the list lacks it.</summary>
    public static int? IndexIn(IReadOnlyList<ShipModel> ships, int type)
    {
        var index = ships.ToList().FindIndex(ship => ship.Type == type);
        return index < 0 ? null : index;
    }
}
