using System.Globalization;

namespace Brinvale.Game;

/// <summary>
/// A taken set as the server reports it: its level, the progress of the first five missions in the order of the panel,
/// as the digits that it sent, and their completion flags. The sixth counts the five that are done.
/// </summary>
public sealed record DailyMissionSet(int Level, string[] Counted, int[] Flags)
{
    private const int Done = 1;

    /// <summary>How far a mission has come, and the text to show for it; a count that is no number reads 0.</summary>
    public (long Progress, string Shown) Progress(int mission)
    {
        if (mission >= Counted.Length)
        {
            var done = Flags.Count(flag => flag == Done);
            return (done, done.ToString(CultureInfo.InvariantCulture));
        }

        var shown = Counted[mission];
        if (NumberTexts.ReadLong(shown) is >= 0 and var progress)
        {
            return (progress, shown);
        }

        Scene.Current.Log.Warning($"The server sent \"{shown}\" as the progress of daily mission {mission + 1}.");
        return (0, shown);
    }

    /// <summary>Whether a mission is done and paid. Only the first five have a flag.</summary>
    public bool IsPaid(int mission) => mission < Flags.Length && Flags[mission] == Done;
}
