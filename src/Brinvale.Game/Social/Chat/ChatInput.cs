namespace Brinvale.Game;

/// <summary>
/// The chat's typed line. Escape leaves it as it leaves any field, and then closes what Escape closes elsewhere.
/// </summary>
public sealed class ChatInput : TextField
{
    public ChatInput()
        : base() => MaxLength = UIChat.ChatController.maxInputLength;
}
