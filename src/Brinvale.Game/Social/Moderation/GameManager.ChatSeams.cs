namespace Brinvale.Game;

// The least of the chat and the announcements that moderation relies on: the global lines, whether the global view is
// the one shown, the chat kick and the announcement broadcast.
public sealed partial class GameManager
{
    /// <summary>The chat's lines.</summary>
    public UIChat.ChatController Chat => field ??= UIChat.ChatController.ForChat(
        100, new ChatView(), new ChatView { Visible = false }, new ChatView { Visible = false });

    /// <summary>Whether the global view is the chat's visible view.</summary>
    public bool IsGlobalChatVisible => Chat.chatView.Visible;

    /// <summary>Whether the server has thrown the own player out of the chat.</summary>
    public bool oyuncuChatenKicklendimi { get; private set; }

    /// <summary>The server throws a player out of the chat.</summary>
    [Broadcast]
    public partial void OyuncuChattenKickle(int playerId);

    /// <summary>An announcement to everyone.</summary>
    [Broadcast]
    public partial void DuyuruYazdir(string text, int id, int number);

    private partial void OnOyuncuChattenKickle(int playerId)
    {
        if (Me is { } me && me.oyuncununid == playerId)
        {
            oyuncuChatenKicklendimi = true;
        }
    }

    private partial void OnDuyuruYazdir(string text, int id, int number)
    {
        // The announcement banner and the kill feed show it.
    }
}
