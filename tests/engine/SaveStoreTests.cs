/*
 * The tests save through a store on a memory disk, often behind a FaultyDisk whose predicate picks
 * the failing operations by number, and then read the bare disk through a second store, as the
 * next launch would. They rely on Dispose to finish the pending writes of the first store before
 * the second one opens.
 */
namespace Plumora.Tests.Engine;

public class SaveStoreTests
{
    private static readonly Wallet Old = new(1, "old"), New = new(2, new string('n', 100));

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(3)]
    public void A_crash_at_any_disk_operation_leaves_the_old_record_or_the_new_one(int failingOperation)
    {
        var (disk, log) = (new MemoryDisk(), new RecordedLog());
        Save(disk, log, Old);
        // With >= everything from that operation on fails, as after a crash, whereas == elsewhere
        // makes a single fault that a later try gets past.
        Save(new FaultyDisk(disk, operation => operation >= failingOperation), log, New);

        using var store = new SaveStore(disk, log);
        // The new record counts from the moment two operations have succeeded: failing at 1 or 2
        // leaves the old one, failing at 3 is too late to stop it.
        Assert.Equal(failingOperation <= 2 ? Old : New, store.Load<Wallet>("wallet"));
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    public void A_failed_write_is_logged_and_tried_again_without_being_asked(int failingOperation)
    {
        var (disk, log) = (new MemoryDisk(), new RecordedLog());
        using var store = new SaveStore(new FaultyDisk(disk, operation => operation == failingOperation), log);
        store.Save("wallet", New);

        // The second try comes from the store's own background work, so the test has to poll for
        // it.
        Assert.True(SpinWait.SpinUntil(() => disk.Exists("wallet"), TimeSpan.FromSeconds(20)));
        Assert.True(log.Has("Saving wallet failed", LogLevel.Error));
    }

    [Fact]
    public void Each_save_is_a_snapshot_and_the_newest_wins()
    {
        var (disk, log, coins) = (new MemoryDisk(), new RecordedLog(), new int[1]);
        using (var writer = new SaveStore(disk, log))
        {
            // The same array is saved 2001 times and holds 2001 after the loop. Reading 2000 back
            // proves that Save took the value at the time of the call.
            for (; coins[0] <= 2000; coins[0]++)
                writer.Save("coins", coins);
        }

        using var reader = new SaveStore(disk, log);
        Assert.Equal([2000], reader.Load<int[]>("coins")!);
    }

    [Fact]
    public void A_commit_that_is_cut_short_anywhere_is_whole_or_absent()
    {
        for (var failing = 1; failing <= 9; failing++)
        {
            var (disk, log) = (new MemoryDisk(), new RecordedLog());
            using (var store = new SaveStore(new FaultyDisk(disk, operation => operation >= failing), log))
                store.Commit(() => Array.ForEach(["ledger", "wallet"], id => store.Save(id, New)));

            using var next = new SaveStore(disk, log);
            Assert.Equal(next.Load<Wallet>("ledger"), next.Load<Wallet>("wallet"));
            // Failing at 1 or 2 leaves neither record. From 3 on both exist, although only two
            // operations may have succeeded, so the next store must complete the commit.
            Assert.Equal(failing > 2, next.Exists("wallet"));
        }
    }

    [Fact]
    public void A_committed_record_whose_file_refuses_arrives_at_the_next_launch_in_its_newest_version()
    {
        var (disk, log) = (new MemoryDisk(), new RecordedLog());
        using (var store = new SaveStore(new FaultyDisk(disk, _ => false) { Refused = "wallet" }, log))
        {
            // Commit answers false because the wallet's file was refused, yet the record is kept
            // for the next launch, and the later save must replace it there.
            Assert.False(store.Commit(() => store.Save("wallet", Old)));
            store.Save("wallet", New);
        }

        using var next = new SaveStore(disk, log);
        Assert.Equal(New, next.Load<Wallet>("wallet"));
    }

    private static void Save(IDisk disk, ILogSink log, Wallet wallet)
    {
        using var store = new SaveStore(disk, log);
        store.Save("wallet", wallet);
    }

    private sealed record Wallet(int Coins, string Owner);
}
