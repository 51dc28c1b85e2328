using System.Text.RegularExpressions;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Brinvale.Generators;

/// <summary>What the network generator asks of symbols.</summary>
internal static class NetSymbols
{
    /// <summary>The prefix of the networking layer's types in generated code.</summary>
    public const string Layer = "global::Brinvale.Net";

    private static readonly SymbolDisplayFormat QualifiedFormat = SymbolDisplayFormat.FullyQualifiedFormat
        .AddMiscellaneousOptions(SymbolDisplayMiscellaneousOptions.IncludeNullableReferenceTypeModifier);

    private static readonly Regex SummaryElement = new("<summary>.*?</summary>", RegexOptions.Singleline);

    public static AttributeData? NetAttribute(this ISymbol symbol, string name) => symbol.GetAttributes()
        .FirstOrDefault(attribute => attribute.AttributeClass.IsNetType($"{name}Attribute"));

    public static bool IsNetType(this ITypeSymbol? type, string name) =>
        type?.Name == name && type.ContainingNamespace.ToDisplayString() == "Brinvale.Net";

    /// <summary>The value of a named argument, if it is given.</summary>
    public static object? Option(this AttributeData attribute, string name) =>
        attribute.NamedArguments.FirstOrDefault(argument => argument.Key == name).Value.Value;

    /// <summary>The type itself and then its bases.</summary>
    public static IEnumerable<INamedTypeSymbol> Lineage(this INamedTypeSymbol type)
    {
        for (var ancestor = type; ancestor is not null; ancestor = ancestor.BaseType)
        {
            yield return ancestor;
        }
    }

    public static string Qualified(this ITypeSymbol type) => type.ToDisplayString(QualifiedFormat);

    public static string Identifier(string name) =>
        SyntaxFacts.GetKeywordKind(name) == SyntaxKind.None ? name : $"@{name}";

    public static MemberDeclarationSyntax Declaration(this ISymbol member) =>
        (MemberDeclarationSyntax)member.DeclaringSyntaxReferences[0].GetSyntax();

    /// <summary>Its modifiers as declared, which the other half of a partial member has to repeat.</summary>
    public static string Modifiers(this ISymbol member) => string.Join(" ", member.Declaration().Modifiers);

    /// <summary>The summary of its doc comment, as comment lines.</summary>
    public static IEnumerable<string> SummaryLines(this ISymbol member) =>
        SummaryElement.Match(member.GetDocumentationCommentXml() ?? "").Value
            .Split(['\r', '\n'], StringSplitOptions.RemoveEmptyEntries)
            .Select(line => $"/// {line.Trim()}");
}
