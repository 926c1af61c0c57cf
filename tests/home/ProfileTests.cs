/*
 * Covers the two things a player can change in the profile popup, the frame and the name. Both
 * tests act through the interface and then compare what is shown with what is kept, by a restart
 * for the frame and by KeyValueStore for the name.
 */
using Plumora.Home;

namespace Plumora.Tests.Home;

public sealed class ProfileTests
{
    [Fact]
    public void The_last_frame_costs_one_whole_video()
    {
        using var app = TestApp.Start(HomePlayer.AtLevel(1, """{ "disable_all_ads": false }"""));
        var portrait = app.Find<AvatarAndFrameVisualController>()!;
        var last = LastFrame(app);
        app.Tap(last.itemImage.CanvasBounds.Centre);
        app.SkipAdvert();
        // A skipped video must change nothing: the lock stays and the portrait keeps its first
        // frame.
        Assert.Equal((true, "home/frame_1"), (last.lockOverlay.Active, portrait.frameImage!.Sprite!.Name));

        app.Tap(last.itemImage.CanvasBounds.Centre);
        app.WatchAdvert();
        Assert.Equal((false, "home/frame_9"), (last.lockOverlay.Active, portrait.frameImage.Sprite.Name));
        // The entry is looked up again because the restart builds the popup anew.
        last = LastFrame(app.Restart());
        Assert.Equal((false, true), (last.lockOverlay.Active, last.checkmark.Active));
    }

    /// <summary>
    /// In the first row "ë" and "-" are dropped, and the outer spaces stay on screen but are
    /// trimmed in storage. In the second nothing usable is left, so the stored "Ann" survives.
    /// </summary>
    [Theory]
    [InlineData(" Zoë-7 b ", " Zo7 b ", "Zo7 b")]
    [InlineData("<#!>", "", "Ann")]
    public void Typing_replaces_the_name_with_its_plain_letters(string typed, string shown, string stored)
    {
        using var app = TestApp.Start(HomePlayer.AtLevel(1, stored: (PlayerNameManager.PlayerNameKey, "Ann")));
        app.Tap("Profile");
        var name = app.WaitFor<PlayerNameManager>();
        app.Tap(name.changeNameButton);
        app.Type(typed);
        app.Press(Key.Enter);
        Assert.Equal((shown, stored), (name.displayNameText.Text, KeyValueStore.GetString(PlayerNameManager.PlayerNameKey)));
    }

    private static AvatarAndFrameItemController LastFrame(TestApp app)
    {
        app.Tap("Profile");
        app.Tap("Frame");
        return app.Find<ItemContainerManager>()!.items[^1];
    }
}
