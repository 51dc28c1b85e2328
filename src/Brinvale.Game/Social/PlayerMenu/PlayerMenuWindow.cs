namespace Brinvale.Game;

/// <summary>
/// The menu of a player whose link was clicked in the chat: the message under review, and the actions.
/// </summary>
public sealed class PlayerMenuWindow : Window
{
    private readonly Column entries = new() { Gap = Space.Tiny };

    public PlayerMenuWindow()
        : base(Caption.PlayerMenu, Icon.Captain)
    {
        Width = 360;
        Content.Replace(bakilanMesajiGosterText, entries);
    }

    /// <summary>The message under review.</summary>
    public Label bakilanMesajiGosterText { get; } = new Body { MaxLines = 3 };

    public Button AddEntry(Picture icon, Phrase caption, Action act)
    {
        var entry = entries.Add(new PlainButton(caption, act, icon));
        entry.Clicked += Close;
        return entry;
    }
}
