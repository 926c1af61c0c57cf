/*
 * Each test builds nodes on a headless host, moves time by hand with Step or Wait, and compares
 * what the callbacks wrote to a shared list with what should have been heard. xUnit makes a new
 * instance for each test, so host and list start fresh, and Dispose shuts the host down
 * afterwards. Nothing happens between steps by itself, so the number of steps is part of what is
 * tested.
 */
namespace Plumora.Tests.Engine;

public sealed class LifetimeTests : IDisposable
{
    private readonly HeadlessHost _host = new();
    private readonly List<string> _calls = [];

    private Node Root => _host.Runtime.Scenes.Root;

    public void Dispose() => _host.Dispose();

    [Fact]
    public void A_component_hears_its_hooks_in_order()
    {
        var node = Root.Add(new Node().With(new Witness(_calls)));
        _host.Step();
        // The three steps give only one "update": the second finds the node inactive and the third
        // finds it destroyed. "started" is not repeated when the node is enabled again.
        node.Active = false;
        _host.Step();
        node.Active = true;
        node.Destroy();
        _host.Step();

        Assert.Equal("created enabled started update disabled enabled disabled destroyed", string.Join(' ', _calls));
        Assert.Empty(Root.Children);
    }

    [Fact]
    public void A_new_scene_has_started_when_the_frame_that_loads_it_is_drawn()
    {
        var scenes = _host.Runtime.Scenes;
        scenes.Register([new SceneEntry("next", () => new Node().With(new Witness(_calls)))]);
        scenes.Load("next");
        _host.Step();
        // The loading frame starts the scene without updating it; the first update belongs to the
        // frame after.
        Assert.Equal("created enabled started", string.Join(' ', _calls));

        _host.Step();
        Assert.Equal("created enabled started update", string.Join(' ', _calls));
    }

    [Fact]
    public void Tweens_waits_and_subscriptions_end_quietly_with_their_node()
    {
        Bus.Install([typeof(string)]);
        var node = Root.Add(new Node());
        var tween = node.MoveTo(Vector3.UnitX, 1).Then(() => _calls.Add("arrived"));
        node.Subscribe<string>(_calls.Add);
        // Flow runs at once as far as its await, so its one-second delay is already pending when
        // the node is destroyed half-way through it.
        Flow().Forget();
        _host.Wait(0.5);

        node.Destroy();
        // A child added to a node that is already destroyed must not get a working timer either.
        node.Add(new Node()).After(1, () => _calls.Add("orphan"));
        Bus.Publish("too late");
        // Two more seconds pass the end of the tween, the delay and the orphan's timer, so any
        // that survived would have written to the list.
        _host.Wait(2);
        tween.Cancel();

        Assert.Empty(_calls);
        // Half of a one-second move to X = 1 was done when the node went, and it must stay there.
        Assert.Equal(0.5f, node.At.X, 1e-3);
        Assert.Equal((0, 0), (_host.Runtime.Scheduler.JobCount, Bus.SubscriptionCount));

        async Task Flow()
        {
            await node.Delay(1);
            _calls.Add("resumed");
        }
    }

    [Fact]
    public void A_failure_is_logged_and_the_frame_goes_on()
    {
        _host.Log.Expect("broken");
        Bus.Install([typeof(string)]);
        Root.Subscribe<string>(_ => throw new InvalidOperationException("broken handler"));
        Root.Subscribe<string>(_calls.Add);
        // A call with t at 0 passes, so the failure comes from a tween that is already under way.
        Root.Tween(1, t => _ = t == 0 ? 0 : throw new InvalidOperationException("broken tween"));
        Root.NextFrame().Then(() => Bus.Publish("heard"));
        Task.FromException(new InvalidOperationException("broken flow")).Forget();
        _host.Step(3);

        Assert.Equal(["heard"], _calls);
        // One error each for the handler, the tween and the flow. A tween that ran on after its
        // failure would log again in the later frames.
        Assert.Equal(3, _host.Log.Lines.Count(line => line.Level == LogLevel.Error));
    }

    [Fact]
    public void A_pause_stops_game_time_only()
    {
        Time.Scale = 0;
        Root.After(0.5f, () => _calls.Add("game"));
        Root.After(0.5f, () => _calls.Add("unscaled")).Unscaled();
        _host.Step(30);

        Assert.Equal(["unscaled"], _calls);
    }

    [Fact]
    public void The_timer_of_a_pooled_copy_does_not_catch_its_next_use()
    {
        var template = new Template(() => new Node());
        var copy = Pool.Spawn(template);
        Pool.Despawn(copy, afterSeconds: 1);
        Pool.Despawn(copy);
        // Returning the copy twice must not put it in the pool twice, or both spawns below would
        // get the same node.
        Pool.Despawn(copy);

        Assert.Same(copy, Pool.Spawn(template));
        Assert.NotSame(copy, Pool.Spawn(template));
        // This passes the one-second despawn set during the copy's first use, which must not end
        // its second.
        _host.Wait(2);
        Assert.True(copy.IsRunning);
    }

    private sealed class Witness(List<string> calls) : Component, IUpdatable
    {
        public void Update() => calls.Add("update");

        protected override void WhenCreated() => calls.Add("created");

        protected override void WhenEnabled() => calls.Add("enabled");

        protected override void WhenStarted() => calls.Add("started");

        protected override void WhenDisabled() => calls.Add("disabled");

        protected override void WhenDestroyed() => calls.Add("destroyed");
    }
}
