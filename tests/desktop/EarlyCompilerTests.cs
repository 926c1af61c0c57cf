using System.Reflection;
using System.Runtime;
using Plumora.Desktop;

namespace Plumora.Tests.Desktop;

public sealed class EarlyCompilerTests
{
    [Fact]
    public async Task An_async_method_compiled_ahead_compiles_next_to_nothing_on_its_first_call_and_awaits()
    {
        EarlyCompiler.Compile(typeof(EarlyCompilerTests).Assembly);
        var (gate, later) = (new TaskCompletionSource(), new TaskCompletionSource());
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);

        var passing = Pass(gate.Task, later.Task);
        gate.SetResult();
        later.SetResult();
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        // Its start, its box and its two kinds of await were nine methods; the runtime still compiles the box's step itself.
        Assert.Equal(1, await passing);
        Assert.InRange(compiled, 0, 1);
    }

    [Fact]
    public void Generic_code_that_the_program_calls_with_its_own_types_is_compiled_ahead_with_what_it_calls()
    {
        EarlyCompiler.Compile(typeof(EarlyCompilerTests).Assembly);
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var last = Stacked(40);
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        // The stack's making, its pushes and their growing, its pops, and the copying of its array were seven methods.
        Assert.Equal(new Mark(39), last);
        Assert.InRange(compiled, 0, 1);
    }

    [Fact]
    public void A_method_that_stands_for_an_interface_is_compiled_ahead_like_any_other()
    {
        EarlyCompiler.Compile(typeof(EarlyCompilerTests).Assembly);
        IDoubler doubler = new Doubler();
        var before = JitInfo.GetCompiledMethodCount(currentThread: true);
        var doubled = doubler.Double(21);
        var compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        Assert.Equal(42, doubled);
        Assert.Equal(0, compiled);
    }

    [Fact]
    public void Each_of_the_programs_own_assemblies_compiles_ahead_without_a_fault()
    {
        // Its threads let nothing end the game, so a fault of its own would only show as the hitches coming back.
        foreach (var assembly in EarlyCompiler.Assemblies)
            EarlyCompiler.Compile(assembly);
    }

    [Fact]
    public void The_calls_followed_are_those_with_every_type_known()
    {
        var stacked = typeof(EarlyCompilerTests).GetMethod(nameof(Stacked), BindingFlags.NonPublic | BindingFlags.Static)!;
        var direct = GenericCalls.Of(stacked).Select(Name).ToArray();
        Assert.Equal(["Stack`1[Mark].ctor", "Stack`1[Mark].Push", "Stack`1[Mark].Pop"], direct.Distinct());

        // Through the stack's own code, what it calls for the same type; none left open, and none twice.
        var reached = GenericCalls.Reached([stacked], most: 500).ToArray();
        Assert.Contains("Array.Resize[Mark]", reached.Select(Name));
        Assert.DoesNotContain(reached, method => method.ContainsGenericParameters);
        Assert.Equal(reached.Length, reached.Distinct().Count());
        Assert.Equal(3, GenericCalls.Reached([stacked], most: 3).Count());

        static string Name(MethodBase method) =>
            $"{method.DeclaringType!.Name}{(method.DeclaringType.IsGenericType ? $"[{method.DeclaringType.GenericTypeArguments[0].Name}]" : "")}" +
            $".{method.Name.TrimStart('.')}{(method.IsGenericMethod ? $"[{method.GetGenericArguments()[0].Name}]" : "")}";
    }

    /// <summary>
    /// Code read with an operand of the wrong length goes on from inside it, where these operands' bytes 0x24 are no code at
    /// all and end the reading.
    /// </summary>
    [Theory]
    [InlineData("45 02000000 24242424 24242424 28 0100002B", 0x2B000001)] // a jump table of two
    [InlineData("21 0000000024242424 23 0000000024242424 73 0200000A", 0x0A000002)] // a long and a double
    [InlineData("FE0C 2424 28 0100002B", 0x2B000001)] // a local
    [InlineData("0E 24 1F 24 28 0100002B", 0x2B000001)] // an argument and a byte
    [InlineData("FE06 03000006 2A", 0x06000003)] // a delegate's method
    [InlineData("2B 24 00 28 0100002B", 0x2B000001)] // a short jump, and a code with nothing after it
    [InlineData("28 0100", null)] // cut short
    [InlineData("45 FFFFFFFF 28 0100002B", null)] // a table longer than the code
    public void Each_call_is_read_past_every_kind_of_operand(string code, int? token)
    {
        var il = Convert.FromHexString(code.Replace(" ", ""));
        Assert.Equal(token is { } only ? [only] : [], GenericCalls.MethodTokens(il));
    }

    private static Mark Stacked(int count)
    {
        var stack = new Stack<Mark>();
        for (var i = 0; i < count; i++)
            stack.Push(new Mark(i));

        return stack.Pop();
    }

    private static async Task<int> Pass(Task gate, Task later)
    {
        await gate;
        await later.ConfigureAwait(false);
        return 1;
    }

    private readonly record struct Mark(int Value);

    private interface IDoubler
    {
        int Double(int value);
    }

    private sealed class Doubler : IDoubler
    {
        public int Double(int value) => 2 * value;
    }
}
