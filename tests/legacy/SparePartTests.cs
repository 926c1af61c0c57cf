/*
 * Tries components one at a time by attaching them to nodes that the tests make themselves. Place
 * puts such a node under the root of a running legacy app, so that frames and time reach it, and
 * Text makes a plain label. The tests then let measured time pass and look just before and just
 * after the moment of change. The last test registers a small scene of its own instead.
 */
using GameS.Scripts;
using GameS.Scripts.Controllers;
using GameS.Scripts.GameUI;
using Plumora.Home;

namespace Plumora.Tests.Legacy;

/// <summary>The components that no scene holds at present.</summary>
public class SparePartTests
{
    [Theory]
    [InlineData(0, "icons/star", "ui/reward")]
    [InlineData(-1, "icons/close", "legacy/time_up")]
    public void A_verdict_is_seen_and_heard_for_its_time(int index, string picture, string sound)
    {
        using var app = LegacyPlayer.AtHome();
        // The picture starts inactive, so seeing it later proves that SetIndex switched it on.
        var verdict = Place(app, new Picture { Active = false }.As(out var image)).Attach(new EvaluateUI
        {
            _image = image,
            _sprites = ["icons/star"],
            _failedSprites = "icons/close",
            sounds = [SoundClip.Named("ui/reward"), SoundClip.Named("legacy/time_up")],
        });
        // A time of 2 at 0.5 must end after one second: the checks at 0.9 and 1.1 seconds stand on
        // either side of it.
        verdict.SetAnimTime(2);
        verdict.SetAnimationSpeed(0.5f);

        var shown = verdict.SetIndex(index);
        app.Wait(0.9);
        // Index 0 picks the first sprite and the first sound; -1 picks the failed sprite and the
        // second sound.
        Assert.Equal((true, false, picture, sound), (image.Active, shown.IsCompleted, image.Sprite!.Name, app.Sounds[^1]));
        app.Wait(0.2);
        Assert.Equal((false, true), (image.Active, shown.IsCompletedSuccessfully));
    }

    [Fact]
    public void A_tutorial_pulses_until_it_is_touched_during_the_play()
    {
        using var app = LegacyPlayer.InLevel();
        var play = app.WaitFor<GamePlayController>();
        var (hint, info) = (Place(app, Text()), Place(app, Text()).With(new TextPingPong()));
        var tutorial = hint.Attach(new LevelTutController { tutObject = hint, _gamePlayController = play });
        var texts = hint.Attach(new TutorialTextController789 { _tutText = hint, _infoText = info });
        info.Zoom = 0.5f;
        texts.SetTutText("Tap");
        texts.SetInfoText("1", "3");

        app.Wait(1);
        // This touch comes before play has begun, so it must not hide the hint; the same call
        // after IsPlaying does.
        tutorial.OnTouchScreen();
        Assert.Superset(new HashSet<string> { "Tap", "1/3" }, app.Texts().ToHashSet());
        // Two pulses are measured after one second: the hint has gone to 0.8, while the other
        // label has grown from the 0.5 set above to 1.
        Assert.Equal(0.8, hint.Zoom, 0.02);
        Assert.Equal(1, info.Zoom, 0.02);

        app.WaitUntil(() => play.IsPlaying);
        tutorial.OnTouchScreen();
        Assert.False(hint.Active);
    }

    [Fact]
    public void Sounds_load_into_their_slots_and_a_missing_one_fails_the_whole()
    {
        using var app = LegacyPlayer.AtHome();
        app.Runtime.Assets.AddSound("Bell", "ui/reward");
        // The missing sound comes first, so the bell in the second slot proves that one failure
        // does not stop the rest from loading.
        var sounds = new SoundController { soundReferences = [new("Missing"), new("Bell")] };

        var loading = sounds.LoadSounds(new AssetLoader());
        app.WaitUntil(() => loading.IsCompleted);

        // A task wraps what it threw in an AggregateException, so the message is found on the
        // inner one.
        Assert.Equal("Cant Load Audio", loading.Exception?.InnerException?.Message);
        Assert.Equal([null, "ui/reward"], sounds.AudioClips.Select(clip => clip?.Name));
    }

    [Fact]
    public void The_debug_label_follows_the_loader_and_a_prop_glides_to_its_place()
    {
        using var app = LegacyPlayer.AtHome();
        var label = Place(app, Text());
        label.Attach(new AddressableLoaderDebugUI { debugText = label });
        // The label serves as the prop as well: its scale and place must be reached within half a
        // second.
        label.Attach(new SetupModels()).SetUpPosition(new Vector3(2), Vector3.UnitY, isActive: false);

        app.Wait(0.5);
        // The text is still empty after half a second and must be filled by 1.1 seconds, so the
        // summary is not written on every frame.
        Assert.Equal(("", new Vector3(2), Vector3.UnitY), (label.Text, label.Scale, label.Position));
        app.Wait(0.6);
        Assert.Equal(AddressableLoader.GetDebugSummary(), label.Text);
    }

    [Fact]
    public void A_home_without_tabs_sets_the_row_of_models_up()
    {
        using var app = LegacyPlayer.AtHome();
        app.Runtime.Scenes.Register([new SceneEntry("Bare", Bare)]);
        app.Runtime.Scenes.Load("Bare");

        var row = app.WaitFor<HomeSceneManagerForMetaGame>().metaGameController.modelsController;
        app.WaitUntil(() => row.ModelCount == 4);

        // Builds a scene with a home canvas and a building but no tabs, which is the case that the
        // test is about.
        static Node Bare()
        {
            var (sky, home) = (new Picture("scenery/day"), new Canvas("Home"));
            var building = BuildViewTemplate.Build(sky, new Node(), home, stage: home);
            return new Node().Holding(home.Holding(sky), building.Node)
                .With(new HomeSceneManagerForMetaGame { canvasDailyReward = home, metaGameController = building });
        }
    }

    private static Label Text() => new(new TextStyle(40, Color.White));

    /// <summary>
    /// Returns the node itself in its own type, so that calls can be chained on it.
    /// </summary>
    private static T Place<T>(TestApp app, T node) where T : Node => app.Runtime.Scenes.Root.Add(node);
}
