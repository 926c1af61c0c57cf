/*
 * Runs the building row: it loads the models, shows the current one's name, rewards and progress,
 * and pays out when it is finished. Init must run first, as it creates the models, connects the
 * handlers and starts the build loop. The placed blocks, the blocks left and the claimed flags are
 * read anew at each refresh, so after any change to them UpdateUI or the narrower CheckStateModel
 * brings the view up to date.
 */
using static Plumora.Home.StateBuildButton;

namespace Plumora.Home;

/// <summary>Sets the row up, refreshes the build view and grants rewards. Hold-to-build is in the other half.</summary>
public sealed partial class MetaGameController : Component
{
    public required Button buildButton;
    public required Button claimButton;
    public required ModelsMetaGameController modelsController;
    public required MetaGameViewController metaGameViewController;
    public required ParticleEmitter buildingParticle;
    public required ParticleEmitter doneParticle;
    public required ParticleEmitter vfxBuildParticle;
    public required SoundClip buildingSound;
    public required SoundClip doneSound;
    public required SoundClip claimRewardSound;
    public required UiRewardMetaGame[] uiRewardMetaGame;
    public required Node iconClaimedReward;
    public required StateBuildButton stateBuildButton;

    private static MetaGameDataController Record => Shell.Resolve<MetaGameDataController>();
    private static int Remaining => Record.CurrentBlock;

    /// <summary>A built model counts as locked: it takes no more blocks.</summary>
    private bool CanBuild => Remaining > 0 && !Model.IsLocked;
    private ModelMetaGameController Model => modelsController.Current;
    private bool IsClaimed => Record.GetRewardClaimed(modelsController.CurrentIndex);

    /// <summary>
    /// Meant to run once: a second run would add the models again and attach ClaimReward to the
    /// button twice.
    /// </summary>
    public async Task Init()
    {
        var row = modelsController.Node;
        foreach (var design in ModelDesign.All)
        {
            // Awaiting each model in turn creates them in the order of ModelDesign.All.
            var model = await AddressableLoader.InstantiateAsync(design.Key, new Vector3(0, 0.65f, -1), Quaternion.Identity, row);
            model.Active = false;
        }

        modelsController.Init();
        row.Active = false;
        metaGameViewController.InitNodeVisual();
        if (BuildingRules.ShowsRowAtHome)
            metaGameViewController.PutRowAtHome();

        UpdateUI();
        claimButton.Clicked += ClaimReward;
        metaGameViewController.OnBuildSuccess = modelsController.BuildDoneAction = OnBuildSuccess;
        metaGameViewController.OnChangeModel = UpdateUI;
        // Comes after the setup because Update may place blocks from here on; until then its wait
        // is infinite.
        StartBuildLoop();
        await this.NextFrame();
    }

    public void UpdateUI()
    {
        buildButton.Interactable = CanBuild;
        metaGameViewController.SetTextModelName(Model.State == ModelState.Locked ? "???" : Model.NameModel);
        metaGameViewController.UpdateNodeVisual(modelsController.CurrentIndex);
        // Zip stops at the shorter list, so slots beyond the number of rewards are not touched.
        foreach (var (slot, item) in uiRewardMetaGame.Zip(modelsController.GetItemReward().items))
            slot.UpdateUIReward(AmountOf(item), item.icon);

        CheckStateModel();
    }

    public void OnBuildSuccess()
    {
        // A button that is still held does not carry on into the next model; it has to be pressed
        // again.
        _isBuilding = false;
        buildingParticle.StopEmitting();
        vfxBuildParticle.StopEmitting();
        // One emitter serves every model, so it moves under the current one before it gets its
        // place there.
        doneParticle.SetParent(Model.Node);
        (doneParticle.Position, doneParticle.Euler) = (new Vector3(0, 4.15f, 0), new Vector3(90, 0, 0));
        doneParticle.Play();
        UpdateUI();
    }

    public void ClaimReward()
    {
        // Guards against a second payout and against a claim on an unfinished model, whatever
        // state the button is in.
        if (IsClaimed || !Model.IsFinished)
            return;

        metaGameViewController.HoldCoinDisplay();
        // The grants and the claimed flag share one commit, so that a reward is not saved without
        // its flag, nor the flag without its reward.
        Runtime.Current.Saves.Commit(() =>
        {
            Array.ForEach(modelsController.GetItemReward().items, Grant);
            Record.SetRewardClaimed(modelsController.CurrentIndex, true);
        });
        Sound.Play(claimRewardSound);
        Shell.Analytics.OnClaimRewardModelIdx(modelsController.CurrentIndex + 1);
        CheckStateModel();
        metaGameViewController.ClaimReward();
    }

    /// <summary>
    /// Coins are priced by the model and other items by their own config. The slots and Grant both
    /// ask here for coins, so the sum paid matches the sum shown.
    /// </summary>
    private int AmountOf(ShopItemConfig item) =>
        item.playerInventory == ShopItemConfig.PlayerInventory.Coins ? Model.TotalCoinsReward : item.amount;

    private void Grant(ShopItemConfig item)
    {
        if (item.playerInventory == ShopItemConfig.PlayerInventory.Coins)
            Shell.Progress.AddCoin(AmountOf(item));
        else if (item.playerInventory != ShopItemConfig.PlayerInventory.Heart)
            item.Grant();
    }

    /// <summary>
    /// The order of the tests matters: finished comes before locked, and locked before the block
    /// count, so a locked model shows as Locked even with 30 blocks in hand. An unlocked,
    /// unfinished model with none left shows as OutOfBlock.
    /// </summary>
    private void CheckStateModel()
    {
        // A claimed model is unfinished again if its price has risen, and then has to be built on to reach the next one.
        var state = Model.IsFinished ? (IsClaimed ? BuildButtonState.ClaimedReward : BuildButtonState.Complete)
            : Model.State == ModelState.Locked ? BuildButtonState.Locked
            : Remaining > 0 ? BuildButtonState.Unlocked
            : BuildButtonState.OutOfBlock;
        stateBuildButton.Apply(state, Remaining);
        stateBuildButton.SetTextBlockAmount($"{Remaining}");
        // The same condition that ClaimReward checks: finished and not yet claimed.
        claimButton.Active = state == BuildButtonState.Complete;
        iconClaimedReward.Active = IsClaimed;
        // Percent rounds down, so 199 of 200 blocks shows 99 and only a full count shows 100.
        metaGameViewController.DisplayPercentBuiltBlocks(BuildingRules.Percent(Model.BuiltBlocks, Model.BlockRequire));
    }
}
