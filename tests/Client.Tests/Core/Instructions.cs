/*
 * Decodes a method's IL bytes into opcodes and the members they name, so that other code can
 * examine what compiled methods use. BodiesOf lists the bodies of a type, and Of walks one of them
 * from byte 0, looking up the opcode, resolving its token and stepping over its operand. The walk
 * depends on exact sizes: one wrong step would make operand bytes read as opcodes.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Zyr.Client.Tests.Core;

/// <summary>Reads the instructions of a compiled method, with the field, method or type that each one names.</summary>
public static class Instructions
{
    private static readonly Dictionary<short, OpCode> OpCodesByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>Every instruction in order; the operand is null where it names nothing or cannot be resolved.</summary>
    public static IEnumerable<(OpCode Code, MemberInfo? Operand)> Of(MethodBase method)
    {
        // A method without a body, such as an abstract one, yields no instructions.
        var il = method.GetMethodBody()?.GetILAsByteArray() ?? [];
        // Tokens inside generic code may refer to type parameters, which can be resolved only with
        // these arguments.
        var (typeArguments, methodArguments) = (
            method.DeclaringType?.GetGenericArguments(), method.IsGenericMethod ? method.GetGenericArguments() : null);
        for (var at = 0; at < il.Length;)
        {
            // The byte 0xFE announces a two-byte opcode. For FE 01 the key is 0xFE01 as a short,
            // which is negative, just as OpCode.Value stores it.
            var code = il[at] == 0xFE ? OpCodesByValue[(short)(0xFE00 | il[at + 1])] : OpCodesByValue[il[at]];
            at += code.Size;
            var names = code.OperandType is OperandType.InlineMethod or OperandType.InlineField or OperandType.InlineTok
                or OperandType.InlineType;
            yield return (code, names ? Resolve(method.Module, BitConverter.ToInt32(il, at), typeArguments, methodArguments) : null);
            at += OperandSize(code.OperandType, il, at);
        }
    }

    /// <summary>The methods and constructors that a type declares itself, static constructors included.</summary>
    public static IEnumerable<MethodBase> BodiesOf(Type type)
    {
        const BindingFlags All = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static
            | BindingFlags.DeclaredOnly;
        return type.GetMethods(All).Cast<MethodBase>().Concat(type.GetConstructors(All));
    }

    private static MemberInfo? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMember(token, typeArguments, methodArguments);
        }
        catch (ArgumentException)
        {
            return null;
        }
    }

    /// <summary>
    /// A switch holds a count and then four bytes for each target, so three targets take 16 bytes.
    /// The default of 4 covers tokens, 32-bit numbers, long branches and single-precision floats.
    /// </summary>
    private static int OperandSize(OperandType operand, byte[] il, int at) => operand switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(il, at),
        _ => 4,
    };
}
