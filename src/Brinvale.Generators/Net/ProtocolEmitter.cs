/*
 * Generates the other half of a holder class, with a static Protocol instance built from lists of
 * calls, variables and templates. Calls and variables are listed per concrete class, so an
 * inherited one appears once for each heir, under that heir's type and signature. Call and
 * variable elements are bare `new(...)` expressions that take their type from the array type in
 * the header.
 */
using Microsoft.CodeAnalysis;
using static Brinvale.Generators.NetSymbols;

namespace Brinvale.Generators;

/// <summary>Writes the list of everything networked that an assembly declares.</summary>
internal static class ProtocolEmitter
{
    public static string Emit(INamedTypeSymbol holder, IEnumerable<NetClass> classes, IEnumerable<string> templates)
    {
        var concrete = classes.Where(netClass => netClass.IsConcrete).ToList();
        var source = new SourceWriter();
        source.NamespaceOf(holder);
        using (source.Block($"partial class {holder.Name}"))
        {
            source.Line("/// <summary>Every call, synchronised variable and spawnable template.</summary>");
            source.Line($"public static {Layer}.Protocol Instance {{ get; }} =");
            source.Line("    new(Calls(), Variables(), Templates());");
            EmitList(source, $"{Layer}.NetCall[] Calls()", concrete.SelectMany(Calls));
            EmitList(source, $"{Layer}.SyncedVariable[] Variables()", concrete.SelectMany(Variables));
            EmitList(source, "global::Brinvale.Engine.Template[] Templates()", templates);
        }

        return source.ToString();
    }

    private static void EmitList(SourceWriter source, string header, IEnumerable<string> elements)
    {
        source.Gap();
        // Each list is one collection expression, which lets a template element be a spread such
        // as `.. X`.
        using var list = source.Block($"private static {header} =>", open: "[", close: "];");
        foreach (var element in elements)
        {
            source.Line($"{element},");
        }
    }

    private static IEnumerable<string> Calls(NetClass owner) => owner.AllCalls.Select(call =>
        $"new({Layer}.CallKind.{call.Kind}, typeof({owner.Symbol.Qualified()}), \"{call.Name}\", "
        + $"\"{call.SignatureIn(owner)}\", {owner.Symbol.Qualified()}.Invoke{call.Name}){Options(call)}");

    /// <summary>
    /// A plain command yields RequiresAuthority, which holds unless the attribute sets it to false;
    /// replies and broadcasts yield no initialiser.
    /// </summary>
    private static string Options(CallModel call) => (call.RequiresAuthority, call.BeforeLogin) switch
    {
        (true, true) => " { RequiresAuthority = true, BeforeLogin = true }",
        (true, false) => " { RequiresAuthority = true }",
        (false, true) => " { BeforeLogin = true }",
        _ => "",
    };

    /// <summary>
    /// The cast gives the initial value the property's type instead of the literal's. Its inner
    /// parentheses matter: after a named type in parentheses, a bare `-1` would parse as a
    /// subtraction.
    /// </summary>
    private static IEnumerable<string> Variables(NetClass owner) => owner.AllVariables.Select(variable =>
        $"new(typeof({owner.Symbol.Qualified()}), {variable.Bit}, \"{variable.Name}\", "
        + $"\"{variable.Type.Signature}\", ({variable.Symbol.Type.Qualified()})({variable.Initial}))");
}
