/*
 * Checks that a video's reward is still granted when the popup that asked for it has gone. Each
 * test starts a video from a popup and lets MoveOn destroy that popup and then do nothing more,
 * reopen it or load the puzzle scene. The results are read mainly from KeyValueStore, which can be
 * checked in whatever scene the player ends up.
 */
using Plumora.Home;
using static Plumora.Core.GameConstants;

namespace Plumora.Tests.Home;

/// <summary>A video's reward can come just after its end, and from the offline bridge two seconds after the request.</summary>
public sealed class LateRewardTests
{
    public static TheoryData<string> Meanwhile => ["closes", "reopens", "plays"];

    [Theory]
    [MemberData(nameof(Meanwhile))]
    public void The_wheel_takes_one_hour_off_when_the_player(string meanwhile)
    {
        using var app = TestApp.Start(HomePlayer.AtLevel(18));
        // The free spin is used up first, so that the next press of the same button asks for a
        // video.
        app.SpinOnce();
        app.Restart(HomePlayer.AtLevel(18) with { IsOffline = true });
        app.Tap(app.OpenWheel().btnSpin.button);
        MoveOn(app, meanwhile, "Spin");

        // Exactly one: a lost reward would leave 0 and a doubled one 2. The three-hour wait less
        // one hour then reads 01:59 and some seconds.
        Assert.Equal(1, KeyValueStore.GetInt(SPIN_COUNT_ADS_SUBTRACT_TIME));
        if (meanwhile == "reopens")
            Assert.StartsWith("01:59:", SpinWheelController.GetInstance()!.txtTimeRemaining.Text);
    }

    [Theory]
    [MemberData(nameof(Meanwhile))]
    public void The_last_avatar_is_unlocked_and_chosen_when_the_player(string meanwhile)
    {
        using var app = TestApp.Start(HomePlayer.AtLevel(1, """{ "disable_all_ads": false }"""));
        app.Sdk.Adverts.RewardsLate = true;
        app.Tap("Profile");
        app.Tap(app.WaitFor<ItemContainerManager>().items[^1].Node.Get<Button>());
        app.WatchAdvert();
        MoveOn(app, meanwhile, "Profile");

        // The stored index counts from zero, so 8 goes with the sprite avatar_9.
        Assert.Equal((8, 1), (KeyValueStore.GetInt("Avatar"), KeyValueStore.GetInt("Avatar_LastItemUnlocked")));
        Assert.All(app.All<AvatarAndFrameVisualController>(),
            face => Assert.Equal("home/avatar_9", face.avatarImage!.Sprite!.Name));
        // This also passes when no entries exist, as when the profile is not open.
        Assert.DoesNotContain(app.All<AvatarAndFrameItemController>(), entry => entry.lockOverlay.Active);
    }

    // Faster than any finger, so as to be ahead of the reward.
    private static void MoveOn(TestApp app, string meanwhile, string opener)
    {
        app.Find<UIPopup>()!.Destroy();
        if (meanwhile == "reopens")
            app.All<Button>().First(button => button.Name == opener).PerformClick();
        else if (meanwhile == "plays")
            app.Runtime.Scenes.Load(SceneIndex.Puzzle);
        // Four seconds outlast the two that the offline bridge takes to deliver.
        app.Wait(4);
    }
}
