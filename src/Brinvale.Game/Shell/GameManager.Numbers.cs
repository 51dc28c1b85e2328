/*
 * Inserts dots from the right, so that earlier cuts stay valid, and never straight after a minus:
 * "-123456" is cut at 4, not at 1, giving "-123.456".
 */
namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>Groups digits: "1234567" reads "1.234.567". It counts characters and parses nothing.</summary>
    public static string GelenSayiyiNoktaliYapDondur(string? numberStr)
    {
        const int groupLength = 3;
        var grouped = numberStr ?? " ";
        var firstDigit = grouped.StartsWith('-') ? 1 : 0;
        for (var cut = grouped.Length - groupLength; cut > firstDigit; cut -= groupLength)
        {
            grouped = grouped.Insert(cut, ".");
        }

        return grouped;
    }
}
