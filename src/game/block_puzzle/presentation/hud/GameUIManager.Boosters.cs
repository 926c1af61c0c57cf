/*
 * Runs the booster side of the HUD: the unlock popup with its lesson, the state of the buttons and
 * the pulsing prompt. OnInit calls InitBoosters, which leaves the buttons disabled until OnPlaying
 * enables them. Choosing a booster leads to OnWaitToUseItem, then to either OnCancelUseBoosterItem
 * or OnUseBoosterItem followed by OnBoosterFinished. Retry stays off from the wait until the
 * cancel or the finish.
 */
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;
using Plumora.Home;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

public sealed partial class GameUIManager
{
    public required BaseBoosterItemButton[] boosterItemButtons;
    public required Label boosterPrompt;
    public required UITutorialManager tutorialManager;

    private Tween? _waitToUseBoosterTextMotionHandle;

    private static ItemDataController Items => Shell.Resolve<ItemDataController>();

    /// <summary>Announces the booster that this level unlocks, once, and then has the player try it.</summary>
    public void ShowUnlockBoosterPopup()
    {
        // The level must match exactly, so a booster for level 5 is not announced at level 6. It
        // relies on _displayLevel, which OnInit sets.
        var config = Items.GetBoosterConfigs().FirstOrDefault(booster =>
            booster.levelUnlock == _displayLevel && Shell.Progress.CanShowPopupUnlockBooster(booster.boosterItemType));
        if (config == null)
            return;

        var popup = UIPopup.Open<UnlockBoosterPopup>(GameConstants.POPUP_UNLOCK_BOOSTER_NAME, unlock => unlock.Init(config));
        // Recorded before the stock is checked, so the announcement counts as shown even when no
        // lesson follows.
        Shell.Progress.OnShowPopupUnlockBooster(config.boosterItemType);

        // The lesson holds the level until the booster is used, which would trap a player who has none.
        var button = ButtonOf(config.boosterItemType);
        if (!button.IsItemQuantityPositive())
            return;

        // The lesson waits until the popup has gone, but the event goes out at once, while the
        // popup is still open.
        popup.Hidden += () => tutorialManager.StartTutorial(button.button);
        Bus.Publish(new StartTutorialBoosterEvents());
    }

    public void OnWaitToUseItem(EBoosterItemType itemType)
    {
        retryButton.Interactable = false;
        tutorialManager.EndTutorial();
        ButtonOf(itemType).State = BoosterItemButtonState.WaitingToUse;
        ShowBoosterPrompt(itemType == EBoosterItemType.HAMMER ? "Tap a block to smash it!" : "Tap a colour to clear it!");
        // Only the button of the waiting booster stays enabled, so a second one cannot be started
        // meanwhile.
        foreach (var button in boosterItemButtons)
            button.SetEnable(button.BoosterItemType == itemType);
    }

    public void OnUseBoosterItem(EBoosterItemType itemType)
    {
        tutorialManager.EndTutorial();
        HideBoosterPrompt();
        ButtonOf(itemType).OnUseItem();
        // Retry is not touched here: it was turned off for the wait and stays so until the booster
        // has finished.
        EnableBoosters(false);
    }

    public void OnCancelUseBoosterItem()
    {
        retryButton.Interactable = true;
        HideBoosterPrompt();
        foreach (var button in boosterItemButtons)
            button.OnCancelUseBoosterItem();

        EnableBoosters(true);
    }

    public void OnBoosterFinished()
    {
        retryButton.Interactable = true;
        foreach (var button in boosterItemButtons)
            button.OnBoosterFinished();
    }

    private void InitBoosters(ELevelDifficulty levelDifficulty)
    {
        foreach (var button in boosterItemButtons)
        {
            // Each button's type needs a config, or this throws. With an unlock level of 5, level
            // 4 is locked and level 5 is open.
            var unlockLevel = Items.GetBoosterConfig(button.BoosterItemType)!.levelUnlock;
            button.Init(isLocked: _displayLevel < unlockLevel, unlockLevel, levelDifficulty);
        }

        EnableBoosters(false);
    }

    /// <summary>
    /// Throws when no button has this type, so each type passed in needs one in boosterItemButtons.
    /// </summary>
    private BaseBoosterItemButton ButtonOf(EBoosterItemType type) =>
        boosterItemButtons.First(button => button.BoosterItemType == type);

    private void EnableBoosters(bool isEnabled)
    {
        foreach (var button in boosterItemButtons)
            button.SetEnable(isEnabled);
    }

    private void ShowBoosterPrompt(string text)
    {
        // A prompt may already be pulsing; two endless tweens would both write the zoom.
        _waitToUseBoosterTextMotionHandle?.Cancel();
        boosterPrompt.Text = text;
        boosterPrompt.Active = true;
        _waitToUseBoosterTextMotionHandle = this.Tween(1, 1.2f, 0.5f, zoom => boosterPrompt.Zoom = zoom)
            .Eased(Ease.InOutSine)
            .Looping(backAndForth: true);
    }

    private void HideBoosterPrompt()
    {
        _waitToUseBoosterTextMotionHandle?.Cancel();
        boosterPrompt.Active = false;
    }
}
