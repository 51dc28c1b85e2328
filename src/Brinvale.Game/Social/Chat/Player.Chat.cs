namespace Brinvale.Game;

public sealed partial class Player
{
    /// <summary>Says a line to everyone; a staff line keeps its "/MOD " or "/A " in front.</summary>
    [Command]
    public partial void SendMessageGlobal(string message, string deviceId);

    /// <summary>Says a line to one player only.</summary>
    [Command]
    public partial void SendMessagePrivateChat(int receiverId, string message, string deviceId);

    /// <summary>Says a line to the own fleet.</summary>
    [Command]
    public partial void SendMessageFilo(string message, string deviceId);

    /// <summary>Says a line to the own fleet and its allies.</summary>
    [Command]
    public partial void SendMessageHapishane(string message, string deviceId);

    /// <summary>Says a line over the own ship, to those who sail the same map.</summary>
    [Command]
    public partial void SendMessageLocal(string message, string deviceId);

    /// <summary>Asks for the fleet chat's history.</summary>
    [Command]
    [Joins(nameof(EnterGame), LoginStep.FleetChat)]
    public partial void FiloSohbetiniYukle();

    /// <summary>The fleet chat's history: parallel lists of lines and their senders, the newest first.</summary>
    [Reply]
    public partial void FiloSohbetMesajDondur(string[] messages, string[] names);

    /// <summary>The player may not chat yet: the minutes left, as decimal text.</summary>
    [Reply]
    public partial void OyuncuBanMesajDondur(string minutes);

    private partial void OnFiloSohbetMesajDondur(string[] messages, string[] names)
    {
        if (messages.Length != names.Length)
        {
            var reply = nameof(FiloSohbetMesajDondur);
            Log.Warning($"The server sent {reply} with {messages.Length} lines and {names.Length} names.");
        }

        gm.ShowFleetHistory(messages, names);
    }

    private partial void OnOyuncuBanMesajDondur(string minutes) =>
        gm.Chat.AddMessageToChat(GameManager.WaitingTime(minutes, captioned: true));
}
