using System.Globalization;
using System.Text;
using SkiaSharp;

namespace Brinvale.Engine;

/// <summary>
/// The last resort for a character: any installed font. A search takes about a millisecond, and a chat line can hold
/// hundreds of strange characters, so what one search teaches is used for the character's whole block of Unicode.
/// </summary>
internal sealed class SystemFonts(SKFontStyle style)
{
    private const int BlockSize = 256;
    private const int MostSearchesInBlock = 3;

    private readonly Lock gate = new();

    /// <summary>The outcome of each search so far, by block.</summary>
    private readonly Dictionary<int, List<Typeface?>> searches = [];

    public Typeface? Find(Rune character)
    {
        if (Rune.GetUnicodeCategory(character) is UnicodeCategory.OtherNotAssigned or UnicodeCategory.PrivateUse)
        {
            return null;
        }

        lock (gate)
        {
            var block = character.Value / BlockSize;
            if (!searches.TryGetValue(block, out var outcomes))
            {
                searches[block] = outcomes = [];
            }

            var found = outcomes.Find(typeface => typeface?.Has(character) == true);
            if (found is null && outcomes.Count < MostSearchesInBlock)
            {
                found = Search(character);
                outcomes.Add(found);
            }

            return found;
        }
    }

    private Typeface? Search(Rune character) =>
        SKFontManager.Default.MatchCharacter(null, style, null, character.Value) is { } found
            ? Typeface.Of(found)
            : null;
}
