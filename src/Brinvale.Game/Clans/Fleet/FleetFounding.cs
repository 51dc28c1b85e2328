namespace Brinvale.Game;

/// <summary>What founding a fleet takes, on both sides.</summary>
public static class FleetFounding
{
    public const int TagLength = 3;

    /// <summary>The fewest characters of a fleet's name.</summary>
    public const int ShortestName = 3;

    public static readonly Amount Price = new(Good.Diamond, 10_000);

    /// <summary>The only check that the client makes before it asks.</summary>
    public static bool IsWellFormed(string name, string tag) => name.Length >= ShortestName && tag.Length == TagLength;
}
