/*
 * Generates the bodies of partial void methods at compile time. Initialize picks out the
 * attributed method declarations and hands them to Write, whose file name and text then join the
 * compilation. Write builds one guarded call for each method that PartsOf finds in the same class.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Brinvale.Generators;

/// <summary>
/// Writes the body of each [Gathers] method: a guarded call of every method that [Joins] it, in order.
/// </summary>
[Generator]
public sealed class GatherGenerator : IIncrementalGenerator
{
    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var files = context.SyntaxProvider.ForAttributeWithMetadataName(
            "Brinvale.Engine.GathersAttribute",
            static (node, _) => node is MethodDeclarationSyntax,
            static (found, _) => Write((IMethodSymbol)found.TargetSymbol, (MethodDeclarationSyntax)found.TargetNode));
        context.RegisterSourceOutput(files, static (output, file) => output.AddSource(file.Name, file.Text));
    }

    private static (string Name, string Text) Write(IMethodSymbol sequence, MethodDeclarationSyntax syntax)
    {
        var parameters = string.Join(", ", sequence.Parameters.Select(p => $"{p.Type.ToDisplayString()} {p.Name}"));
        var arguments = string.Join(", ", sequence.Parameters.Select(p => p.Name));
        var source = new SourceWriter();
        source.NamespaceOf(sequence.ContainingType);
        using (source.Block($"partial class {sequence.ContainingType.Name}"))
        using (source.Block($"{syntax.Modifiers} void {sequence.Name}({parameters})"))
        {
            foreach (var part in PartsOf(sequence))
            {
                source.Gap();
                // A part without parameters is called bare; otherwise it is given the sequence's
                // arguments by name, so its parameters must match the sequence's own.
                source.Line($"try {{ {part.Name}({(part.Parameters.IsEmpty ? "" : arguments)}); }}");
                // The guard surrounds a single call, so a part that throws is reported and the
                // parts after it still run.
                source.Line("catch (System.Exception fault) { Brinvale.Engine.Scene.Current.Faults.Report(fault); }");
            }
        }

        return ($"{sequence.ContainingType.Name}.{sequence.Name}.Gathers.g.cs", source.ToString());
    }

    /// <summary>
    /// Sorts by the attribute's number, then by upper-cased name, so that ties do not depend on
    /// where methods are declared: b at 10, A at 10 and c at 5 run as c, A, b.
    /// </summary>
    private static IEnumerable<IMethodSymbol> PartsOf(IMethodSymbol sequence) =>
        from method in sequence.ContainingType.GetMembers().OfType<IMethodSymbol>()
        from attribute in method.GetAttributes()
        where attribute.AttributeClass?.Name == "JoinsAttribute"
            && attribute.ConstructorArguments.Length == 2
            && sequence.Name.Equals(attribute.ConstructorArguments[0].Value)
        orderby attribute.ConstructorArguments[1].Value as int?, method.Name.ToUpperInvariant()
        select method;
}
