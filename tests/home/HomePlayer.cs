/*
 * The home tests share these steps: a launch for a player at a given level, and actions on the
 * running app such as opening the wheel or claiming a day. Each action waits for the popup or
 * button it needs before touching it. SpinOnce and ClaimDay also close what they opened, so they
 * can be repeated from the home, while the Open methods leave their popup up for the test to
 * inspect.
 */
using Plumora.Home;
using Quillmere.DailyRewards;

namespace Plumora.Tests.Home;

/// <summary>What a player does in the home.</summary>
internal static class HomePlayer
{
    /// <summary>A player at that level, with 1000 coins and one of each booster, whom the calendar has greeted already.</summary>
    public static Launch AtLevel(int level, string? config = null, params (string, string)[] stored) => new(StartScene.Home)
    {
        Config = config,
        Files = { ["level.data"] = $$"""{ "currentLevel": {{level}}, "currentCoin": 1000 }""" },
        Prepare = _ =>
        {
            KeyValueStore.SetString(DailyCheck.LastCheckDateKeyShowDailyRewards, "20250101");
            // The test's own values are written last, so they can also replace the greeting mark
            // above.
            foreach (var (key, text) in stored)
                KeyValueStore.SetString(key, text);
        },
    };

    extension(TestApp app)
    {
        // Coins and boosters come as one tuple, so a single assertion also catches a change in
        // something that should have stayed the same.
        public (int Coins, uint Freezes, uint Hammers, uint Vacuums) Wallet => (
            app.Progress.CurrentCoin,
            app.Progress.FreezeBoosterItemQuantity,
            app.Progress.HammerBoosterItemQuantity,
            app.Progress.VacuumBoosterItemQuantity);

        public bool Shows(string buttonName) => app.All<Button>().Any(button => button.Name == buttonName);

        /// <summary>Closes the top popup with the back key.</summary>
        public void GoBack()
        {
            // The popup is remembered before the key is pressed, so the wait is for this one to
            // go, even if another lies beneath it.
            var popup = app.WaitFor<UIPopup>();
            app.Press(Key.Back);
            app.WaitUntil(() => !popup.IsAlive);
        }

        public SpinWheelController OpenWheel()
        {
            app.Tap("Spin");
            var wheel = app.WaitFor<SpinWheelController>();
            // The spin button is not ready as soon as the wheel appears, and a tap before then
            // would do nothing.
            app.WaitUntil(() => wheel.btnSpin.button.Interactable);
            return wheel;
        }

        public void CollectPrize()
        {
            var prize = app.WaitFor<SpinRewardPopup>();
            app.Tap(prize.continueButton);
            app.WaitUntil(() => !prize.IsAlive);
        }

        public void SpinOnce()
        {
            // A spin must be available, or OpenWheel waits in vain for the button. GoBack closes
            // the wheel itself, since CollectPrize has already closed the prize.
            app.Tap(app.OpenWheel().btnSpin.button);
            app.CollectPrize();
            app.GoBack();
        }

        /// <summary>Opens the season, past its tutorial the first time, and gives the pack's card.</summary>
        public PremiumBattlePassShopPackItem OpenSeason()
        {
            app.Tap("Season");
            // A missing key reads as true, so the tutorial is expected until the game has stored
            // that it was seen.
            if (KeyValueStoreUtils.GetBool(Season.TutorialKey, true))
                app.Tap("Got it");
            return app.WaitFor<PremiumBattlePassShopPackItem>();
        }

        public CalendarPopup OpenCalendar()
        {
            app.Tap("Daily");
            return app.WaitFor<CalendarPopup>();
        }

        public void ClaimDay()
        {
            // The day must be open for claiming; nothing here waits for the button to become
            // ready.
            app.Tap(app.OpenCalendar().ClaimButton);
            app.GoBack();
        }
    }
}
