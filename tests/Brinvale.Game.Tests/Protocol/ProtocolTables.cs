/*
 * Builds the Markdown tables of calls, synchronised variables and templates from a Protocol. Each
 * Rows method sorts its entries and turns them into cells, and Table and Row lay those out as
 * text. Ordinal sorting, invariant formatting and fixed line ends keep the text the same on any
 * machine.
 */
using System.Globalization;

namespace Brinvale.Game.Tests;

/// <summary>The tables that end docs/protocol.md, sorted and a row a line so that additions merge.</summary>
internal static class ProtocolTables
{
    public static string Of(Protocol protocol) =>
        Table("Calls", ["Signature", "Key", "Kind"], CallRows(protocol))
        + Table("Synchronised variables", ["Class", "Bit", "Variable", "Type", "Initial"], VariableRows(protocol))
        + Table("Templates", ["Name", "Key", "Components"], TemplateRows(protocol));

    private static IEnumerable<object[]> CallRows(Protocol protocol) => protocol.Calls.Values
        .OrderBy(call => call.Signature, StringComparer.Ordinal)
        .Select(call => new object[] { $"`{call.Signature}`", $"0x{call.Key:X4}", KindOf(call) });

    /// <summary>
    /// Bits are ordered within their class, so a class's variables stand together in bit order.
    /// </summary>
    private static IEnumerable<object[]> VariableRows(Protocol protocol) => protocol.Variables
        .OrderBy(variable => variable.Class.Name, StringComparer.Ordinal)
        .ThenBy(variable => variable.Bit)
        .Select(synced => new[] { synced.Class.Name, synced.Bit, synced.Name, synced.Type, InitialOf(synced) });

    private static IEnumerable<object[]> TemplateRows(Protocol protocol) => protocol.Templates
        .OrderBy(entry => entry.Value.Name, StringComparer.Ordinal)
        .Select(entry => new object[] { entry.Value.Name, $"0x{entry.Key:X8}", ComponentsOf(entry.Value) });

    /// <summary>
    /// A call's kind in lower case, with notes only for exceptions: a command that needs no
    /// authority gives "command, from anyone".
    /// </summary>
    private static string KindOf(NetCall call) => call.Kind.ToString().ToLowerInvariant()
        + (call is { Kind: CallKind.Command, RequiresAuthority: false } ? ", from anyone" : "")
        + (call.BeforeLogin ? ", before login" : "");

    /// <summary>
    /// Strings are quoted so that an empty one can be seen, and flags are written in lower case
    /// where .NET would give "True". Other values pass through and are formatted by Row.
    /// </summary>
    private static object InitialOf(SyncedVariable variable) => variable.Initial switch
    {
        string text => $"\"{text}\"",
        bool flag => flag ? "true" : "false",
        Vector3 vector => FormattableString.Invariant($"({vector.X}, {vector.Y}, {vector.Z})"),
        var number => number,
    };

    /// <summary>Only building a template tells what it carries.</summary>
    private static string ComponentsOf(Template template)
    {
        using var sea = new TestSea();
        var components = sea.Server.Scene.Instantiate(template).Components.OfType<NetComponent>();
        // Join reads the lazy query here, while the sea still exists; returning the query itself
        // would read it after disposal.
        return string.Join(", ", components.Select(component => component.GetType().Name));
    }

    /// <summary>
    /// Starts with a blank line so that the tables can be joined directly. The dashes are made from
    /// the headings, so both rows have the same number of cells.
    /// </summary>
    private static string Table(string title, object[] headings, IEnumerable<object[]> rows) =>
        $"\n### {title}\n\n{Row(headings)}{Row([.. headings.Select(_ => "---")])}{string.Concat(rows.Select(Row))}";

    private static string Row(object[] cells) =>
        $"| {string.Join(" | ", cells.Select(cell => Convert.ToString(cell, CultureInfo.InvariantCulture)))} |\n";
}
