namespace Brinvale.Game;

/// <summary>What a ship of the shipyard adds to the ship's own figures.</summary>
public readonly record struct ShipFigures(int Health, int Defence, float Speed, int Rocket);

/// <summary>The figures of the shipyard's ships and what opens them, which client and practice server share.</summary>
/// <param name="Figures">By ship type.</param>
/// <param name="BattlePoints">The battle points that open each battle ship, ascending.</param>
/// <param name="Prices">The special ships for sale, by their place in the list of special ships.</param>
public sealed record ShipyardData(
    IReadOnlyDictionary<int, ShipFigures> Figures,
    IReadOnlyList<long> BattlePoints,
    IReadOnlyDictionary<int, Amount> Prices)
{
    /// <summary>The two special ships whose owners have the elite bonuses of a higher level.</summary>
    public const int OstrelaType = 17;
    public const int SeaSovereignType = 89;

    public static ShipyardData Ships { get; } = GameData.Load<ShipyardData>("ships");

    /// <summary>Nothing for a type that the shipyard does not offer.</summary>
    public static ShipFigures Of(int type) => Ships.Figures.GetValueOrDefault(type);

    /// <summary>Its place in a list of ships; none if the list lacks it.</summary>
    public static int? IndexIn(IReadOnlyList<ShipModel> ships, int type)
    {
        var index = ships.ToList().FindIndex(ship => ship.Type == type);
        return index < 0 ? null : index;
    }
}
