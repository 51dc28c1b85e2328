/*
 * Takes in players' reports of messages, lets staff answer them with chat bans, chat kicks and
 * address bans, and fills the administrators' panel from what is stored. A staff command checks
 * the sender's rights first, then its input, and only then changes the store and replies to the
 * sender. The panel methods read the same records back, turn them into lines of text and send at
 * most one page. Reports and bans are stored records, while chat kicks live only in a set in
 * memory. Two joined methods apply this state elsewhere: one refuses a banned address as a login
 * is screened, the other lifts a kick as a ship loads.
 */
using System.Globalization;
using System.Net;

namespace Brinvale.PracticeServer;

/// <summary>A player's report of another player's message.</summary>
public sealed record Complaint : StoredRecord
{
    public int Reporter { get; init; }

    public int Target { get; init; }

    public string Message { get; init; } = "";

    public DateTimeOffset At { get; init; }
}

/// <summary>An address from which nobody may log in.</summary>
public sealed record AddressBan : StoredRecord
{
    /// <summary>
    /// Text in the form that HostOf gives. IsAddressBanned compares it exactly, so an address
    /// written in another form would not match.
    /// </summary>
    public string Address { get; init; } = "";

    public int BannedBy { get; init; }

    public DateTimeOffset At { get; init; }
}

// Reports are anyone's; bans and kicks are the moderators' and administrators'; the panel and its orders are the
// administrators' alone. A command from anyone without the right changes nothing and is not answered.
public sealed partial class GameServer
{
    /// <summary>Lines of a log page.</summary>
    public const int AdminLogPage = 20;

    /// <summary>The longest chat ban that a moderator can give.</summary>
    public const int LongestBanDays = 3650;

    public const string AddressBanned = "This address may not log in.";

    private const string TimeFormat = "yyyy-MM-dd HH:mm";

    public void MesajSikayet(Player player, int playerId, string message)
    {
        // An id of 0 or below is dropped without a reply. A positive id is not looked up, so a
        // report can name an id without an account, which the panel then shows as the bare id.
        if (playerId <= 0)
        {
            return;
        }

        store.Write(store.NextId<Complaint>(), new Complaint
        {
            Reporter = player.oyuncununid,
            Target = playerId,
            Message = message,
            At = Now,
        });
        player.AdminPanelDonenVeriSonucu("sikayet");
    }

    public void OyuncuBanla(Player player, int playerId, string message, int days)
    {
        if (!IsStaff(player))
        {
            return;
        }

        if (store.Find<Account>(playerId) is null)
        {
            player.AdminPanelDonenVeriSonucu(NoSuchPlayer(playerId));
        }
        else if (days is < 1 or > LongestBanDays)
        {
            player.AdminPanelDonenVeriSonucu($"A chat ban lasts from 1 to {LongestBanDays} days.");
        }
        else
        {
            // The ban runs from now and takes the place of an earlier one under the same id: 1 day
            // given during a 30-day ban leaves 1 day.
            BanFromChat(playerId, TimeSpan.FromDays(days), message);
            player.AdminPanelDonenVeriSonucu("CHAT");
        }
    }

    /// <summary>
    /// Players thrown out of the chat. Their own game stops sending, as it is told to; the server refuses their lines
    /// too, until their next login, so that a game that does not listen cannot go on.
    /// </summary>
    private readonly HashSet<int> kickedFromChat = [];

    public void OyuncuKickle(Player player, int playerId)
    {
        if (!IsStaff(player))
        {
            return;
        }

        if (!IsOnline(playerId))
        {
            player.AdminPanelDonenVeriSonucu("Offline");
            return;
        }

        // Adding an id that is already in the set changes nothing, so a repeated kick only sends
        // the messages again.
        kickedFromChat.Add(playerId);
        Hub.OyuncuChattenKickle(playerId);
        player.AdminPanelDonenVeriSonucu($"{NamedWithId(playerId)} is out of the chat.");
    }

    public void AdminOyuncuIPBanlaSQL(Player player, string address)
    {
        if (!IsAdministrator(player))
        {
            return;
        }

        if (!IPAddress.TryParse(address.Trim(), out var parsed))
        {
            player.AdminPanelDonenVeriSonucu($"\"{address}\" is no address.");
            return;
        }

        var host = HostOf(parsed);
        // A second ban of the same address stores nothing, so the first keeps its time and its
        // administrator; the reply is the same either way.
        if (!IsAddressBanned(host))
        {
            store.Write(
                store.NextId<AddressBan>(),
                new AddressBan { Address = host, BannedBy = player.oyuncununid, At = Now });
        }

        player.AdminPanelDonenVeriSonucu($"Logins from {host} are refused.");
    }

    public void AdminPanelGosterSQL(Player player, int page)
    {
        if (IsAdministrator(player))
        {
            // Pages count from 1, and anything lower is read as 1: page 3 skips 40 lines. The 1L
            // makes the sum a long, so a huge page number is capped at int.MaxValue instead of
            // wrapping to a negative skip.
            var skipped = (int)Math.Min(int.MaxValue, (Math.Max(page, 1) - 1L) * AdminLogPage);
            var lines = NewestFirst(store.All<ChatLogLine>()).Skip(skipped);
            player.AdminPanelGosterDondur([.. lines.Take(AdminLogPage).Select(LogLine)]);
        }
    }

    public void AdminPanelIdGosterSQL(Player player, int playerId)
    {
        if (!IsAdministrator(player))
        {
            return;
        }

        var lines = NewestFirst(store.All<ChatLogLine>()).Where(line => line.Sender == playerId);
        player.AdminPanelGosterDondur([.. lines.Take(AdminLogPage).Select(LogLine)]);
        // A ban that has run out stays in the store, so ChatBanLeft decides whether the end time
        // is shown.
        var until = ChatBanLeft(playerId) > TimeSpan.Zero ? Time(store.Read<ChatBan>(playerId).Until) : null;
        player.AdminPanelBanlimiGosterDondur(until is null ? 0 : 1, until ?? "");
    }

    public void AdminPanelSikayetGosterSQL(Player player)
    {
        if (IsAdministrator(player))
        {
            player.AdminPanelGosterDondur(
                [.. NewestFirst(store.All<Complaint>()).Take(AdminLogPage).Select(ComplaintLine)]);
        }
    }

    public void AdminPanelBanGosterSQL(Player player)
    {
        if (!IsAdministrator(player))
        {
            return;
        }

        var chatBans = store.All<ChatBan>()
            .Where(row => row.Record.Until > Now)
            .OrderByDescending(row => row.Record.Until)
            .Select(row => $"{NamedWithId(row.Id)}: chat until {Time(row.Record.Until)} for \"{row.Record.Message}\"");
        var addressBans = NewestFirst(store.All<AddressBan>())
            .Select(ban => $"{ban.Address}: no logins since {Time(ban.At)}, by {NamedWithId(ban.BannedBy)}");
        // Both lists share one page, chat bans first: 15 running chat bans leave room for 5
        // address bans.
        player.AdminPanelGosterDondur([.. chatBans.Concat(addressBans).Take(AdminLogPage)]);
    }

    /// <summary>
    /// Orders by id and not by time, so it relies on NextId giving rising ids.
    /// </summary>
    private static IEnumerable<T> NewestFirst<T>(IEnumerable<(int Id, T Record)> rows) =>
        rows.OrderByDescending(row => row.Id).Select(row => row.Record);

    /// <summary>
    /// Writes an IPv4 address mapped into IPv6 as plain IPv4, so that one host has the same text
    /// when it is banned and when it logs in.
    /// </summary>
    private static string HostOf(IPAddress address) =>
        (address.IsIPv4MappedToIPv6 ? address.MapToIPv4() : address).ToString();

    /// <summary>
    /// The invariant culture keeps the digits, separators and calendar the same whatever the
    /// server's regional settings.
    /// </summary>
    private static string Time(DateTimeOffset time) =>
        time.UtcDateTime.ToString(TimeFormat, CultureInfo.InvariantCulture) + " UTC";

    private static string LogLine(ChatLogLine line) =>
        $"{Time(line.At)} [{line.Channel}] {line.SenderName} ({line.Sender}): {line.Text}";

    private static string NoSuchPlayer(int playerId) => $"No player has the id {playerId}.";

    private string ComplaintLine(Complaint complaint) =>
        $"{Time(complaint.At)} {NamedWithId(complaint.Reporter)} reported {NamedWithId(complaint.Target)}: "
        + complaint.Message;

    /// <summary>A player's name with the id, or the id alone for an id that has no account.</summary>
    private string NamedWithId(int playerId) =>
        store.Find<Account>(playerId) is { } account ? $"{account.Name} ({playerId})" : $"({playerId})";

    private bool IsStaff(Player player) => RightsOf(player) is Rights.Moderator or Rights.Administrator;

    private bool IsAdministrator(Player player) => RightsOf(player) == Rights.Administrator;

    private bool IsAddressBanned(string address) =>
        store.All<AddressBan>().Any(ban => ban.Record.Address == address);

    /// <summary>
    /// Sets the refusal only on a match; otherwise it leaves the attempt as it found it.
    /// </summary>
    [Joins(nameof(ScreenLogin))]
    private void RefuseBannedAddress(LoginAttempt attempt)
    {
        if (IPAddress.TryParse(attempt.Address, out var address) && IsAddressBanned(HostOf(address)))
        {
            attempt.Refusal = AddressBanned;
        }
    }

    [Joins(nameof(LoadShip))]
    private void ForgetChatKick(Player player) => kickedFromChat.Remove(player.oyuncununid);
}
