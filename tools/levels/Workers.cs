using System.Collections.Concurrent;

namespace Plumora.Levels;

internal static class Workers
{
    // Each search may hold a few hundred megabytes.
    private static readonly int Count = Math.Min(Environment.ProcessorCount, 4);

    /// <summary>Works on several items at once, and yields the results in the items' order as they become ready.</summary>
    public static IEnumerable<TResult> Map<T, TResult>(T[] items, Func<T, TResult> work) =>
        Partitioner.Create(items, EnumerablePartitionerOptions.NoBuffering).AsParallel().AsOrdered()
            .WithDegreeOfParallelism(Count).WithMergeOptions(ParallelMergeOptions.NotBuffered).Select(work);
}
