/*
 * Generates the backing fields, property bodies and wire overrides for the synchronised variables
 * of one class. A setter goes through Change with the variable's bit, WriteVariable writes the
 * field belonging to a bit, and ReadVariable reads it with the same wire type. The mask and both
 * methods chain to the base, so each class handles only what it declares.
 */
using Microsoft.CodeAnalysis.CSharp.Syntax;
using static Brinvale.Generators.NetSymbols;

namespace Brinvale.Generators;

/// <summary>Writes the variables that one class declares. Bits that it does not know go to its base.</summary>
internal sealed class SyncedEmitter(SourceWriter source, IReadOnlyList<SyncedModel> variables)
{
    public void Emit()
    {
        // A class that declares only calls gets no overrides, and the inherited ones stay in
        // force.
        if (variables.Count == 0)
        {
            return;
        }

        foreach (var variable in variables)
        {
            source.Line($"private {variable.Symbol.Type.Qualified()} {FieldOf(variable)} = {variable.Initial};");
        }

        foreach (var variable in variables)
        {
            EmitProperty(variable);
        }

        // Bits 0 and 2 give 1 | 4, written as 0x5. The shift needs 1UL, since with an int bit 32
        // would wrap round to bit 0.
        var mask = variables.Aggregate(0UL, (bits, variable) => bits | (1UL << variable.Bit));
        source.Gap();
        source.Line($"protected override ulong VariableMask => base.VariableMask | 0x{mask:X};");
        EmitSwitch("WriteVariable", $"{Layer}.NetWriter writer", "writer", EmitWrite);
        EmitSwitch("ReadVariable", $"ref {Layer}.NetReader reader", "ref reader", EmitRead);
    }

    /// <summary>
    /// A keyword name needs no @ here, because the suffix turns `event` into `eventValue`.
    /// </summary>
    private static string FieldOf(SyncedModel variable) => $"{variable.Name}Value";

    private void EmitProperty(SyncedModel variable)
    {
        var property = variable.Symbol;
        var name = Identifier(property.Name);
        source.Gap();
        using var body = source.Block($"{property.Modifiers()} {property.Type.Qualified()} {name}");
        foreach (var accessor in ((PropertyDeclarationSyntax)property.Declaration()).AccessorList!.Accessors)
        {
            // Repeats the accessor's own modifiers, as both halves of a partial property must
            // agree on, for example, `private set`.
            var header = string.Join(" ", accessor.Modifiers.Add(accessor.Keyword));
            source.Line(accessor.Keyword.Text == "get"
                ? $"{header} => {FieldOf(variable)};"
                : $"{header} => Change(ref {FieldOf(variable)}, value, {variable.Bit});");
        }
    }

    private void EmitSwitch(string method, string parameter, string argument, Action<SyncedModel> emitCase)
    {
        source.Gap();
        using var body = source.Block($"protected override void {method}(int bit, {parameter})");
        using var cases = source.Block("switch (bit)");
        foreach (var variable in variables)
        {
            using var section = source.Block($"case {variable.Bit}:");
            emitCase(variable);
            source.Line("break;");
        }

        using var fallback = source.Block("default:");
        source.Line($"base.{method}(bit, {argument});");
        source.Line("break;");
    }

    private void EmitWrite(SyncedModel variable) =>
        source.Line($"writer.Write{variable.Type.Form}({FieldOf(variable)});");

    private void EmitRead(SyncedModel variable)
    {
        // The call is left open because its last argument, the old value, depends on the hook.
        var receive = $"Receive(ref {FieldOf(variable)}, {variable.Type.Read("reader", variable.Symbol.Type)}";
        if (variable.Hook is not { } hook)
        {
            source.Line($"{receive}, out _);");
            return;
        }

        var takesValues = hook.Parameters.Length > 0;
        // The hook runs only when Receive returns true. FindHook admits none or two parameters, so
        // any parameter at all means (old, new).
        using var changed = source.Block($"if ({receive}, out {(takesValues ? "var old" : "_")}))");
        source.Line($"{hook.Name}({(takesValues ? $"old, {FieldOf(variable)}" : "")});");
    }
}
