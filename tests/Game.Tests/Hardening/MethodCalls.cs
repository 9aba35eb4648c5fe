/*
 * Lists the methods named by a method's IL by walking its bytes one instruction at a time. The
 * walk looks up each opcode, resolves the operand if it is a method token, then skips the operand
 * by its size. One wrong size would make the walk read operand bytes as opcodes from there on.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Game.Tests.Hardening;

/// <summary>The methods that a method's body calls or makes objects with, as its compiled code names them.</summary>
internal static class MethodCalls
{
    private static readonly Dictionary<short, OpCode> ByValue = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value);

    /// <summary>A two-byte instruction starts with this byte.</summary>
    private const byte Prefix = 0xFE;

    public static IEnumerable<MethodBase> Of(MethodBase method)
    {
        if (Body(method) is not { } il)
            yield break;
        // Tokens inside generic code can refer to type parameters, which resolve only against
        // these arguments.
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        for (var at = 0; at < il.Length; )
        {
            // Two-byte opcodes are keyed by a negative short: FE 01 gives 0xFE01, which is -511.
            var code = il[at] == Prefix ? ByValue[(short)(Prefix << 8 | il[at + 1])] : ByValue[il[at]];
            at += code.Size;
            // InlineMethod also covers ldftn, so a method only turned into a delegate is listed
            // too.
            if (
                code.OperandType == OperandType.InlineMethod
                && Resolve(method.Module, BitConverter.ToInt32(il, at), typeArguments, methodArguments) is { } called
            )
                yield return called;
            at += OperandSize(code, il, at);
        }
    }

    private static byte[]? Body(MethodBase method)
    {
        try
        {
            return method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception)
        {
            return null;
        }
    }

    private static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception)
        {
            // A method in an assembly that is not there: its caller meets that at its first call, as it always would.
            return null;
        }
    }

    /// <summary>
    /// Expects `at` just past the opcode. A switch stores a count, then that many four-byte
    /// targets: three targets take 4 * (1 + 3) = 16 bytes.
    /// </summary>
    private static int OperandSize(OpCode code, byte[] il, int at) =>
        code.OperandType switch
        {
            OperandType.InlineNone => 0,
            OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
            OperandType.InlineVar => 2,
            OperandType.InlineI8 or OperandType.InlineR => 8,
            OperandType.InlineSwitch => sizeof(int) * (1 + BitConverter.ToInt32(il, at)),
            _ => sizeof(int),
        };
}
