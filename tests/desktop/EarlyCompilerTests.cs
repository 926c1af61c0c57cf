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
}
