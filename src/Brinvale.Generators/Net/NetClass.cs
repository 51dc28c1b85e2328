using Microsoft.CodeAnalysis;

namespace Brinvale.Generators;

/// <summary>A networked class with what it declares itself.</summary>
internal sealed class NetClass(
    INamedTypeSymbol symbol,
    NetClass? parent,
    List<CallModel> calls,
    List<SyncedModel> variables)
{
    public INamedTypeSymbol Symbol => symbol;

    public string Name => symbol.Name;

    public IReadOnlyList<CallModel> Calls => calls;

    public IReadOnlyList<SyncedModel> Variables => variables;

    public bool DeclaresAnything => calls.Count + variables.Count > 0;

    /// <summary>Only a class that can have instances has a name on the wire.</summary>
    public bool IsConcrete => !symbol.IsAbstract;

    public IEnumerable<CallModel> AllCalls => (parent?.AllCalls ?? []).Concat(calls);

    /// <summary>Its own and the inherited ones, in bit order.</summary>
    public IEnumerable<SyncedModel> AllVariables =>
        (parent?.AllVariables ?? []).Concat(variables).OrderBy(variable => variable.Bit);
}
