namespace Brinvale.Game;

/// <summary>
/// A text that only this client shows and that so has no slot number. The named members are generated from the files in
/// assets/texts/captions/, one for each feature.
/// </summary>
public readonly partial record struct Caption(string Name)
{
    /// <summary>Its markup in the current language.</summary>
    public string Text => TextTable.Captions[Name][Scene.Current.Service<DilSistemi>().CurrentLanguage];

    public static implicit operator Phrase(Caption caption) => Phrase.Live(() => Phrase.FromMarkup(caption.Text));
}
