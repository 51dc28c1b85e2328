namespace Brinvale.Game;

/// <summary>The team's members as the server lists them, in parallel lists.</summary>
public sealed record TeamList(
    int Count,
    string[] Ids,
    string[] Names,
    string[] Experience,
    string[] Health,
    int[] Ships,
    string[] MaximumHealth)
{
    public const int Most = 4;

    /// <summary>The maximum health that marks a member who is offline.</summary>
    public const string OfflineMark = "1";

    /// <summary>No team: a count of 0 and lists of one empty entry.</summary>
    public static TeamList None { get; } = new(0, [""], [""], [""], [""], [0], [""]);

    /// <summary>
    /// The members that both the count and every list reach, at most four; a list that falls short is the server's
    /// fault, so what it lacks is not shown.
    /// </summary>
    public int Shown => Math.Clamp(
        new[] { Count, Ids.Length, Names.Length, Experience.Length, Health.Length, Ships.Length, MaximumHealth.Length }
            .Min(),
        0,
        Most);

    public static int Number(string digits) => NumberTexts.ReadInt(digits) ?? 0;

    public static long LongNumber(string digits) => NumberTexts.ReadLong(digits) ?? 0;
}
