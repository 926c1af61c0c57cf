namespace Plumora.Home;

/// <summary>
/// What waits for the player on entering the home, one popup at a time: a prize of the wheel that was never collected, and the
/// special block that the current level brings.
/// </summary>
public sealed class HomeNews : Component
{
    protected override void WhenStarted() => Announce().Forget();

    private async Task Announce()
    {
        await ScreenIsClear();
        SpinWheelController.ShowResult();

        var blocks = Shell.Resolve<ItemDataController>().GetUnlockBlockConfigs();
        foreach (var block in blocks.Where(block => block.levelUnlock == Shell.Progress.CurrentDisplayLevel))
        {
            await ScreenIsClear();
            if (PerRun<HashSet<UnlockBlockConfig>>.Value.Add(block))
                UIPopup.Open<UnlockBlockPopup>(UnlockBlockPopup.PopupName, popup => popup.Init(block));
        }
    }

    private Job ScreenIsClear() =>
        this.WaitUntil(() => !SceneTrasition_V3Controller.Instance.IsShowing && !UIPopup.HasPopupBeingShown());
}
