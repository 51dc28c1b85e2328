/*
 * Turns the assembly's types into the NetClass models that the emitters work from, reporting
 * faults on the way. ReadAll links each type to its parent's model and keeps those with a usable
 * shape and at least one call or variable, own or inherited. Bits and wire keys are then checked
 * for concrete classes, where inherited and own members come together.
 */
using Microsoft.CodeAnalysis;

namespace Brinvale.Generators;

/// <summary>Finds the networked classes, and checks what concerns more than one member.</summary>
internal static class NetClassReader
{
    private const int MaskBits = 64;

    public static List<NetClass> ReadAll(IEnumerable<INamedTypeSymbol> types, NetProblems problems)
    {
        var read = new Dictionary<INamedTypeSymbol, NetClass>(SymbolEqualityComparer.Default);
        var classes = new List<NetClass>();

        // Bases come first, so that each class finds its parent.
        foreach (var type in types.OrderBy(type => type.Lineage().Count()))
        {
            var parent = type.BaseType is { } baseType && read.TryGetValue(baseType, out var known) ? known : null;
            var netClass = Read(type, parent, problems);
            // Inherited members count too, so an abstract class that adds nothing stays in the
            // chain and its heirs still reach the members above it.
            if ((netClass.AllCalls.Any() || netClass.AllVariables.Any()) && HasUsableShape(netClass, problems))
            {
                read[type] = netClass;
                classes.Add(netClass);
            }
        }

        var concrete = classes.Where(netClass => netClass.IsConcrete).ToList();
        concrete.ForEach(netClass => CheckBits(netClass, problems));
        CheckKeys(concrete, problems);
        return classes;
    }

    private static NetClass Read(INamedTypeSymbol type, NetClass? parent, NetProblems problems)
    {
        var members = type.GetMembers();
        var calls = members.OfType<IMethodSymbol>().Select(method => CallModel.Read(method, problems));
        var variables = members.OfType<IPropertySymbol>().Select(property => SyncedModel.Read(property, problems));
        return new NetClass(
            type,
            parent,
            [.. calls.OfType<CallModel>()],
            [.. variables.OfType<SyncedModel>().OrderBy(variable => variable.Bit)]);
    }

    private static bool HasUsableShape(NetClass netClass, NetProblems problems)
    {
        var type = netClass.Symbol;
        // AllCalls lists the parent's calls first, so Last picks the most derived of the calls
        // that share a name, and the report lands there.
        var namesake = netClass.AllCalls.GroupBy(call => call.Name).FirstOrDefault(group => group.Count() > 1)?.Last();
        var isComponent = type.Lineage().Any(ancestor => ancestor.IsNetType("NetComponent"));
        // The && chain stops at the first broken rule, so a class gets one report from here at
        // most.
        return problems.Require(isComponent, type, "derive from NetComponent")
            && problems.Require(type.IsSealed || type.IsAbstract, type, "be sealed or abstract")
            && problems.Require(type is { ContainingType: null, Arity: 0 }, type, "be neither nested nor generic")
            && (namesake is null || problems.Require(false, namesake.Symbol, "be the only call of its name"));
    }

    private static void CheckBits(NetClass netClass, NetProblems problems)
    {
        var next = 0;
        foreach (var variable in netClass.AllVariables)
        {
            // Relies on AllVariables being sorted by bit. Bits 0, 1, 3 report the 3 with 2 as
            // next, and 0, 1, 1 report the second 1. Counting resumes from the bit found, so one
            // gap gives one report.
            if (variable.Bit != next || variable.Bit >= MaskBits)
            {
                problems.WrongBit(variable, netClass, next);
            }

            next = variable.Bit + 1;
        }
    }

    private static void CheckKeys(IEnumerable<NetClass> classes, NetProblems problems)
    {
        var signatures = new Dictionary<ushort, string>();
        foreach (var (netClass, call) in classes.SelectMany(owner => owner.AllCalls.Select(call => (owner, call))))
        {
            // The cast keeps the low 16 bits, so hashes 0x12345678 and 0xABCD5678 share the key
            // 0x5678 and are reported.
            var key = (ushort)call.HashIn(netClass);
            if (signatures.TryGetValue(key, out var other))
            {
                problems.SharedKey(call.Symbol, call.SignatureIn(netClass), other);
            }

            signatures[key] = call.SignatureIn(netClass);
        }
    }
}
