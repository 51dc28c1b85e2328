/*
 * Generates the other half of partial properties, so that they store a Ref instead of the object
 * itself. Initialize passes the attributed declarations to Write, which emits a private field and
 * accessors that go through it.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Brinvale.Generators;

/// <summary>
/// Backs each [Weak] partial property with a reference that reads as empty once its target is destroyed.
/// </summary>
[Generator]
public sealed class WeakGenerator : IIncrementalGenerator
{
    public void Initialize(IncrementalGeneratorInitializationContext context)
    {
        var files = context.SyntaxProvider.ForAttributeWithMetadataName(
            "Brinvale.Engine.WeakAttribute",
            static (node, _) => node is PropertyDeclarationSyntax,
            static (found, _) =>
                Write((IPropertySymbol)found.TargetSymbol, (PropertyDeclarationSyntax)found.TargetNode));
        context.RegisterSourceOutput(files, static (output, file) => output.AddSource(file.Name, file.Text));
    }

    private static (string Name, string Text) Write(IPropertySymbol property, PropertyDeclarationSyntax syntax)
    {
        // This format writes the global prefix, so the name resolves whatever the namespace, and
        // leaves out a reference type's question mark, which the property's header below adds
        // once.
        var target = property.Type.ToDisplayString(SymbolDisplayFormat.FullyQualifiedFormat);
        var storage = $"weak_{property.Name}";
        var source = new SourceWriter();
        source.NamespaceOf(property.ContainingType);
        using (source.Block($"partial class {property.ContainingType.Name}"))
        {
            source.Line($"private global::Brinvale.Engine.Ref<{target}> {storage};");
            source.Gap();
            using (source.Block($"{syntax.Modifiers} {target}? {property.Name}"))
            {
                // A property without an accessor list yields an empty loop.
                foreach (var accessor in syntax.AccessorList?.Accessors ?? default)
                {
                    // Whatever is not a getter assigns the field, so init is treated like set.
                    var body = accessor.Keyword.Text == "get" ? $"{storage}.Value" : $"{storage} = value";
                    // An accessor's own modifiers are kept, as in "private set => weak_Target =
                    // value;". Without modifiers the line would begin with a space, which is
                    // trimmed.
                    source.Line($"{accessor.Modifiers} {accessor.Keyword.Text} => {body};".TrimStart());
                }
            }
        }

        return ($"{property.ContainingType.Name}.{property.Name}.Weak.g.cs", source.ToString());
    }
}
