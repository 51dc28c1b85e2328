namespace Brinvale.Game;

/// <summary>Asks for a number to be copied. Only the right answer closes it.</summary>
public sealed class CodePromptWindow : Window
{
    public CodePromptWindow(GameManager hub)
        : base(Slot.VerificationCode, Icon.Code)
    {
        IsModal = true;
        Width = 420;
        Tree().OfType<IconButton>().Single().Visible = false;
        botKontrolInputText.Submitted += hub.BotKontrolSayacSifirla;
        Opened += () => botKontrolInputText.Select();
        var answer = new Row(botKontrolInputText, new GoldButton(Slot.Approve, hub.BotKontrolSayacSifirla));
        answer.Gap = Space.Small;
        Content.Replace(botKontrolText, answer);
    }

    /// <summary>The number; empty while none is asked for.</summary>
    public Label botKontrolText { get; } = new Body { Style = Theme.Title with { Size = 44 } };

    /// <summary>The answer.</summary>
    public InputField botKontrolInputText { get; } = new TextField(Slot.EnterCode) { Grow = 1, MaxLength = 4 };

    /// <summary>A number that is already being asked for stays.</summary>
    public void Ask(int number)
    {
        botKontrolText.Text = botKontrolText.Text.IsEmpty ? number.Digits : botKontrolText.Text;
        Open();
    }

    public bool TryAnswer()
    {
        if (botKontrolInputText.Text != botKontrolText.Text.ToString())
        {
            return false;
        }

        botKontrolText.Text = botKontrolInputText.Text = "";
        Close();
        return true;
    }

    public override void Dismiss()
    {
        // Escape is no answer.
    }
}
