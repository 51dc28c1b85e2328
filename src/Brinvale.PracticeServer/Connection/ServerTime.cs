/*
 * Sends the player Now as text, formatted alike whatever culture the host uses.
 */
using System.Globalization;

namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    public void SunucuTarihZamanCekSQL(Player player) => player.SunucuTarihZamanCekKontrolDonus(
        Now.ToString(GameManager.ServerTimeFormat, CultureInfo.InvariantCulture));
}
