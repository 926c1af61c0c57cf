/*
 * Checks that a network loss the phone never reports is noticed at the next drop, which pauses the
 * game under a popup.
 */
using Plumora.Tests.MergeBall;
using static PlumoraGame.Scripts.GameController;

namespace Plumora.Tests.Core;

public class ViewTests
{
    [Theory]
    [InlineData(false, new[] { "LostInternetPopup" }, GameState.Paused)]
    [InlineData(true, new string[0], GameState.Playing)]
    public void A_screen_that_comes_up_asks_for_the_network_that_the_phone_lost_without_a_word(
        bool hasNetwork, string[] popups, GameState state)
    {
        using var app = TestApp.Start();
        // With reports off the loss raises no event, so half a second later no popup is up.
        app.Sdk.Phone.ReportsNetworkChanges = false;
        app.Sdk.Phone.HasNetwork = hasNetwork;
        app.Wait(0.5);
        Assert.Empty(app.Popups);

        app.DropAt(0);
        app.Wait(0.5);
        Assert.Equal(popups, app.Popups);
        Assert.Equal(state, app.Game.State);
    }
}
