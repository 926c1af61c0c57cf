/*
 * Pins down small helpers of the core: seeded random numbers, list operations, a screen adapter,
 * two motions, the logger and the key-value store. The tests are independent, and those that need
 * frames, a log or a store run inside a HeadlessHost whose time moves when it is stepped. The
 * random tests expect exact sequences, so changing the number or order of draws breaks them even
 * if the results stay plausible.
 */
namespace Plumora.Tests.Core;

public class HelperTests
{
    [Theory]
    [InlineData(0, new[] { 12, 23, 43, 89, 43 })]
    [InlineData(1, new[] { 73, 62, 94, 46, 99 })]
    public void The_generator_repeats_its_sequence_and_an_empty_range_draws_nothing(int seed, int[] expected)
    {
        var random = new CustomRandom(seed);

        // These four calls come before the sequence on purpose: had one of them used up a draw,
        // the numbers below would be shifted. An empty or reversed range gives its first bound,
        // and no weights or zero weights give index 0.
        Assert.Equal((5, 7, 0, 0), (random.GetInt(5, 5), random.GetInt(7, 3), random.GetRandomIndex([]), random.GetRandomIndex([0, 0, 0])));
        Assert.Equal(expected, expected.Select(_ => random.GetInt(0, 100)));
    }

    [Fact]
    public void Weighted_picks_shuffles_and_the_largest_float_follow_the_sequence()
    {
        var random = new CustomRandom(1);
        Assert.Equal([2, 2, 3, 1, 4, 0, 1, 2], Enumerable.Range(0, 8).Select(_ => random.GetRandomIndex([30, 30, 30, 15, 5])));

        int[] deck = [0, 1, 2, 3, 4, 5];
        // A fresh generator with the same seed keeps the shuffle independent of the eight picks
        // above.
        new CustomRandom(1).Shuffle(deck);
        Assert.Equal([0, 2, 1, 5, 3, 4], deck);

        random.SetInternalState(0, 0, 0, 0x7FFFF000);
        Assert.Equal(1f, random.GetFloat(includeOne: false));
    }

    [Fact]
    public void Lists_rotate_and_pair_up()
    {
        // The letters move to the right, so 1 turns abcd into dabc. Amounts 0 and 4 would leave
        // every letter in place and are turned into a shift by one.
        Assert.Equal(["dabc", "cdab", "dabc", "dabc"], new[] { 1, 2, 0, 4 }.Select(Rotated));
        // The value 2 stands at 0, 2 and 3: the first two make a pair and index 3 is left without
        // a partner.
        Assert.Equal([(0, 2), (1, 4)], new List<int> { 2, 0, 2, 2, 0 }.FindDisjointEqualValueIndexPairsOptimized());
        Assert.Equal([(0, 3), (1, 2)], new List<int> { 1, 2, 2, 1 }.FindDisjointEqualValueIndexPairs());

        static string Rotated(int amount)
        {
            var letters = "abcd".ToList();
            letters.CyclicShiftWithoutOriginalPosition(amount);
            return string.Concat(letters);
        }
    }

    /// <summary>
    /// Width and height may be swapped without changing the result. The value 3 is a blend halfway
    /// between 2 and 4, and the very long 500 by 2000 screen gives the folded value, 4.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 2)]
    [InlineData(1920, 1080, 2)]
    [InlineData(1000, 1000, 1)]
    [InlineData(1000, 2252, 3)]
    [InlineData(500, 2000, 4)]
    public void An_adapter_blends_between_its_three_screen_shapes(int width, int height, float spacing)
    {
        using var host = new HeadlessHost(screen: (width, height));
        var line = host.Runtime.Scenes.Root.Add(new Line(Axis.Vertical))
            .With(new FloatValueBaseOnScreenRatio { _valueAtUnFolded = 1, _valueAt169 = 2, _valueAtFolded = 4 });
        host.Step();

        Assert.Equal(spacing, line.Spacing, 0.01);
    }

    [Fact]
    public void A_throw_peaks_halfway_ignores_a_second_one_and_lands_exactly()
    {
        using var host = new HeadlessHost();
        var mover = host.Runtime.Scenes.Root.Add(new Node()).Attach(new ParabolicMover());
        var flight = mover.ThrowObject(default, new Vector3(4, 2, 0), height: 5, time: 1);
        host.Wait(0.5);
        // A throw during a flight returns a finished task and must leave the first path alone.
        // Halfway to (4, 2, 0) is (2, 1, 0), and the height of 5 is added on Z.
        Assert.True(mover.ThrowObject(default, default, 1, 1).IsCompleted);
        Assert.Equal(0, Vector3.Distance(new Vector3(2, 1, 5), mover.Node.Position), 1e-3);

        host.Wait(0.5);
        // Compared without tolerance, so the target itself must be set at the end and not just
        // approached.
        Assert.Equal((true, new Vector3(4, 2, 0)), (flight.IsCompleted, mover.Node.Position));
    }

    [Fact]
    public void The_camera_shakes_while_paused_and_returns_to_its_place()
    {
        using var host = new HeadlessHost();
        var camera = host.Runtime.Scenes.Root.Add(new Node { Position = Vector3.One });
        // With the scale at zero the shake can move and end only if it runs on unscaled time.
        Time.Scale = 0;
        camera.Attach(new CameraShakeTween { cameraTransform = camera }).TriggerShake();
        host.Step(3);
        Assert.InRange(Vector3.Distance(Vector3.One, camera.Position), 0.001f, 0.18f);

        host.Wait(0.5);
        Assert.Equal(Vector3.One, camera.Position);
    }

    [Fact]
    public void The_logger_tags_colours_and_obeys_its_switches()
    {
        using var host = new HeadlessHost();
        DLog.Log(null);
        DLog.Log("hi", new Color(0.2f, 0.4f, 0.5f));
        DLog.enableLogInfo = false;
        DLog.Log("blocked");
        DLog.LogWarning("passed");

        // The channel 0.5 is 127.5 of 255 and becomes 80 in hexadecimal, while 0.2 and 0.4 give 33
        // and 66. The switch for information does not hold back warnings.
        Assert.Equal(["Null", "<color=#336680>hi</color>", "passed"], host.Log.Lines.Select(line => line.Message));
    }

    [Fact]
    public void Stored_lists_and_flags_read_leniently()
    {
        using var host = new HeadlessHost();
        KeyValueStoreUtils.SetString("list", "3,,x,5");
        KeyValueStoreUtils.SetInt("flag", 2);

        // Empty and unreadable parts become 0 instead of being dropped, so later numbers keep
        // their index. A missing key gives a single 0, and a stored 2 reads as false even with a
        // default of true.
        Assert.Equal([3, 0, 0, 5], KeyValueStoreUtils.LoadIntArray("list"));
        Assert.Equal([0], KeyValueStoreUtils.LoadIntArray("missing"));
        Assert.False(KeyValueStoreUtils.GetBool("flag", true));
    }
}
