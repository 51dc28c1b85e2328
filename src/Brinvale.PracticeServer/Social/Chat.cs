using System.Globalization;

namespace Brinvale.PracticeServer;

public sealed partial class GameServer
{
    /// <summary>How many lines the fleet chat's history holds.</summary>
    private const int FleetHistoryLines = UIChat.ChatController.SideViewCap;

    private const string ModeratorPrefix = "/MOD ";
    private const string AdministratorPrefix = "/A ";
    private const string ModeratorMark = "<color=#5FD3FF><b>[MOD]</b></color> ";
    private const string AdministratorMark = "<color=orange><b>[ADMIN]</b></color> ";

    // The device id that every chat command carries is neither kept nor logged.
    public void SendMessageGlobal(Player player, string message, string deviceId)
    {
        if (Admitted(player, message) is not { } text)
        {
            return;
        }

        if (StaffLine(player, text) is { } staffLine)
        {
            LogChat(player, "staff", text);
            using var toStaffAudience = Network.Server.Addressing(IsPlaying);
            Hub.oyuncularadonensohbetveri(staffLine, player.oyuncuadi, player.oyuncununid);
            return;
        }

        if (IsStaffPrefixed(text))
        {
            // A staff line from someone without the right goes nowhere.
            return;
        }

        LogChat(player, "global", text);
        using var toEveryone = Network.Server.Addressing(IsPlaying);
        Hub.oyuncularadonensohbetveri(Linked(player, text), player.oyuncuadi, player.oyuncununid);
    }

    public void SendMessagePrivateChat(Player player, int receiverId, string message, string deviceId)
    {
        if (receiverId <= 0 || receiverId == player.oyuncununid || FindPlayer(receiverId) is not { } receiver
            || Admitted(player, message) is not { } text)
        {
            return;
        }

        LogChat(player, "private", text);
        var parties = new[] { player.NetObject.Owner, receiver.NetObject.Owner };
        using var toTheTwo = Network.Server.Addressing(parties.Contains);
        Hub.OyuncularaDonenSohbetVeriOzel(Linked(player, text), player.oyuncuadi, player.oyuncununid, receiverId);
    }

    public void SendMessageFilo(Player player, string message, string deviceId)
    {
        var fleet = player.oyuncununklanid;
        if (fleet <= 0 || Admitted(player, message) is not { } text)
        {
            return;
        }

        LogChat(player, "fleet", text);
        using var toTheFleet = Network.Server.Addressing(connection => PlayerOf(connection)?.oyuncununklanid == fleet);
        Hub.OyuncularaDonenFiloSohbetVeri(fleet, Linked(player, text), player.oyuncuadi);
    }

    public void SendMessageHapishane(Player player, string message, string deviceId)
    {
        var fleet = player.oyuncununklanid;
        if (fleet <= 0 || Admitted(player, message) is not { } text)
        {
            return;
        }

        LogChat(player, "alliance", text);
        using var toTheAlliance = Network.Server.Addressing(
            connection => PlayerOf(connection) is { } listener && AreFriendly(fleet, listener.oyuncununklanid));
        Hub.oyuncularadonenhapishanesohbetveri(Linked(player, text), player.oyuncuadi, fleet);
    }

    public void SendMessageLocal(Player player, string message, string deviceId)
    {
        if (Admitted(player, message) is not { } text)
        {
            return;
        }

        LogChat(player, "local", text);
        var map = player.NetObject.Zone;
        using var toTheMap = Network.Server.Addressing(connection => PlayerOf(connection)?.NetObject.Zone == map);
        Hub.oyuncularadonenlocalsohbetveri(text, player.Object);
    }

    public void FiloSohbetiniYukle(Player player)
    {
        var fleet = player.oyuncununklanid;
        var lines = fleet <= 0 ? [] : store.All<ChatLogLine>()
            .Where(entry => entry.Record.Channel == "fleet" && entry.Record.Fleet == fleet)
            .OrderByDescending(entry => entry.Id)
            .Take(FleetHistoryLines)
            .Select(entry => entry.Record)
            .ToList();
        player.FiloSohbetMesajDondur(
            [.. lines.Select(line => Markup.Escape(line.Text))],
            [.. lines.Select(line => line.SenderName)]);
    }

    /// <summary>
    /// The cleaned line, if the player may say it: not empty, not too long, from a player who is not banned from the
    /// chat and with no banned word. A banned player hears how long the ban lasts; a banned word is refused with the
    /// chat's rule, or bans the player.
    /// </summary>
    private string? Admitted(Player player, string message)
    {
        var text = GameManager.GelenYazidanEnterlariYokEt(message);
        if (string.IsNullOrEmpty(text) || text.Length > UIChat.ChatController.maxInputLength)
        {
            return null;
        }

        var id = player.oyuncununid;
        if (kickedFromChat.Contains(id))
        {
            return null;
        }

        if (ChatBanLeft(id) is { TotalMinutes: > 0 } left)
        {
            player.OyuncuBanMesajDondur(Minutes(left));
            return null;
        }

        // The raw line, so that a run of blanks that the cleaner would close up still counts.
        switch (YasakliKelimeVarmi(message.ToUpperInvariant()))
        {
            case LighterWord:
                using (Network.Server.Addressing(connection => connection == player.NetObject.Owner))
                {
                    var rule = Slot.ChatRuleFlooding.Number.ToString(CultureInfo.InvariantCulture);
                    Hub.oyuncularadonensohbetveri(rule, "", 0);
                }

                return null;
            case HeavierWord:
                var ban = TimeSpan.FromMinutes(settings.PracticeServer.ChatFilter.BanMinutes);
                BanFromChat(id, ban, text);
                player.OyuncuBanMesajDondur(Minutes(ban));
                return null;
            default:
                return text;
        }
    }

    /// <summary>A staff line with its prefix turned into the sender's mark, when the sender has the right.</summary>
    private string? StaffLine(Player player, string text)
    {
        if (HasPrefix(text, ModeratorPrefix) && IsStaff(player))
        {
            return ModeratorMark + Linked(player, text[ModeratorPrefix.Length..]);
        }

        return HasPrefix(text, AdministratorPrefix) && IsAdministrator(player)
            ? AdministratorMark + Linked(player, text[AdministratorPrefix.Length..])
            : null;
    }

    private static bool IsStaffPrefixed(string text) =>
        HasPrefix(text, ModeratorPrefix) || HasPrefix(text, AdministratorPrefix);

    private static bool HasPrefix(string text, string prefix) =>
        text.StartsWith(prefix, StringComparison.OrdinalIgnoreCase);

    /// <summary>The player's words as a link to the player, so that a click gives the player menu the sender.</summary>
    private static string Linked(Player sender, string text) =>
        $"<link={sender.oyuncununid.ToString(CultureInfo.InvariantCulture)}>{Markup.Escape(text)}</link>";

    private static string Minutes(TimeSpan time) =>
        ((int)Math.Ceiling(time.TotalMinutes)).ToString(CultureInfo.InvariantCulture);

    private static bool IsPlaying(NetClientConnection connection) => connection.IsLoggedIn;

    private static Player? PlayerOf(NetClientConnection connection) =>
        connection.IsLoggedIn ? connection.Player?.Object.Get<Player>() : null;
}
