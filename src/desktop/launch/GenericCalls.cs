using System.Buffers.Binary;
using System.Reflection;
using System.Reflection.Emit;

namespace Plumora.Desktop;

/// <summary>
/// The generic code that a method's body calls with types of its own: a list of points, a channel for one kind of message,
/// a query over numbers. Each such instantiation is compiled on its first call, whenever that comes, unless it is
/// compiled ahead.
/// </summary>
internal static class GenericCalls
{
    /// <summary>
    /// The tables, named in a token's top byte, whose rows can be an instantiation: a generic method with its type arguments,
    /// and a member of another type, which may be generic. A row of the module's own methods never is one.
    /// </summary>
    private const int InstantiatedMethods = 0x2B, OtherTypesMembers = 0x0A;

    private static readonly OpCode?[] OneByte = new OpCode?[0x100], TwoBytes = new OpCode?[0x100];

    static GenericCalls()
    {
        foreach (var field in typeof(OpCodes).GetFields(BindingFlags.Public | BindingFlags.Static))
        {
            var code = (OpCode)field.GetValue(null)!;
            var value = (ushort)code.Value;
            if (code.Size == 1)
                OneByte[value] = code;
            else
                TwoBytes[value & 0xFF] = code;
        }
    }

    /// <summary>
    /// Every method with all its types known that <paramref name="method"/> calls, makes a delegate of or constructs with,
    /// and that is generic or belongs to a generic type.
    /// </summary>
    public static IEnumerable<MethodBase> Of(MethodBase method)
    {
        if (Body(method) is not { } il)
            return [];

        var typeArguments = method.DeclaringType is { IsGenericType: true } type ? type.GenericTypeArguments : null;
        var methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : null;
        return MethodTokens(il)
            .Where(token => token >>> 24 is InstantiatedMethods or OtherTypesMembers)
            .Select(token => Resolve(method.Module, token, typeArguments, methodArguments))
            .OfType<MethodBase>()
            .Where(IsClosedGeneric);
    }

    /// <summary>Those found from <paramref name="roots"/>, then from what they call, as far as <paramref name="most"/> methods.</summary>
    public static IEnumerable<MethodBase> Reached(IEnumerable<MethodBase> roots, int most)
    {
        var (seen, waiting) = (new HashSet<MethodBase>(), new Queue<MethodBase>(roots));
        while (waiting.TryDequeue(out var method))
        {
            foreach (var called in Of(method))
            {
                if (seen.Count == most)
                    yield break;

                if (!seen.Add(called))
                    continue;

                yield return called;
                waiting.Enqueue(called);
            }
        }
    }

    /// <summary>The methods that a body calls, constructs with or makes a delegate of, as far as its code can be read.</summary>
    internal static IEnumerable<int> MethodTokens(byte[] il)
    {
        for (var at = 0; at < il.Length;)
        {
            var code = il[at] == 0xFE && at + 1 < il.Length ? TwoBytes[il[++at]] : OneByte[il[at]];
            at++;
            if (code is not { } known || at + OperandSize(known, il, at) > il.Length)
                yield break;

            if (known.OperandType == OperandType.InlineMethod)
                yield return BinaryPrimitives.ReadInt32LittleEndian(il.AsSpan(at));

            at += OperandSize(known, il, at);
        }
    }

    private static byte[]? Body(MethodBase method)
    {
        try
        {
            return method.GetMethodBody()?.GetILAsByteArray();
        }
        catch (Exception exception) when (exception is InvalidOperationException or NotSupportedException or BadImageFormatException)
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
        catch (Exception exception) when (exception is ArgumentException or TypeLoadException or MissingMemberException
            or BadImageFormatException or FileNotFoundException or FileLoadException)
        {
            // A library that is not shipped, or a signature that this runtime reads otherwise: that call stays unknown.
            return null;
        }
    }

    private static bool IsClosedGeneric(MethodBase method) =>
        (method.IsGenericMethod || method.DeclaringType is { IsGenericType: true }) && !method.ContainsGenericParameters &&
        !method.IsAbstract;

    /// <summary>
    /// The bytes after the code. A jump table longer than the code counts as reaching past its end, so the reading stops.
    /// </summary>
    private static int OperandSize(OpCode code, byte[] il, int at) => code.OperandType switch
    {
        OperandType.InlineNone => 0,
        OperandType.ShortInlineBrTarget or OperandType.ShortInlineI or OperandType.ShortInlineVar => 1,
        OperandType.InlineVar => 2,
        OperandType.InlineI8 or OperandType.InlineR => 8,
        OperandType.InlineSwitch when at + 4 <= il.Length =>
            (int)Math.Min(4 + 4L * BinaryPrimitives.ReadUInt32LittleEndian(il.AsSpan(at)), il.Length - at + 1),
        _ => 4,
    };
}
