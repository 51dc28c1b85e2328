namespace Brinvale.Game;

/// <summary>The chat's typed line. Escape only takes the focus from it, and closes no window.</summary>
public sealed class ChatInput : TextField
{
    public ChatInput()
        : base() => MaxLength = UIChat.ChatController.maxInputLength;

    protected override bool OnKey(Key key)
    {
        if (key != Key.Escape)
        {
            return base.OnKey(key);
        }

        Ui.Focus = null;
        return true;
    }
}
