namespace Brinvale.Game;

/// <summary>
/// Asks whether to buy what it names. Buying runs exactly the purchase that was asked about, whatever the window
/// behind it shows by then.
/// </summary>
public sealed class PurchaseDialog : Window
{
    private const int LongestQuestion = 4;

    private Action? buy;

    public PurchaseDialog(Phrase title, Picture? icon = null)
        : base(title, icon)
    {
        IsModal = true;
        Width = 480;
        Content.Replace(
            Question,
            new Row(new PlainButton(Slot.Refuse, Dismiss) { Grow = 1 }, new GoldButton(Slot.Buy, Buy) { Grow = 1 })
            {
                Gap = Space.Small,
            });
    }

    /// <summary>The question, which names the goods and the amount.</summary>
    public Label Question { get; } = new Body { Style = Theme.Body.Centred, MaxLines = LongestQuestion };

    /// <summary>"Would you like to buy?" and then what it names.</summary>
    public static Phrase Asking(Phrase what) => Phrase.Of($"{Slot.ConfirmBuy}{what}");

    /// <summary>Goods named in brackets, as the questions set them: " [Rocket]" in yellow.</summary>
    public static Phrase Named(Phrase goods) => Phrase.Of($" <color=yellow>[{goods}]</color>");

    /// <summary>Opens with a question, and remembers what to do if the answer is yes.</summary>
    public void Ask(Phrase question, Action onBuy)
    {
        Question.Text = question;
        Ask(onBuy);
    }

    /// <summary>Opens with the question that it showed last.</summary>
    public void Ask(Action onBuy)
    {
        buy = onBuy;
        Open();
    }

    public override void Dismiss()
    {
        buy = null;
        Close();
    }

    private void Buy()
    {
        var purchase = buy;
        Dismiss();
        purchase?.Invoke();
    }
}
