/*
 * Checks that LayoutAudit.Of names each kind of layout fault in the table and reports nothing for
 * content that may overflow or overlap. Audit launches a client, swaps the built widget in under
 * its root, calls Send and only then collects the report lines.
 */
namespace Brinvale.Game.Tests;

public sealed class LayoutAuditTests
{
    /// <summary>
    /// The key is both the test case and the fragment that some report line must contain. The value
    /// is a factory, so the widget is built inside Audit, once the client is running.
    /// </summary>
    private static readonly Dictionary<string, Func<Widget>> Faults = new()
    {
        ["is cut off"] = () => new Body("one two three four five") { Width = 60, Height = 20 },
        ["\"one two three\" is cut off"] = () => new Body("one two three") { Width = 60, MaxLines = 1 },
        ["breaks inside a word"] = () => new Body("Donaudampfschiff") { Width = 60 },
        ["a character that no font has"] = () => new Body("\U000EFFFD"),
        ["sticks out of its Row"] = () => new Row(new Body("a"), new Panel()) { Width = 30, Gap = 100 },
        ["is off the screen"] = () => new Body("adrift") { Offset = new Vector2(700, 0) },
        ["is squeezed to nothing"] = () => new Panel(new Image(Icon.Emblem)) { Width = 0 },
        ["\"port\" overlaps Body \"starboard\""] = () => new Panel(new Body("port"), new Body("starboard")),
    };

    public static TheoryData<string> Reports => [.. Faults.Keys];

    [Theory]
    [MemberData(nameof(Reports))]
    public void EachKindOfFaultIsReported(string report) =>
        Assert.Contains(Audit(Faults[report]), line => line.Contains(report));

    [Fact]
    public void ScrolledContentAndAWindowOverOtherTextAreNoFaults() => Assert.Empty(Audit(() => new Panel(
        new Scroller(new Column(Enumerable.Range(0, 99).Select(_ => new Body("line")))) { Height = 200 },
        new Window("Title") { Visible = true })));

    private static List<string> Audit(Func<Widget> build)
    {
        using var sea = new TestSea();
        var client = sea.Launch();
        client.Hub.Ui.Root.Replace(new Panel(build()) { Anchor = Anchor.Centre });
        client.Send();
        return [.. LayoutAudit.Of(client)];
    }
}
