/*
 * Walks a method's IL one instruction at a time and yields the methods that its instructions name.
 * The static constructor indexes the runtime's opcodes by their byte; Of looks each instruction up
 * there, turns method tokens into methods through Resolve and steps on by OperandSize. The walk is
 * lazy: code is read only as the caller enumerates.
 */
using System.Diagnostics.CodeAnalysis;
using System.Reflection;
using System.Reflection.Emit;

namespace Tarvolt.Engine;

/// <summary>Reads a method's code for the methods that it calls, constructs or takes the address of.</summary>
[RequiresUnreferencedCode("Reads a method's code.")]
static class CalledMethods
{
    static readonly OpCode[] OneByte = new OpCode[256];
    static readonly OpCode[] TwoByte = new OpCode[256];

    static CalledMethods()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            // The value is a signed short, so a two-byte code is negative until cast: ceq becomes
            // 0xFE01 and lands in TwoByte at 0x01.
            ushort value = (ushort)code.Value;
            if (value < 0x100) OneByte[value] = code;
            else TwoByte[value & 0xFF] = code;
        }
    }

    /// <summary>Each as its caller sees it, so that a call made inside a generic instantiation names the same instantiation.</summary>
    public static IEnumerable<MethodBase> Of(MethodBase method)
    {
        // An abstract or extern method has no IL body and yields nothing.
        if (method.GetMethodBody()?.GetILAsByteArray() is not { } code) yield break;
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        // The body moves the index itself; one wrong operand size would make later operand bytes
        // read as opcodes.
        for (int at = 0; at < code.Length;)
        {
            var opCode = code[at] == 0xFE ? TwoByte[code[++at]] : OneByte[code[at]];
            at++;
            if (opCode.OperandType == OperandType.InlineMethod
                && Resolve(method.Module, BitConverter.ToInt32(code, at), typeArguments, methodArguments) is { } called)
                yield return called;
            at += OperandSize(opCode.OperandType, code, at);
        }
    }

    static MethodBase? Resolve(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception exception) when (exception is ArgumentException or TypeLoadException or MissingMethodException
                                              or BadImageFormatException or FileNotFoundException)
        {
            // Code that names what this process never loads is never called either.
            return null;
        }
    }

    /// <summary>
    /// A switch holds a count and then that many four-byte targets: three targets take 4 + 4 * 3 =
    /// 16 bytes. Tokens, long branches and 32-bit constants fall to the default of 4.
    /// </summary>
    static int OperandSize(OperandType type, byte[] code, int at) => type switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch => 4 + 4 * BitConverter.ToInt32(code, at),
        _ => 4,
    };
}
