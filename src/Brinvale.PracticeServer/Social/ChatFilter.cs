namespace Brinvale.PracticeServer;

/// <summary>The words of one level that the chat does not pass, in capitals.</summary>
public sealed record BannedWords
{
    /// <summary>Found anywhere in a line.</summary>
    public IReadOnlyList<string> Anywhere { get; init; } = [];

    /// <summary>Found only when the whole line is the word.</summary>
    public IReadOnlyList<string> Whole { get; init; } = [];

    /// <summary>Whether the upper-case line holds a word of this level.</summary>
    public bool Matches(string line) =>
        Anywhere.Any(word => line.Contains(word, StringComparison.Ordinal))
        || Whole.Any(word => line == word);
}

/// <summary>
/// The chat filter: a line with a word of the lighter level is refused, and one of the heavier level, where no lighter
/// word stands, bans its sender from the chat for a while.
/// </summary>
public sealed record ChatFilterSettings
{
    public required BannedWords Lighter { get; init; }

    public required BannedWords Heavier { get; init; }

    public required int BanMinutes { get; init; }
}

public sealed partial class GameServer
{
    /// <summary>A line that passes.</summary>
    public const int CleanLine = 0;

    /// <summary>A line with a word of the lighter level.</summary>
    public const int LighterWord = 1;

    /// <summary>A line with a word of the heavier level and none of the lighter.</summary>
    public const int HeavierWord = 2;

    /// <summary>
    /// Which level of banned words a line holds, the lighter tested first. The words are capitals and the test is
    /// case-sensitive, so the caller gives the line in capitals.
    /// </summary>
    public int YasakliKelimeVarmi(string gelenMesaj)
    {
        var filter = settings.PracticeServer.ChatFilter;
        return filter.Lighter.Matches(gelenMesaj) ? LighterWord
            : filter.Heavier.Matches(gelenMesaj) ? HeavierWord
            : CleanLine;
    }
}
