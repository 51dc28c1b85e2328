using Microsoft.CodeAnalysis;

namespace Brinvale.Generators;

/// <summary>A type that can travel.</summary>
/// <param name="Signature">Its text in a call's signature.</param>
/// <param name="Form">What follows "Read" and "Write" in the names of its methods.</param>
/// <param name="Empty">What stands in for a missing value where the declaration is not nullable.</param>
/// <param name="Initial">What a variable starts as; none for a type that a variable cannot have.</param>
internal sealed record WireType(string Signature, string Form, string? Empty = null, string? Initial = null)
{
    public static readonly WireType Object = new("NetObject", "Object");
    public static readonly WireType Transform = new("NetTransform", "Object");

    private static readonly Dictionary<string, WireType> ByName = new()
    {
        ["int"] = new("System.Int32", "Int", Initial: "0"),
        ["long"] = new("System.Int64", "Long", Initial: "0"),
        ["bool"] = new("System.Boolean", "Bool", Initial: "false"),
        ["byte"] = new("System.Byte", "Byte", Initial: "0"),
        ["float"] = new("System.Single", "Float", Initial: "0"),
        ["string"] = new("System.String", "String", Empty: "\"\"", Initial: "\"\""),
        ["System.Numerics.Vector3"] = new("Vec3", "Vector", Initial: "default"),
        ["int[]"] = new("System.Int32[]", "Ints", Empty: "[]"),
        ["long[]"] = new("System.Int64[]", "Longs", Empty: "[]"),
        ["bool[]"] = new("System.Boolean[]", "Bools", Empty: "[]"),
        ["string[]"] = new("System.String[]", "Strings", Empty: "[]"),
        ["System.Numerics.Vector3[]"] = new("Vec3[]", "Vectors", Empty: "[]"),
        ["Brinvale.Engine.SceneObject"] = Object,
    };

    private static readonly SymbolDisplayFormat NameFormat = SymbolDisplayFormat.FullyQualifiedFormat
        .WithGlobalNamespaceStyle(SymbolDisplayGlobalNamespaceStyle.Omitted);

    public static WireType? Of(ITypeSymbol type) =>
        ByName.TryGetValue(type.ToDisplayString(NameFormat), out var found) ? found : null;

    /// <summary>The expression that reads a value which suits the declared type.</summary>
    public string Read(string reader, ITypeSymbol declared)
    {
        var optional = declared is IArrayTypeSymbol { ElementNullableAnnotation: NullableAnnotation.Annotated };
        var read = $"{reader}.Read{(optional ? "Optional" : "")}{Form}()";
        return Empty is null || declared.NullableAnnotation == NullableAnnotation.Annotated
            ? read
            : $"{read} ?? {Empty}";
    }
}
