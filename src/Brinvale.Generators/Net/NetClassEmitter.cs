/*
 * Assembles the source text of one class through a single writer: fields, properties and call
 * members go inside the partial class block, and the command interface follows once that block is
 * closed.
 */
namespace Brinvale.Generators;

/// <summary>Writes the generated half of a networked class.</summary>
internal static class NetClassEmitter
{
    public static string Emit(NetClass netClass, IReadOnlyList<NetClass> allClasses)
    {
        var source = new SourceWriter();
        var calls = new CallEmitter(source, netClass, allClasses);
        source.Line("#pragma warning disable CS8981 // The wire may fix a class name in lower case.");
        source.NamespaceOf(netClass.Symbol);
        using (source.Block($"partial class {netClass.Name}"))
        {
            new SyncedEmitter(source, netClass.Variables).Emit();
            calls.EmitMembers();
        }

        calls.EmitCommandInterface();
        return source.ToString();
    }
}
