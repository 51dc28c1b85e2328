using Microsoft.CodeAnalysis;

namespace Brinvale.Generators;

/// <summary>Writes the calls and variables of networked classes, and the protocol that lists them.</summary>
[Generator]
public sealed class NetGenerator : IIncrementalGenerator
{
    // Wire keys must differ across the whole assembly, so there is no smaller unit to work on.
    public void Initialize(IncrementalGeneratorInitializationContext context) =>
        context.RegisterSourceOutput(context.CompilationProvider, Generate);

    private static void Generate(SourceProductionContext context, Compilation compilation)
    {
        var types = TypesIn(compilation.Assembly.GlobalNamespace).ToList();
        var problems = new NetProblems(context);
        var classes = NetClassReader.ReadAll(types, problems);
        var templates = SpawnableReader.ReadAll(types, compilation, problems);
        foreach (var netClass in classes.Where(netClass => netClass.DeclaresAnything))
        {
            context.AddSource($"{netClass.Symbol.ToDisplayString()}.g.cs", NetClassEmitter.Emit(netClass, classes));
        }

        foreach (var holder in types.Where(type => type.NetAttribute("GeneratedProtocol") is not null))
        {
            context.AddSource($"{holder.ToDisplayString()}.g.cs", ProtocolEmitter.Emit(holder, classes, templates));
        }
    }

    private static IEnumerable<INamedTypeSymbol> TypesIn(INamespaceOrTypeSymbol container) => container.GetMembers()
        .OfType<INamespaceOrTypeSymbol>()
        .OrderBy(member => member.Name, StringComparer.Ordinal)
        .SelectMany(member => member is INamedTypeSymbol type ? TypesIn(type).Prepend(type) : TypesIn(member));
}
