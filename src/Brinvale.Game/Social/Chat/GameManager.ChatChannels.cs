namespace Brinvale.Game;

public sealed partial class GameManager
{
    /// <summary>The texts that a global line without a name may name by their slot: the chat's rules.</summary>
    private static readonly Dictionary<string, Slot> ChatRules = new()
    {
        ["348"] = Slot.ChatRuleFlooding,
        ["349"] = Slot.ChatRuleRepeating,
        ["350"] = Slot.ChatRuleAdvertising,
        ["351"] = Slot.ChatRuleCheating,
    };

    /// <summary>A moderator has closed the chat to this player until the game is restarted.</summary>
    public bool oyuncuChatenKicklendimi { get; private set; }

    /// <summary>A line said to everyone.</summary>
    [Broadcast]
    public partial void oyuncularadonensohbetveri(string message, string senderName, int senderId);

    /// <summary>A line between two players.</summary>
    [Broadcast]
    public partial void OyuncularaDonenSohbetVeriOzel(string message, string senderName, int firstId, int secondId);

    /// <summary>A line said to a fleet.</summary>
    [Broadcast]
    public partial void OyuncularaDonenFiloSohbetVeri(int fleetId, string message, string senderName);

    /// <summary>A line said to a fleet and its allies.</summary>
    [Broadcast]
    public partial void oyuncularadonenhapishanesohbetveri(string message, string senderName, int fleetId);

    /// <summary>A line said over a ship.</summary>
    [Broadcast]
    public partial void oyuncularadonenlocalsohbetveri(string message, SceneObject? ship);

    /// <summary>Closes the chat to the player with this id.</summary>
    [Broadcast]
    public partial void OyuncuChattenKickle(int playerId);

    /// <summary>Replaces the fleet view with its history, whose first entries are the newest.</summary>
    public void ShowFleetHistory(string[] messages, string[] names)
    {
        Chat.EmptyFleet();
        for (var index = Math.Min(messages.Length, names.Length) - 1; index >= 0; index--)
        {
            if (!string.IsNullOrEmpty(messages[index]))
            {
                Chat.AddMessageToFiloChat(Phrase.Of($"{names[index]}: ") + ServerMarkup.Line(messages[index]));
            }
        }
    }

    /// <summary>What the fleet that the player has left said must not stay in view.</summary>
    [Joins(nameof(OwnFleetChanged))]
    private void EmptyFleetChat() => Chat.EmptyFleet();

    private partial void Onoyuncularadonensohbetveri(string message, string senderName, int senderId)
    {
        if (karaListediOyuncular.Contains(senderId))
        {
            return;
        }

        var line = senderName.Length > 0 ? Phrase.Of($"{senderName}: ") + ServerMarkup.Line(message, senderId)
            : ChatRules.TryGetValue(message, out var rule) ? Phrase.Of($"<color=yellow>{rule}</color>")
            : ServerMarkup.Line(message, senderId);
        Chat.AddMessageToChat(line);
        LightGlobalMarkers();
    }

    private partial void OnOyuncularaDonenSohbetVeriOzel(string message, string senderName, int firstId, int secondId)
    {
        if (karaListediOyuncular.Contains(firstId)
            || karaListediOyuncular.Contains(secondId)
            || Me is not { } me
            || (me.oyuncununid != firstId && me.oyuncununid != secondId))
        {
            return;
        }

        var text = ServerMarkup.Line(message, firstId, secondId);
        Chat.AddMessageToChat(senderName.Length > 0 ? Phrase.Of($"{senderName}: ") + text : text);
        LightGlobalMarkers();
    }

    private partial void OnOyuncularaDonenFiloSohbetVeri(int fleetId, string message, string senderName)
    {
        if (Me is not { oyuncununklanid: > 0 } me || fleetId != me.oyuncununklanid)
        {
            return;
        }

        LightMarkers(mesajBildirimiFiloBilgisayar, filoChatViewBilgisayar);
        Chat.AddMessageToFiloChat(Phrase.Of($"{senderName}: ") + ServerMarkup.Line(message));
    }

    private partial void Onoyuncularadonenhapishanesohbetveri(string message, string senderName, int fleetId)
    {
        var own = Me?.oyuncununklanid ?? 0;
        if (own <= 0 || (fleetId != own && !dostKlanIdler.Contains(fleetId)))
        {
            return;
        }

        LightMarkers(mesajBildirimiAlyansBilgisayar, chatBilgisayar.Hapishanechatview);
        var text = ServerMarkup.Line(message);
        Chat.AddMessageToHapishaneChat(senderName.Length > 0 ? Phrase.Of($"{senderName}: ") + text : text);
    }

    private partial void Onoyuncularadonenlocalsohbetveri(string message, SceneObject? ship)
    {
        var sender = ship?.Get<Player>();
        if (ship is null || (sender is not null && karaListediOyuncular.Contains(sender.oyuncununid)))
        {
            return;
        }

        if (gemiSohbetAcikmiMod)
        {
            ChatTextYarat(ship, message);
        }
    }

    /// <summary>Shows a speech bubble over a ship.</summary>
    public static void ChatTextYarat(SceneObject ship, string text) => SpeechBubble.Show(ship, text);

    private partial void OnOyuncuChattenKickle(int playerId)
    {
        if (Me is { } me && me.oyuncununid == playerId)
        {
            oyuncuChatenKicklendimi = true;
        }
    }

    /// <summary>The global marker lights whenever the global view is not in sight.</summary>
    private void LightGlobalMarkers() => LightMarkers(mesajBildirimiGlobalBilgisayar, chatBilgisayar.chatView);

    private void LightMarkers(Image tabMarker, ChatView view)
    {
        mesajBildirimiGenel.Visible |= !chatBilgisayar.Visible;
        tabMarker.Visible |= !UIChat.ChatController.IsVisible(view);
    }
}
