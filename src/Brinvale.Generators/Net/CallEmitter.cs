/*
 * Generates the source text for one class's calls through a shared SourceWriter. For each call,
 * the sender begins an outgoing call under the call's hash, writes the arguments in order and
 * sends it, while the invoker reads them back in that same order. Commands then go to a service
 * behind the generated interface, other calls to the class's own On method. EmitMembers has to run
 * while the class block is open and EmitCommandInterface after it is closed, because the interface
 * stands beside the class.
 */
using Microsoft.CodeAnalysis;
using static Brinvale.Generators.NetSymbols;

namespace Brinvale.Generators;

/// <summary>Writes the calls that one class declares: senders, invokers, bodies to fill in, and handlers.</summary>
internal sealed class CallEmitter(SourceWriter source, NetClass owner, IReadOnlyList<NetClass> allClasses)
{
    private string InterfaceName => $"I{owner.Name}Commands";

    public void EmitMembers()
    {
        foreach (var call in owner.Calls)
        {
            EmitSender(call);
            EmitInvoker(call);
            if (!call.IsCommand)
            {
                EmitDeclaration(call, $"private partial void On{call.Name}", []);
            }
        }
    }

    public void EmitCommandInterface()
    {
        if (!owner.Calls.Any(call => call.IsCommand))
        {
            return;
        }

        var access = owner.Symbol.DeclaredAccessibility == Accessibility.Public ? "public" : "internal";
        var instance = char.ToLowerInvariant(owner.Name[0]) + owner.Name.Substring(1);
        source.Gap();
        source.Line($"/// <summary>The server's answers to the commands of <see cref=\"{owner.Name}\"/>.</summary>");
        using var body = source.Block($"{access} interface {InterfaceName}");
        foreach (var call in owner.Calls.Where(call => call.IsCommand))
        {
            // FreeName avoids clashes with the call's own parameters: if one is already called
            // `sender`, the added one becomes `sender_`.
            var component = $"{owner.Name} {call.FreeName(instance)}";
            var sender = $"{Layer}.NetClientConnection {call.FreeName("sender")}";
            // These leading parameters must match, in number and order, the leading values that
            // EmitInvoker passes.
            EmitDeclaration(call, $"void {call.Name}", call.RequiresAuthority ? [component] : [component, sender]);
        }
    }

    private static string Declare(IParameterSymbol parameter) =>
        $"{parameter.Type.Qualified()} {Identifier(parameter.Name)}";

    private static string List(IEnumerable<string> items) => string.Join(", ", items);

    private void EmitDeclaration(CallModel call, string header, string[] leading)
    {
        source.Gap();
        foreach (var line in call.Symbol.SummaryLines())
        {
            source.Line(line);
        }

        source.Line($"{header}({List(leading.Concat(call.Arguments.Select(argument => Declare(argument.Symbol))))});");
    }

    private void EmitSender(CallModel call)
    {
        // Takes all declared parameters, the addressee included, since both halves of a partial
        // method need the same signature. Only call.Arguments are written to the wire.
        var parameters = List(call.Symbol.Parameters.Select(Declare));
        var outgoing = call.FreeName("call");
        source.Gap();
        using var body = source.Block($"{call.Symbol.Modifiers()} void {call.Name}({parameters})");
        EmitBeginning(call, $"using var {outgoing} = BeginCall(");
        foreach (var argument in call.Arguments)
        {
            source.Line($"{outgoing}.Writer.Write{argument.Type.Form}({argument.Name});");
        }

        source.Line($"{outgoing}.Send({(call.Addressee is { } addressee ? Identifier(addressee.Name) : "")});");
    }

    private void EmitBeginning(CallModel call, string opening)
    {
        if (owner.IsConcrete)
        {
            source.Line($"{opening}0x{call.HashIn(owner):X8}); // {call.SignatureIn(owner)}");
            return;
        }

        // A signature contains the class name, so a call declared in an abstract class has a
        // different hash in each concrete heir. The generated switch picks the hash by the
        // instance's type when the call is made.
        using var arms = source.Block($"{opening}this switch", close: "});");
        foreach (var heir in allClasses.Where(heir => heir.IsConcrete && heir.AllCalls.Contains(call)))
        {
            source.Line($"{heir.Symbol.Qualified()} => 0x{call.HashIn(heir):X8}u, // {call.SignatureIn(heir)}");
        }

        source.Line("_ => throw new global::System.NotSupportedException($\"{GetType()} is not in the protocol.\"),");
    }

    private void EmitInvoker(CallModel call)
    {
        var component = call.FreeName("component");
        var reader = call.FreeName("reader");
        var sender = call.FreeName("sender");
        var parameters = $"{Layer}.NetComponent {component}, ref {Layer}.NetReader {reader}, "
            + $"{Layer}.NetClientConnection? {sender}";
        source.Gap();
        using var body = source.Block($"internal static void Invoke{call.Name}({parameters})");
        foreach (var argument in call.Arguments)
        {
            source.Line($"var {argument.Name} = {argument.Type.Read(reader, argument.Symbol.Type)};");
        }

        // The check comes after the reads and encloses the call, so no handler runs on a reader
        // that reports itself incomplete.
        using var wellFormed = source.Block($"if ({reader}.IsComplete)");
        var instance = $"({owner.Name}){component}";
        var values = call.Arguments.Select(argument => argument.Name);
        // Only a command that needs no authority hands on the sender. The `!` merely silences the
        // compiler, so whoever invokes such a command has to supply a connection.
        string[] leading = call.RequiresAuthority ? [instance] : [instance, $"{sender}!"];
        source.Line(call.IsCommand
            ? $"{component}.Scene.Service<{InterfaceName}>().{call.Name}({List(leading.Concat(values))});"
            : $"({instance}).On{call.Name}({List(values)});");
    }
}
