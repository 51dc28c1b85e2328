namespace Brinvale.PracticeServer;

/// <summary>The game's settings, and the section of the same file that only the practice server reads.</summary>
public sealed record ServerSettings : GameSettings
{
    public required PracticeSettings PracticeServer { get; init; }
}

public sealed record PracticeSettings
{
    public required string Address { get; init; }

    public required IReadOnlyList<string> Administrators { get; init; }

    public required IReadOnlyList<string> Moderators { get; init; }

    public required bool Populate { get; init; }

    /// <summary>Whether every map is populated from the start, rather than each when a player first comes.</summary>
    public required bool PopulateAll { get; init; }

    public required bool MapsNeedLevels { get; init; }

    /// <summary>Whether an event runs on a server whose store has not yet started or ended one.</summary>
    public required bool Event { get; init; }

    public required int PasswordIterations { get; init; }

    public required ChatFilterSettings ChatFilter { get; init; }
}
