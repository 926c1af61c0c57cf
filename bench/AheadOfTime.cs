using System.Reflection.PortableExecutable;
using Plumora.App;

namespace Plumora.Bench;

/// <summary>Whether the game's code was compiled ahead here, as in a build handed to a player, or is compiled on first use.</summary>
internal static class AheadOfTime
{
    public static void Report()
    {
        using var game = new PEReader(File.OpenRead(typeof(PlumoraApp).Assembly.Location));
        var isAhead = game.PEHeaders.CorHeader?.ManagedNativeHeaderDirectory.Size > 0;
        Meter.Report("build.compiled_ahead", isAhead ? 1 : 0);
        if (!isAhead)
        {
            Console.Error.WriteLine(
                "This build compiles the game's code on first use, where a published one has it compiled ahead: the visits' " +
                "first frames and scene changes read slower than a player's. Publish the benchmark to measure those.");
        }
    }
}
