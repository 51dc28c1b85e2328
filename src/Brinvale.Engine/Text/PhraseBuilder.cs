using System.Globalization;
using System.Runtime.CompilerServices;

namespace Brinvale.Engine;

/// <summary>Collects the parts of an interpolated string for <see cref="Phrase.Of"/>.</summary>
[InterpolatedStringHandler]
public readonly struct PhraseBuilder(int literalLength, int formattedCount)
{
    internal List<Phrase> Parts { get; } = new(2 * formattedCount + Math.Sign(literalLength));

    public void AppendLiteral(string markup) => Parts.Add(Phrase.FromMarkup(markup));

    public void AppendFormatted(Phrase phrase) => Parts.Add(phrase);

    public void AppendFormatted(long number) => Parts.Add(number.ToString(CultureInfo.InvariantCulture));

    /// <summary>A character is text, not the number that it would otherwise widen to.</summary>
    public void AppendFormatted(char character) => Parts.Add(character.ToString());

    public void AppendFormatted(Colour colour) => Parts.Add(colour.ToString());
}
