/*
 * Changes scenes two hundred times and checks that nodes, subscriptions, tweens, assets and
 * textures do not pile up and that old scenes are collected. Tour runs through Round, noting each
 * outgoing scene and the sprites painted, and Counts takes the figures before and after.
 */
namespace Plumora.Tests.Reliability;

public class LeakTests
{
    private static readonly Action<SceneManager>[] Round =
    [
        scenes => scenes.Load(SceneIndex.Home),
        scenes => scenes.Load(SceneIndex.Puzzle),
        scenes => scenes.Load(SceneIndex.Home + 1),
        scenes => scenes.Load("HomeScene"),
        scenes => scenes.Load("GamePlayLevel_1"),
        scenes => scenes.Load(SceneIndex.Home + 2),
        scenes => scenes.Load(SceneIndex.Puzzle),
        scenes => scenes.Load(SceneIndex.MergeBallPath),
    ];

    [Fact]
    public void Two_hundred_scene_changes_leave_every_count_where_it_was()
    {
        using var app = TestApp.Start(new Launch { Files = { ["level.data"] = """{"currentLevel": 92}""" } });
        var (drawn, left) = (new HashSet<Sprite>(), new List<WeakReference>());
        // Two rounds come first so that whatever is loaded once and kept is already in the first
        // count.
        Tour(rounds: 2);
        var before = Counts();

        // Round has 8 loads, so this makes 25 rounds.
        Tour(rounds: 200 / Round.Length);

        // Anonymous objects are equal when all their members are, so one comparison covers every
        // count.
        Assert.Equal(before, Counts());
        GC.Collect();
        // Up to 8 old scenes may still be alive, but a leak in every round would exceed that.
        Assert.Empty(left.Where(scene => scene.IsAlive).Select(scene => $"{scene.Target}").Skip(Round.Length));

        // The renderer keeps one texture for each sprite that it is asked to draw.
        object Counts() => new
        {
            Nodes = app.Runtime.Scenes.FindAll<SceneObject>().Count(),
            Subscriptions = Bus.SubscriptionCount,
            Tweens = app.Runtime.Scheduler.JobCount,
            Assets = app.Runtime.Assets.LoadedCount,
            Textures = drawn.Count,
        };

        void Tour(int rounds)
        {
            foreach (var load in Enumerable.Repeat(Round, rounds).SelectMany(round => round))
            {
                // The root is taken before the load, so it belongs to the scene being left, and
                // the weak reference does not keep it alive.
                left.Add(new WeakReference(app.Runtime.Scenes.Root));
                load(app.Runtime.Scenes);
                app.Step(20);
                drawn.UnionWith(app.Paint().Commands.ToArray().Select(command => command.Sprite).OfType<Sprite>());
            }
        }
    }
}
