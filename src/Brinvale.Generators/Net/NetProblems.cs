/*
 * Turns faults found in networked declarations into error diagnostics placed on the offending
 * symbol. Reporting does not throw, so the readers carry on and one build can show several faults.
 * Each reporting method must pass its arguments in the order of its rule's placeholders.
 */
using Microsoft.CodeAnalysis;

namespace Brinvale.Generators;

/// <summary>The mistakes in networked declarations that stop the build.</summary>
internal sealed class NetProblems(SourceProductionContext context)
{
    private static readonly DiagnosticDescriptor SharedKeyRule = Rule("NET001", "'{0}' has the same wire key as '{1}'");

    private static readonly DiagnosticDescriptor WrongBitRule =
        Rule("NET002", "'{0}' has bit {1} in '{2}', where {3} is next: bits count from 0 to 63 with no gap or repeat");

    private static readonly DiagnosticDescriptor UnsupportedTypeRule = Rule("NET003", "'{0}' cannot be of type '{1}'");

    /// <summary>
    /// The second placeholder takes a verb phrase, so the demand "derive from NetComponent" on a
    /// class Door reads "'Door' must derive from NetComponent".
    /// </summary>
    private static readonly DiagnosticDescriptor MisdeclaredRule = Rule("NET004", "'{0}' must {1}");

    /// <summary>
    /// The name comes separately from the culprit because what clashes is a call signature or a
    /// template name, not the symbol's own name.
    /// </summary>
    public void SharedKey(ISymbol culprit, string name, string other) => Report(SharedKeyRule, culprit, name, other);

    public void WrongBit(SyncedModel variable, NetClass owner, int next) =>
        Report(WrongBitRule, variable.Symbol, variable.Name, variable.Bit, owner.Name, next);

    public void UnsupportedType(ISymbol culprit, ITypeSymbol type) =>
        Report(UnsupportedTypeRule, culprit, culprit.Name, type.ToDisplayString());

    /// <summary>Reports what the symbol must do unless it does, and returns whether it does.</summary>
    public bool Require(bool holds, ISymbol culprit, string demand)
    {
        if (!holds)
        {
            Report(MisdeclaredRule, culprit, culprit.Name, demand);
        }

        return holds;
    }

    private static DiagnosticDescriptor Rule(string id, string message) =>
        new(id, "Faulty network declaration", message, "Network", DiagnosticSeverity.Error, isEnabledByDefault: true);

    private void Report(DiagnosticDescriptor rule, ISymbol culprit, params object[] arguments) =>
        context.ReportDiagnostic(Diagnostic.Create(rule, culprit.Locations[0], arguments));
}
