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

    private static async Task<int> Pass(Task gate, Task later)
    {
        await gate;
        await later.ConfigureAwait(false);
        return 1;
    }
}
