namespace Brinvale.Game;

/// <summary>Asks whether to buy what it names; buying runs exactly the purchase that was asked about.</summary>
public sealed class PurchaseDialog(Phrase title, Picture? icon = null) : QuestionWindow(title, icon, Slot.Buy)
{
    /// <summary>"Would you like to buy?" and then what it names.</summary>
    public static Phrase Asking(Phrase what) => Phrase.Of($"{Slot.ConfirmBuy}{what}");

    /// <summary>Goods named in brackets, as the questions set them: " [Rocket]" in yellow.</summary>
    public static Phrase Named(Phrase goods) => Phrase.Of($" <color=yellow>[{goods}]</color>");
}
