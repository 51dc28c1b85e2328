/*
 * Reads a Synced property into the model behind its generated field, accessors and wire code. A
 * property with the wrong shape or type is reported and dropped, while one with an unusable hook
 * name is reported but kept without a hook.
 */
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;

namespace Brinvale.Generators;

/// <summary>A declared synchronised variable.</summary>
/// <param name="Initial">The expression of its initial value.</param>
internal sealed record SyncedModel(IPropertySymbol Symbol, WireType Type, int Bit, IMethodSymbol? Hook, string Initial)
{
    public string Name => Symbol.Name;

    /// <summary>None for a property that is no such variable, or a faulty one.</summary>
    public static SyncedModel? Read(IPropertySymbol property, NetProblems problems)
    {
        if (property.NetAttribute("Synced") is not { } attribute
            || !problems.Require(IsOpen(property), property, "be a partial instance property with get and set"))
        {
            return null;
        }

        if (WireType.Of(property.Type) is not { Initial: { } zero } type
            || property.NullableAnnotation == NullableAnnotation.Annotated)
        {
            problems.UnsupportedType(property, property.Type);
            return null;
        }

        var hookName = (string?)attribute.Option(nameof(Hook));
        var hook = hookName is null ? null : FindHook(property, hookName);
        // The result is ignored on purpose: the error is already reported, and dropping the
        // variable would make CheckBits see a gap at its bit.
        problems.Require(hookName is null || hook is not null, property, "name a hook taking (old, new) or nothing");
        var initial = attribute.Option(nameof(Initial)) is { } value ? Literal(value) : zero;
        // A missing Bit counts as 0, which CheckBits reports if another variable of the class
        // already has it.
        return new SyncedModel(property, type, attribute.Option(nameof(Bit)) as int? ?? 0, hook, initial);
    }

    private static bool IsOpen(IPropertySymbol property) => property is
    {
        IsPartialDefinition: true,
        PartialImplementationPart: null,
        IsStatic: false,
        GetMethod: not null,
        SetMethod.IsInitOnly: false,
    };

    /// <summary>
    /// Searches the class before its bases, so the nearest match wins. Parameters are compared by
    /// wire type, not by exact type.
    /// </summary>
    private static IMethodSymbol? FindHook(IPropertySymbol property, string name) => property.ContainingType.Lineage()
        .SelectMany(type => type.GetMembers(name))
        .OfType<IMethodSymbol>()
        .FirstOrDefault(method => method.Parameters.Length is 0 or 2
            && method.Parameters.All(parameter => WireType.Of(parameter.Type) == WireType.Of(property.Type)));

    /// <summary>
    /// FormatPrimitive adds no suffix, so 1.5f would come out as `1.5`, a double that cannot
    /// initialise a float field.
    /// </summary>
    private static string Literal(object value) =>
        SymbolDisplay.FormatPrimitive(value, quoteStrings: true, useHexadecimalNumbers: false)
        + (value is float ? "f" : "");
}
