using Brinvale.Net;
using Microsoft.CodeAnalysis;

namespace Brinvale.Generators;

/// <summary>A declared call.</summary>
/// <param name="Kind">The name of its attribute, which is also that of its kind at run time.</param>
/// <param name="Addressee">A reply's leading connection, which is part of the signature but does not travel.</param>
internal sealed record CallModel(
    IMethodSymbol Symbol,
    string Kind,
    IParameterSymbol? Addressee,
    IReadOnlyList<CallArgument> Arguments)
{
    private const string Command = "Command";
    private const string Reply = "Reply";
    private const string Broadcast = "Broadcast";

    public string Name => Symbol.Name;

    public bool IsCommand => Kind == Command;

    public bool RequiresAuthority => Symbol.NetAttribute(Command) is { } command
        && command.Option(nameof(RequiresAuthority)) is not false;

    public bool BeforeLogin => Symbol.NetAttribute(Command)?.Option(nameof(BeforeLogin)) is true;

    /// <summary>None for a method that is no call, or a faulty one.</summary>
    public static CallModel? Read(IMethodSymbol method, NetProblems problems)
    {
        var kinds = new[] { Command, Reply, Broadcast }.Where(kind => method.NetAttribute(kind) is not null).ToList();
        if (kinds.Count == 0
            || !problems.Require(kinds.Count == 1, method, "be only one of command, reply and broadcast")
            || !problems.Require(IsSender(method), method, "be a partial void instance method without a body"))
        {
            return null;
        }

        var addressee = kinds[0] == Reply ? method.Parameters.Take(1).FirstOrDefault(IsConnection) : null;
        var arguments = method.Parameters.Skip(addressee is null ? 0 : 1)
            .Select(parameter => CallArgument.Read(parameter, problems))
            .ToList();
        return arguments.Contains(null)
            ? null
            : new CallModel(method, kinds[0], addressee, [.. arguments.OfType<CallArgument>()]);
    }

    /// <summary>A call of an abstract base has a signature of its own in each class that inherits it.</summary>
    public string SignatureIn(NetClass owner)
    {
        var types = Arguments.Select(argument => argument.Type.Signature);
        types = Addressee is null ? types : types.Prepend(Addressee.Type.Name);
        return $"System.Void {owner.Name}::{Name}({string.Join(",", types)})";
    }

    public uint HashIn(NetClass owner) => NameHash.Of(SignatureIn(owner));

    /// <summary>A name for generated code to use beside the call's parameters.</summary>
    public string FreeName(string wanted) => Symbol.Parameters.Any(parameter => parameter.Name == wanted)
        ? FreeName($"{wanted}_")
        : NetSymbols.Identifier(wanted);

    private static bool IsSender(IMethodSymbol method) =>
        method is { IsPartialDefinition: true, PartialImplementationPart: null, ReturnsVoid: true, IsStatic: false };

    private static bool IsConnection(IParameterSymbol parameter) =>
        parameter.Type.IsNetType("NetConnection") || parameter.Type.IsNetType("NetClientConnection");
}
