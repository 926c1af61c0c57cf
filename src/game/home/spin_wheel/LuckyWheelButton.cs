/*
 * Opens the lucky wheel from a button, or explains the level that unlocks it.
 */
namespace Plumora.Home;

/// <summary>Makes the button that it sits on open the wheel.</summary>
public sealed class LuckyWheelButton : Component
{
    /// <summary>
    /// The comparison is strict: with an unlock value of 10, the wheel opens at level 11.
    /// </summary>
    public static bool IsOpen => Shell.Cache.UnlockLuckySpinAfterLevel < Shell.Progress.CurrentDisplayLevel;

    public static void OnClick()
    {
        if (IsOpen)
            UIPopup.Open(GameConstants.POPUP_SPINNING);
        else
            FeatureLock.Explain("unlock_lucky_spin_toast", Shell.Cache.UnlockLuckySpinAfterLevel);
    }

    protected override void WhenCreated() => Node.Get<Button>().Clicked += OnClick;
}
