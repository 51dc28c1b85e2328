/*
 * Collects the members marked Spawnable as source text for the protocol's template list. ReadAll
 * reports and drops marked members that generated code could not use, compares the names that are
 * constant at compile time, and turns each remaining member into a collection element. Names are
 * compared by hash, so two different names can still clash.
 */
using Brinvale.Net;
using Microsoft.CodeAnalysis;
using Microsoft.CodeAnalysis.CSharp.Syntax;

namespace Brinvale.Generators;

/// <summary>Finds the spawnable templates.</summary>
internal static class SpawnableReader
{
    /// <summary>The elements of a collection expression that holds them all.</summary>
    public static List<string> ReadAll(List<INamedTypeSymbol> types, Compilation compilation, NetProblems problems)
    {
        var members = types.SelectMany(type => type.GetMembers())
            .Where(member => member.NetAttribute("Spawnable") is not null)
            .Where(member => problems.Require(
                IsReachable(member, compilation) && (IsTemplate(TypeOf(member)) || IsTemplateList(TypeOf(member))),
                member,
                "be a static, read-only, public or internal Template, or a list of them"))
            .ToList();
        CheckKeys(members, compilation, problems);
        return [.. members.Select(ElementOf)];
    }

    /// <summary>
    /// A single template gives `global::Game.Props.Door`, while a list is spread into the
    /// surrounding collection as `.. global::Game.Props.All`.
    /// </summary>
    private static string ElementOf(ISymbol member) =>
        $"{(IsTemplate(TypeOf(member)) ? "" : ".. ")}{member.ContainingType.Qualified()}.{member.Name}";

    /// <summary>
    /// The cast holds only for properties, so IsReachable has to be tested first: it admits just
    /// fields and properties, and &amp;&amp; keeps other members from getting here.
    /// </summary>
    private static ITypeSymbol TypeOf(ISymbol member) =>
        member is IFieldSymbol field ? field.Type : ((IPropertySymbol)member).Type;

    /// <summary>
    /// Access is judged from the assembly as a whole, so an internal member passes, while a private
    /// one fails because the generated protocol class could not name it.
    /// </summary>
    private static bool IsReachable(ISymbol member, Compilation compilation) =>
        member is { IsStatic: true } and (IFieldSymbol { IsReadOnly: true } or IPropertySymbol { IsReadOnly: true })
        && compilation.IsSymbolAccessibleWithin(member, compilation.Assembly);

    private static bool IsTemplate(ITypeSymbol type) => type.ToDisplayString() == "Brinvale.Engine.Template";

    /// <summary>
    /// AllInterfaces leaves out the type itself, so without Append a member declared as
    /// `IEnumerable&lt;Template&gt;` would be refused.
    /// </summary>
    private static bool IsTemplateList(ITypeSymbol type) =>
        type.AllInterfaces.Append(type).OfType<INamedTypeSymbol>().Any(candidate =>
            candidate.OriginalDefinition.SpecialType == SpecialType.System_Collections_Generic_IEnumerable_T
            && IsTemplate(candidate.TypeArguments[0]));

    /// <summary>Names that are only worked out at run time are checked then, as the protocol is created.</summary>
    private static void CheckKeys(List<ISymbol> members, Compilation compilation, NetProblems problems)
    {
        var names = new Dictionary<uint, string>();
        foreach (var member in members)
        {
            foreach (var name in ConstantNames(member.DeclaringSyntaxReferences[0].GetSyntax(), compilation))
            {
                if (names.TryGetValue(NameHash.Of(name), out var other))
                {
                    problems.SharedKey(member, name, other);
                }

                names[NameHash.Of(name)] = name;
            }
        }
    }

    private static IEnumerable<string> ConstantNames(SyntaxNode declaration, Compilation compilation)
    {
        var model = compilation.GetSemanticModel(declaration.SyntaxTree);
        // Does not descend into lambdas, so templates created inside them are skipped. Each
        // constant string among a creation's constructor arguments counts as a name; other
        // arguments give null or another type and are dropped by OfType.
        return declaration.DescendantNodes(node => node is not AnonymousFunctionExpressionSyntax)
            .OfType<BaseObjectCreationExpressionSyntax>()
            .Where(creation => model.GetTypeInfo(creation).Type is { } type && IsTemplate(type))
            .SelectMany(creation => creation.ArgumentList?.Arguments ?? default)
            .Select(argument => model.GetConstantValue(argument.Expression).Value)
            .OfType<string>();
    }
}
