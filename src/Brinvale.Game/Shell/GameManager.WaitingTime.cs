namespace Brinvale.Game;

public sealed partial class GameManager
{
    private const int MinutesADay = 1440;
    private const int MinutesAnHour = 60;

    /// <summary>Minutes from the server, as "Waiting Time: 1 Day 1 Hour 0 Minute".</summary>
    public static string GelenZamaniGunSaatDakikaYap(string? minutes) =>
        WaitingTime(minutes, captioned: true).ToString();

    /// <summary>Minutes from the server, as "1 Day 1 Hour 0 Minute".</summary>
    public static string GelenZamaniGunSaatDakikaYapBeklemeSuresiz(string? minutes) =>
        WaitingTime(minutes, captioned: false).ToString();

    /// <summary>
    /// Days, hours and minutes, relabelled by a change of language. The days come only from a whole day on; a text
    /// that is not a whole number counts as none, and an empty one gives nothing.
    /// </summary>
    public static Phrase WaitingTime(string? minutes, bool captioned)
    {
        if (minutes?.Length == 0)
        {
            return Phrase.Empty;
        }

        var total = NumberTexts.ReadInt(minutes) ?? 0;
        var days = total >= MinutesADay ? Phrase.Of($"{(total / MinutesADay).Digits} {Slot.Day} ") : Phrase.Empty;
        var hours = (total % MinutesADay / MinutesAnHour).Digits;
        var text = Phrase.Of($"{days}{hours} {Slot.Hour} {(total % MinutesAnHour).Digits} {Slot.Minute}");
        return captioned ? Phrase.Of($"{Slot.WaitingTimeLabel} {text}") : text;
    }
}
