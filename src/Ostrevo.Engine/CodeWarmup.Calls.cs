using System.Reflection;
using System.Reflection.Emit;

namespace Ostrevo.Engine;

// The generic code that a method calls is compiled for each set of types it is called with, such as a list of one of
// the game's structs: only reading the method's instructions finds those sets.
public static partial class CodeWarmup
{
    // Deep enough for a collection's add to reach its growing.
    private const int CallDepth = 3;

    private static readonly Dictionary<short, OperandType> Operands = typeof(OpCodes)
        .GetFields(BindingFlags.Public | BindingFlags.Static)
        .Select(field => (OpCode)field.GetValue(null)!)
        .ToDictionary(code => code.Value, code => code.OperandType);

    /// <summary>The closed generic methods that a method calls, and those that they call in turn.</summary>
    private static void AddGenericCalls(MethodBase method, HashSet<MethodBase> found, int depth = 0)
    {
        if (depth == CallDepth || Instructions(method) is not { } code)
            return;
        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GetGenericArguments() : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        foreach (int token in MethodTokens(code))
        {
            var callee = Resolved(method.Module, token, typeArguments, methodArguments);
            if (
                callee is { IsAbstract: false, ContainsGenericParameters: false }
                && IsClosedGeneric(callee)
                && found.Add(callee)
            )
                AddGenericCalls(callee, found, depth + 1);
        }
    }

    private static void PrepareGeneric(MethodBase method)
    {
        Type[] arguments =
        [
            .. method.DeclaringType!.IsGenericType ? method.DeclaringType.GetGenericArguments() : [],
            .. method.IsGenericMethod ? method.GetGenericArguments() : [],
        ];
        System.Runtime.CompilerServices.RuntimeHelpers.PrepareMethod(
            method.MethodHandle,
            [.. arguments.Select(argument => argument.TypeHandle)]
        );
    }

    private static bool IsClosedGeneric(MethodBase method) =>
        method.IsGenericMethod || method.DeclaringType is { IsGenericType: true };

    private static byte[]? Instructions(MethodBase method)
    {
        try
        {
            return method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception exception) when (IsUncompilable(exception))
        {
            return null;
        }
    }

    private static MethodBase? Resolved(Module module, int token, Type[]? typeArguments, Type[]? methodArguments)
    {
        try
        {
            return module.ResolveMethod(token, typeArguments, methodArguments);
        }
        catch (Exception exception) when (IsUncompilable(exception))
        {
            return null;
        }
    }

    /// <summary>The operands of the instructions that call, create or point at a method.</summary>
    private static List<int> MethodTokens(byte[] code)
    {
        var tokens = new List<int>();
        for (int at = 0; at < code.Length; )
        {
            bool twoBytes = code[at] == 0xFE && at + 1 < code.Length;
            short value = twoBytes ? unchecked((short)(0xFE00 | code[at + 1])) : code[at];
            at += twoBytes ? 2 : 1;
            if (!Operands.TryGetValue(value, out var operand))
                break;
            if (operand == OperandType.InlineMethod && at + 4 <= code.Length)
                tokens.Add(BitConverter.ToInt32(code, at));
            at += operand switch
            {
                OperandType.InlineNone => 0,
                OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
                OperandType.InlineVar => 2,
                OperandType.InlineI8 or OperandType.InlineR => 8,
                OperandType.InlineSwitch when at + 4 <= code.Length => 4 + 4 * BitConverter.ToInt32(code, at),
                _ => 4,
            };
        }
        return tokens;
    }
}
