/*
 * Loads settings from a temporary folder and checks how the file there is combined with the
 * defaults. Each test has its own folder, which Dispose deletes afterwards. Load is given only the
 * folder, so the file name used here has to match the one it chooses.
 */
namespace Brinvale.Engine.Tests;

public sealed class SettingsFileTests : IDisposable
{
    private const string Defaults = """{ /* Explained. */ "name": "sea", "server": { "host": "here", "port": 1 } }""";

    private readonly DirectoryInfo folder = Directory.CreateTempSubdirectory("brinvale-");

    private string FilePath => Path.Combine(folder.FullName, "settings.json");

    public void Dispose() => folder.Delete(recursive: true);

    [Fact]
    public void AMissingFileIsWrittenAndAnEditedOneOverridesOnlyWhatItNames()
    {
        Assert.Equal(new Sample("sea", new("here", 1)), Load());
        // The defaults are written as text, not serialised again, so their comment is kept for
        // whoever edits the file.
        Assert.Equal(Defaults, File.ReadAllText(FilePath));

        // The comma after the last property is allowed. The name and the host are not mentioned,
        // so both come from the defaults, even though the host shares an object with the edited
        // port.
        File.WriteAllText(FilePath, """{ "server": { "port": 2, } }""");

        Assert.Equal(new Sample("sea", new("here", 2)), Load());
    }

    /// <summary>
    /// In turn: no JSON at all, an array instead of an object, null for a name that may not be
    /// null, a property given twice, and text where a number belongs.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("[]")]
    [InlineData("""{ "name": null }""")]
    [InlineData("""{ "name": "a", "name": "b" }""")]
    [InlineData("""{ "server": { "port": "many" } }""")]
    public void AFaultyFileIsNamedAndLeftAsItIs(string text)
    {
        File.WriteAllText(FilePath, text);

        Assert.Contains(FilePath, Assert.Throws<InvalidDataException>(Load).Message);
        Assert.Equal(text, File.ReadAllText(FilePath));
    }

    private Sample Load() => SettingsFile.Load<Sample>(folder.FullName, Defaults);

    /// <summary>
    /// Records compare by value, nested ones included, so a whole result can be checked with one
    /// Equal.
    /// </summary>
    private sealed record Sample(string Name, Address Server);

    private sealed record Address(string Host, int Port);
}
