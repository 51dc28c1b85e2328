/*
 * Reads the IL of compiled methods to find which methods an assembly calls and whether a method
 * has a real body. Instructions splits a body into opcodes and operands; Callees keeps the
 * operands that name methods and Resolve turns them into reflection objects. Callers compare the
 * results through Identity, by module and token.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Brinvale.Game.Tests;

/// <summary>What the compiled game's methods call, read from their bytecode.</summary>
internal static class MethodBodies
{
    private const BindingFlags Declared = BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic
        | BindingFlags.Instance | BindingFlags.Static;

    /// <summary>
    /// Keyed by the opcode's value as a signed short, so two-byte codes have negative keys: FE 01
    /// is 0xFE01, or -511.
    /// </summary>
    private static readonly Dictionary<short, OpCode> Codes = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>Every method that a method of the assembly calls or takes as a delegate, by module and token.</summary>
    public static HashSet<(Module, int)> CalledIn(Assembly assembly) =>
        [.. assembly.GetTypes().SelectMany(MethodsOf).SelectMany(Callees).Select(Identity)];

    public static (Module, int) Identity(MethodBase method) => (method.Module, method.MetadataToken);

    /// <summary>Whether the method does anything but return.</summary>
    public static bool DoesSomething(MethodBase method) => Instructions(method)
        .Any(instruction => instruction.Code != OpCodes.Nop && instruction.Code != OpCodes.Ret);

    /// <summary>
    /// GetMethods leaves constructors out, so they are added. DeclaredOnly keeps inherited methods
    /// from being read again for each derived type.
    /// </summary>
    private static IEnumerable<MethodBase> MethodsOf(Type type) =>
        type.GetMethods(Declared).Cast<MethodBase>().Concat(type.GetConstructors(Declared));

    /// <summary>
    /// InlineMethod operands belong to calls, object creation and the loading of function pointers,
    /// which is how delegates are made.
    /// </summary>
    private static IEnumerable<MethodBase> Callees(MethodBase method) => Instructions(method)
        .Where(instruction => instruction.Code.OperandType == OperandType.InlineMethod)
        .Select(instruction => Resolve(method, instruction.Operand))
        .OfType<MethodBase>();

    private static IEnumerable<(OpCode Code, int Operand)> Instructions(MethodBase method)
    {
        // Abstract and extern methods have no body; they yield no instructions and so count as
        // doing nothing.
        var code = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        var at = 0;
        while (at < code.Length)
        {
            var opCode = Codes[code[at] == 0xFE ? (short)(0xFE00 | code[at + 1]) : code[at]];
            at += opCode.Size;
            // The size must be exact for every opcode, since one wrong step would read operand
            // bytes as opcodes from there on.
            var size = OperandSize(opCode.OperandType, code, at);
            yield return (opCode, size == 4 ? BitConverter.ToInt32(code, at) : 0);
            at += size;
        }
    }

    private static MethodBase? Resolve(MethodBase caller, int token)
    {
        try
        {
            var typeArguments = caller.DeclaringType is { IsGenericType: true } owner
                ? owner.GetGenericArguments()
                : null;
            // Constructors are never generic methods, and asking one for generic arguments throws,
            // so IsGenericMethod is tested first.
            var methodArguments = caller.IsGenericMethod ? caller.GetGenericArguments() : null;
            return caller.Module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (ArgumentException)
        {
            // A generic reference that this context cannot resolve; no sender of a call is generic.
            return null;
        }
    }

    /// <summary>
    /// A switch holds a count and then four bytes per target, so three targets take 4 + 12 = 16
    /// bytes. The default covers tokens, long branches, ints and 32-bit floats.
    /// </summary>
    private static int OperandSize(OperandType type, byte[] code, int at) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + (4 * BitConverter.ToInt32(code, at)),
        _ => 4,
    };
}
