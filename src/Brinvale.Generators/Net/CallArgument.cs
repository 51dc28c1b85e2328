/*
 * Pairs a call's parameter with the wire type that decides how generated code writes and reads it,
 * and reports parameters that cannot travel.
 */
using Microsoft.CodeAnalysis;

namespace Brinvale.Generators;

/// <summary>A parameter of a call that travels.</summary>
internal sealed record CallArgument(IParameterSymbol Symbol, WireType Type)
{
    public string Name => NetSymbols.Identifier(Symbol.Name);

    public static CallArgument? Read(IParameterSymbol parameter, NetProblems problems)
    {
        var type = WireType.Of(parameter.Type);
        var isTransform = parameter.NetAttribute("AsTransform") is not null;
        // By-reference parameters are refused, and AsTransform is accepted only on a type that
        // maps to WireType.Object.
        if (type is null || parameter.RefKind != RefKind.None || (isTransform && type != WireType.Object))
        {
            problems.UnsupportedType(parameter, parameter.Type);
            return null;
        }

        // Only an Object parameter must be annotated, so `Door?` passes where `Door` is reported.
        var mayBeMissing = type != WireType.Object || parameter.NullableAnnotation == NullableAnnotation.Annotated;
        return problems.Require(mayBeMissing, parameter, "be nullable, since the receiver may not have the object")
            ? new CallArgument(parameter, isTransform ? WireType.Transform : type)
            : null;
    }
}
