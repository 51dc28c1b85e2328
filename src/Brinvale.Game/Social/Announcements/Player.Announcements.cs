/*
 * Turns the server's reply about a sinking into one line of text, worded by the notice number, and
 * hands it to the game manager to show.
 */
namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>
    /// What a sinking between players earned: the other player's name, the battle points and which notice it is.
    /// </summary>
    [Reply]
    public partial void OldurulenOyuncuSonOlayYazdir(string name, int points, int notice);

    private partial void OnOldurulenOyuncuSonOlayYazdir(string name, int points, int notice)
    {
        // Only notices 0 and 2 print the points, so a negative value with 1, 4 or 5 does not stop
        // the line.
        if (notice is 0 or 2 && points < 0)
        {
            Log.Warning($"The server reported {points} battle points for a sinking.");
            return;
        }

        var named = Phrase.Of($"<b>{name}</b>");
        var sunk = Slot.SunkAndReceived.Fill(("(Tavrenik)", named));
        Phrase line = notice switch
        {
            0 => Phrase.Of($"{sunk} <b>{points}</b> {Slot.BattlePoint}"),
            1 => Phrase.Of($"{sunk} {Slot.BattlePointsDailyLimit}"),
            2 => Phrase.Of($"{Slot.SunkBy.Fill(("(Tavrenik)", named))} <b>{points}</b> {Slot.BattlePoint}"),
            4 => Phrase.Of($"{sunk} {Slot.BattlePointsNeedFleet}"),
            5 => Phrase.Of($"{sunk} {Slot.AssistantGivesNoBattlePoints}"),
            _ => default,
        };
        // A notice without a case, such as 3, leaves the default phrase and so shows nothing and
        // logs nothing.
        if (!line.IsEmpty)
        {
            gm.SonOLayYazdir(line);
        }
    }
}
