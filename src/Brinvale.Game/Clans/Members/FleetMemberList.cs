namespace Brinvale.Game;

/// <summary>The member list reply's values, in its order.</summary>
/// <param name="Count">How many rows the server means to fill.</param>
/// <param name="Ranks">Each member's rank as text, "1" (leader) to "4" (member).</param>
/// <param name="OwnRank">The asking player's rank, which chooses the buttons.</param>
public sealed record FleetMemberList(
    int Count,
    string[] Ids,
    string[] Names,
    string[] Experience,
    string[] Ranks,
    int OwnRank)
{
    /// <summary>The rows that every list covers, as far as the window has rows.</summary>
    public int Covered => Math.Clamp(
        Math.Min(Count, new[] { Ids.Length, Names.Length, Experience.Length, Ranks.Length }.Min()),
        0,
        FleetMembersPage.Rows);
}
