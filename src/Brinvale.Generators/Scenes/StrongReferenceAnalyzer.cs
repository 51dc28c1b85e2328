using System.Collections.Immutable;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.Diagnostics;

namespace Brinvale.Generators;

/// <summary>
/// Refuses a nullable field or automatic property that holds an object or a component, since it would go on holding
/// it after its destruction. A member that is not nullable promises that its target lives as long as its owner.
/// </summary>
[DiagnosticAnalyzer(LanguageNames.CSharp)]
public sealed class StrongReferenceAnalyzer : DiagnosticAnalyzer
{
    private static readonly DiagnosticDescriptor Rule = new(
        "BRV101",
        "A reference that may outlive its target must be weak",
        "'{0}' would keep a destroyed {1}; declare it as a [Weak] partial property or a Ref<{1}>",
        "Brinvale",
        DiagnosticSeverity.Error,
        isEnabledByDefault: true);

    public override ImmutableArray<DiagnosticDescriptor> SupportedDiagnostics => [Rule];

    public override void Initialize(AnalysisContext context)
    {
        context.ConfigureGeneratedCodeAnalysis(GeneratedCodeAnalysisFlags.None);
        context.EnableConcurrentExecution();
        context.RegisterSymbolAction(Check, SymbolKind.NamedType);
    }

    private static void Check(SymbolAnalysisContext context)
    {
        foreach (var storage in ((INamedTypeSymbol)context.Symbol).GetMembers().OfType<IFieldSymbol>())
        {
            if (storage.NullableAnnotation == NullableAnnotation.Annotated && IsEntity(storage.Type))
            {
                var member = storage.AssociatedSymbol ?? storage;
                context.ReportDiagnostic(Diagnostic.Create(Rule, member.Locations[0], member.Name, storage.Type.Name));
            }
        }
    }

    private static bool IsEntity(ITypeSymbol? type) =>
        type is not null && (type is { Name: "Entity", ContainingNamespace.Name: "Engine" } || IsEntity(type.BaseType));
}
