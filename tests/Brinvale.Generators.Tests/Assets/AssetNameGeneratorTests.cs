/*
 * Runs AssetNameGenerator over a small program with asset files held in memory, then executes the
 * result, so the generated names are judged by the values they carry.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Text;

namespace Brinvale.Generators.Tests;

public sealed class AssetNameGeneratorTests
{
    [Fact]
    public void SlotsCaptionsAndIconsGetNamesWhateverTheSystemsPathsAndLineEnds()
    {
        // Supplies the types that the generated code extends or calls. Run touches the icon before
        // it reads Asked, since only loading the icon records the path.
        const string source = """
            public partial record struct Slot(int Number);
            public partial record struct Caption(string Name);

            static class Assets
            {
                public static string Asked = "";
                public static Picture Svg(string path) { Asked = path; return new SvgPicture(() => null!); }
            }

            public class Trial
            {
                public static (int, string, string) Run() =>
                    (Slot.Sunk.Number, Caption.Close.Name, Icon.SeasonCoin is null ? "" : Assets.Asked);
            }
            """;

        // Paths with backslashes and line ends with carriage returns must work like the others.
        // The number is 269 from en.txt, not the 1 in de.txt. The icon's path begins after the
        // assets folder, although an earlier folder is also called icons.
        var program = Sample.Compile(
            source,
            new AssetNameGenerator(),
            new Asset(@"C:\assets\texts\en.txt", "# A comment\r\n269 Sunk \"<b>\"Sunk\" & gone\"\r\n"),
            new Asset("/assets/texts/de.txt", "1 Sunk \"Versenkt\"\n"),
            new Asset("/assets/texts/captions/a.txt", "Close en \"Close\"\nClose de \"Schließen\"\n"),
            new Asset(@"C:\icons\assets\icons\money\season-coin.svg", ""));

        Assert.Equal((269, "Close", "icons/money/season-coin.svg"), program.Run());
    }

    private sealed class Asset(string path, string text) : AdditionalText
    {
        public override string Path => path;

        public override SourceText GetText(CancellationToken cancellationToken = default) => SourceText.From(text);
    }
}
