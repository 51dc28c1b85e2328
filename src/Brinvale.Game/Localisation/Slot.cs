namespace Brinvale.Game;

/// <summary>
/// One of the numbered texts. The server reports outcomes by these numbers, so they never change. The named members
/// are generated from assets/texts/en.txt. Used as a phrase, a slot follows the language by itself.
/// </summary>
public readonly partial record struct Slot(int Number)
{
    public const int Count = 860;

    /// <summary>Its markup in the current language.</summary>
    public string Text => Scene.Current.Service<DilSistemi>().ReadString(Number);

    public static implicit operator Phrase(Slot slot) => Phrase.Live(() => Phrase.FromMarkup(slot.Text));

    /// <summary>The slot that a reply names; a number out of range is logged and shows as nothing.</summary>
    public static Phrase FromServer(int number)
    {
        if (number is >= 0 and < Count)
        {
            return new Slot(number);
        }

        Scene.Current.Log.Warning($"The server named text slot {number}, which does not exist.");
        return Phrase.Empty;
    }

    /// <summary>The text with its tokens, such as "(Tavrenik)", replaced in one pass.</summary>
    public Phrase Fill(params (string Token, Phrase Value)[] values) => ((Phrase)this).Fill(values);
}
