/*
 * Turns the text, caption and icon files that the build hands over as additional files into C#
 * members of Slot, Caption and Icon. Initialize registers one Emit per type, with a path pattern
 * and a function that writes a file's members. Emit gathers the matching files and writes them as
 * one source. A line that does not fit its pattern gives no member and no message.
 */
using System.Security;
using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;

namespace Brinvale.Generators;

/// <summary>
/// Gives code a checked name for each text slot, caption and icon under assets/, so that adding one means adding a
/// line or a file and nothing else.
/// </summary>
[Generator]
public sealed class AssetNameGenerator : IIncrementalGenerator
{
    private const int LongestQuote = 100;

    /// <summary>
    /// The optional \r is needed because $ matches only before \n. The greedy text runs to the
    /// line's last quote, so inner quotes stay in it.
    /// </summary>
    private static readonly Regex SlotLine =
        new("""^(?<number>\d+) (?<name>\w+) "(?<text>.*)"\r?$""", RegexOptions.Multiline);

    /// <summary>
    /// Only lines marked en match, so a caption's lines in other languages do not declare its name
    /// again.
    /// </summary>
    private static readonly Regex CaptionLine =
        new("""^(?<name>\w+) en "(?<text>.*)"\r?$""", RegexOptions.Multiline);

    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        Emit(context, "Slot", "partial record struct", @"/texts/en\.txt$", static file => Lines(
            file,
            SlotLine,
            line => $"public static Slot {line.Groups["name"]} => new({line.Groups["number"]});"));
        Emit(context, "Caption", "partial record struct", "/texts/captions/", static file => Lines(
            file,
            CaptionLine,
            line => $"public static Caption {line.Groups["name"]} => new(\"{line.Groups["name"]}\");"));
        // Names come from the file name alone, so two icons of the same name in different folders
        // would declare one member twice and not compile.
        Emit(
            context,
            "Icon",
            "static partial class",
            @"/icons/.*\.svg$",
            static file =>
                [
                    $"public static readonly Brinvale.Engine.Picture {IconName(file)} = "
                    + $"Assets.Svg(\"{IconPath(file)}\");",
                ],
            static files =>
            [
                "/// <summary>Every icon.</summary>",
                $"public static readonly Brinvale.Engine.Picture[] All = "
                + $"[{string.Join(", ", files.Select(IconName))}];",
            ]);
    }

    private static void Emit(
        IncrementalGeneratorInitializationContext context,
        string type,
        string kind,
        string pathPattern,
        Func<AdditionalText, IEnumerable<string>> members,
        Func<IEnumerable<AdditionalText>, IEnumerable<string>>? together = null)
    {
        var files = context.AdditionalTextsProvider.Where(file => Regex.IsMatch(PathOf(file), pathPattern)).Collect();
        context.RegisterSourceOutput(files, (output, found) =>
        {
            // Without a matching file the type gets no generated part at all.
            if (found.IsEmpty)
            {
                return;
            }

            var source = new SourceWriter();
            source.Line("namespace Brinvale.Game;");
            source.Gap();
            using (source.Block($"{kind} {type}"))
            {
                // What covers all files comes last: static fields initialise in textual order, so
                // Icon's All must follow the icons that it lists.
                foreach (var line in found.SelectMany(members).Concat(together?.Invoke(found) ?? []))
                {
                    source.Line(line);
                }
            }

            output.AddSource($"{type}.g.cs", source.ToString());
        });
    }

    /// <summary>A member for each matching line, documented with its English text.</summary>
    private static IEnumerable<string> Lines(AdditionalText file, Regex pattern, Func<Match, string> member)
    {
        foreach (Match line in pattern.Matches(file.GetText()?.ToString() ?? ""))
        {
            var text = line.Groups["text"].Value;
            // A text of 130 characters is quoted as its first 100 and an ellipsis.
            var quote = text.Length > LongestQuote ? text.Substring(0, LongestQuote) + "…" : text;
            // Escaped, since a text with < or & would break the XML documentation.
            yield return $"/// <summary>\"{SecurityElement.Escape(quote)}\"</summary>";
            yield return member(line);
        }
    }

    private static string PathOf(AdditionalText file) => file.Path.Replace('\\', '/');

    /// <summary>
    /// The 1 skips the leading slash: "x/assets/icons/ban.svg" gives "icons/ban.svg".
    /// </summary>
    private static string IconPath(AdditionalText file) =>
        PathOf(file).Substring(PathOf(file).LastIndexOf("/icons/", StringComparison.Ordinal) + 1);

    /// <summary>"season-coin.svg" is SeasonCoin.</summary>
    private static string IconName(AdditionalText file) => Regex.Replace(
        Path.GetFileNameWithoutExtension(PathOf(file)),
        "(?:^|-)(.)",
        static start => start.Groups[1].Value.ToUpperInvariant());
}
