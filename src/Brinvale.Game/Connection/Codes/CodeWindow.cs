/*
 * Takes a code from the player, hands the field to the hub's KodYolla on submission or a button
 * press, and shows the verdict that ShowCodeVerdict writes into kodgeridonenveri.
 */
namespace Brinvale.Game;

public sealed class CodeWindow : Window
{
    public CodeWindow(GameManager hub)
        : base(Slot.Code, Icon.Code)
    {
        Width = 460;
        Entry.Submitted += Send;
        Opened += () => Entry.Select();
        Content.Replace(new Row(Entry, new GoldButton(Slot.Send, Send)) { Gap = Space.Small }, kodgeridonenveri);

        void Send() => hub.KodYolla(Entry);
    }

    public InputField Entry { get; } = new TextField(Slot.EnterCode) { Grow = 1 };

    /// <summary>The verdict.</summary>
    public Label kodgeridonenveri { get; } = new Notice();
}
