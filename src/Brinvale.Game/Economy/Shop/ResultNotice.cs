namespace Brinvale.Game;

/// <summary>Tells the outcome of a purchase or another request, until the player closes it.</summary>
public sealed class ResultNotice : Window
{
    public ResultNotice(Phrase title, Picture? icon = null)
        : base(title, icon)
    {
        IsModal = true;
        Width = 420;
        Content.Replace(Message, new GoldButton(Caption.Close, Close));
    }

    public Label Message { get; } = new Body { Style = Theme.Body.Centred, MaxLines = 4 };

    public void Show(Phrase message)
    {
        Message.Text = message;
        Open();
    }

    /// <summary>Shows the outcome that a reply names; a slot that does not exist is logged and shows nothing.</summary>
    public void ShowFromServer(int slot)
    {
        var text = Slot.FromServer(slot);
        if (!text.IsEmpty)
        {
            Show(text);
        }
    }
}
