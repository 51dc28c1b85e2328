namespace Brinvale.PracticeServer;

/// <summary>A line that a player wrote, kept for the administrators' chat log.</summary>
public sealed record ChatLogLine : StoredRecord
{
    public int Sender { get; init; }

    public string SenderName { get; init; } = "";

    /// <summary>Where it went: global, private, fleet, alliance or local.</summary>
    public string Channel { get; init; } = "";

    public string Text { get; init; } = "";

    /// <summary>The sender's fleet when it was said; 0 for none.</summary>
    public int Fleet { get; init; }

    public DateTimeOffset At { get; init; }
}

/// <summary>Until when a player may not chat, and for which message.</summary>
public sealed record ChatBan : AccountRecord
{
    public DateTimeOffset Until { get; init; } = DateTimeOffset.MinValue;

    public string Message { get; init; } = "";
}

public sealed partial class GameServer
{
    /// <summary>How long a player may not chat yet; nothing once a ban has run out.</summary>
    public TimeSpan ChatBanLeft(int playerId) =>
        store.Read<ChatBan>(playerId).Until - Now is var left && left > TimeSpan.Zero ? left : TimeSpan.Zero;

    /// <summary>Bans a player from the chat for a time from now, for the message under review.</summary>
    public void BanFromChat(int playerId, TimeSpan time, string message) =>
        store.Write(playerId, new ChatBan { Until = Now + time, Message = message });

    /// <summary>Keeps a line for the chat log.</summary>
    public void LogChat(Player sender, string channel, string text) =>
        store.Write(store.NextId<ChatLogLine>(), new ChatLogLine
        {
            Sender = sender.oyuncununid,
            SenderName = sender.oyuncuadi,
            Channel = channel,
            Text = text,
            Fleet = sender.oyuncununklanid,
            At = Now,
        });
}
