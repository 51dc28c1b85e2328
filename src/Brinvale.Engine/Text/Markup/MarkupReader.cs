/*
 * Looks at each '<' in the markup and asks ReadTag whether a tag starts there. ReadTag finds the
 * closing bracket and hands the inside to ReadBareTag or, if it has an equals sign, to
 * ReadTagWithArgument, which checks the value and its bounds. Null from either means that there is
 * no tag, and Read then leaves those characters in the text that it has yet to return. Tokens are
 * slices of the markup, produced as the caller asks for them.
 */
using System.Globalization;

namespace Brinvale.Engine;

/// <summary>
/// Splits markup into text and tags. A tag that is unknown, malformed or out of bounds is text.
/// <code><![CDATA[
/// <color=yellow> <color=#RRGGBB> <color=#RRGGBBAA> <b> <size=80%> <size=14> <voffset=0.2em> <link="id">
/// </color> </b> </size> </voffset> </link> <sprite=16> <sprite name=medal> <lt>
/// ]]></code>
/// </summary>
public static class MarkupReader
{
    private const int LongestTag = 128;
    private const float SmallestPercentage = 10;
    private const float LargestPercentage = 400;
    private const float SmallestSize = 1;
    private const float LargestSize = 100;
    private const float LargestOffset = 2;

    /// <summary>The tokens in order. Their sources, put together, are the markup again.</summary>
    public static IEnumerable<MarkupToken> Read(string markup)
    {
        var textStart = 0;
        for (var at = markup.IndexOf('<'); at >= 0; at = markup.IndexOf('<', at + 1))
        {
            if (ReadTag(markup.AsMemory(at)) is not { } tag)
            {
                // The start of the text stays where it was, so the bracket joins what surrounds
                // it: "1 < 2" comes out as one text token.
                continue;
            }

            if (at > textStart)
            {
                yield return new MarkupToken(MarkupKind.Text, markup.AsMemory(textStart..at));
            }

            yield return tag;
            // A tag holds no second '<', so the search from the next character can't find anything
            // inside it.
            textStart = at + tag.Source.Length;
        }

        if (textStart < markup.Length)
        {
            yield return new MarkupToken(MarkupKind.Text, markup.AsMemory(textStart));
        }
    }

    private static MarkupToken? ReadTag(ReadOnlyMemory<char> rest)
    {
        // The limit counts both brackets, so at most 126 characters fit between them.
        var inside = rest.Span[1..Math.Min(rest.Length, LongestTag)];
        var length = inside.IndexOfAny("<>\r\n");
        // Whichever of the four characters comes first decides. A second '<' or a line break
        // before the '>' makes this one text, so a stray bracket can't swallow a later tag.
        if (length < 0 || inside[length] != '>')
        {
            return null;
        }

        inside = inside[..length];
        var source = rest[..(length + "<>".Length)];
        // The first equals sign divides, so a link's id may contain others.
        var equals = inside.IndexOf('=');
        return equals < 0
            ? ReadBareTag(inside, source)
            : ReadTagWithArgument(inside[..equals], Unquote(inside[(equals + 1)..]), source);
    }

    private static MarkupToken? ReadBareTag(ReadOnlySpan<char> name, ReadOnlyMemory<char> source) => name switch
    {
        "lt" => new(MarkupKind.LessThan, source),
        "b" => new(MarkupKind.Bold, source),
        "/b" => new(MarkupKind.Bold, source) { IsCloser = true },
        "/color" => new(MarkupKind.Colour, source) { IsCloser = true },
        "/size" => new(MarkupKind.Size, source) { IsCloser = true },
        "/voffset" => new(MarkupKind.VerticalOffset, source) { IsCloser = true },
        "/link" => new(MarkupKind.Link, source) { IsCloser = true },
        _ => null,
    };

    /// <summary>
    /// Names must match exactly, case included. An argument is refused if it is empty or still has
    /// a quote after Unquote. The two size arms are tried in turn: 80% fits the first, 14 lacks the
    /// suffix and reaches the second, and 500% fails both and stays text.
    /// </summary>
    private static MarkupToken? ReadTagWithArgument(
        ReadOnlySpan<char> name, ReadOnlySpan<char> argument, ReadOnlyMemory<char> source) => name switch
        {
            _ when argument.IsEmpty || argument.Contains('"') => null,
            "color" when MarkupColours.Parse(argument) is { } colour =>
                new(MarkupKind.Colour, source) { Colour = colour },
            "size" when ReadNumber(argument, "%") is >= SmallestPercentage and <= LargestPercentage and var share =>
                new(MarkupKind.Size, source) { Number = share, IsPercentage = true },
            "size" when ReadNumber(argument, "") is >= SmallestSize and <= LargestSize and var size =>
                new(MarkupKind.Size, source) { Number = size },
            "voffset" when ReadNumber(argument, "em") is >= -LargestOffset and <= LargestOffset and var offset =>
                new(MarkupKind.VerticalOffset, source) { Number = offset },
            "sprite" when short.TryParse(argument, CultureInfo.InvariantCulture, out var index) =>
                new(MarkupKind.Sprite, source) { Number = index },
            "sprite name" => new(MarkupKind.Sprite, source) { Name = argument.ToString() },
            "link" => new(MarkupKind.Link, source) { Name = argument.ToString() },
            _ => null,
        };

    /// <summary>
    /// Strips quotes only as a pair. A single one is kept, and the caller then refuses the tag.
    /// </summary>
    private static ReadOnlySpan<char> Unquote(ReadOnlySpan<char> argument) =>
        argument is ['"', .. var quoted, '"'] ? quoted : argument;

    /// <summary>
    /// Null if the suffix is absent or the rest isn't a number; exponents and spaces are refused.
    /// "NaN" does parse, but fails the callers' range checks. The invariant culture keeps the
    /// decimal point a dot on any system.
    /// </summary>
    private static float? ReadNumber(ReadOnlySpan<char> argument, string suffix)
    {
        const NumberStyles form = NumberStyles.AllowLeadingSign | NumberStyles.AllowDecimalPoint;
        return argument.EndsWith(suffix)
            && float.TryParse(argument[..^suffix.Length], form, CultureInfo.InvariantCulture, out var number)
            ? number
            : null;
    }
}
