namespace Brinvale.Game;

/// <summary>Asks whether to buy what it names; buying runs exactly the purchase that was asked about.</summary>
/// <param name="yes">The caption of the answer that buys; "Buy" unless given, such as "Bid" for an auction.</param>
public sealed class PurchaseDialog(Phrase title, Picture? icon = null, Phrase? yes = null)
    : QuestionWindow(title, icon, yes ?? Slot.Buy)
{
    /// <summary>"Would you like to buy?" and then what it names.</summary>
    public static Phrase Asking(Phrase what) => Phrase.Of($"{Slot.ConfirmBuy}{what}");

    /// <summary>Goods named in brackets, as the questions set them: " [Rocket]" in yellow.</summary>
    public static Phrase Named(Phrase goods) => Phrase.Of($" <color=yellow>[{goods}]</color>");
}
