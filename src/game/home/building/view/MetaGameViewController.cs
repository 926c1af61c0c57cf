/*
 * Runs the build view around the row of models: enabling it swaps the sky, hides the scenery and
 * enlarges the row, and disabling it undoes this and returns the row to the home. Opening and
 * switching models both end in Present, which tells the listeners and sets the arrows. A claim
 * goes through HoldCoinDisplay and ClaimReward, after which the first arriving coin reveals the
 * counter.
 */
namespace Plumora.Home;

/// <summary>The build view. It opens when its node is switched on, and takes the row of models over until it closes.</summary>
public sealed class MetaGameViewController : Component
{
    public required Button nextButton;
    public required Button previousButton;
    public Button? backButton;
    public required Picture bgImage;
    public required Sprite bgHome;
    public required Sprite bgMetaGameMode;
    public Node? frameInHome;

    /// <summary>The hint that a finished model can be turned.</summary>
    public required Node rotateObject;

    public Node? viewHome;
    public required Label builtBlockText;
    public required ProgressBar builtBlockBar;
    public required Label modelNameText;
    public required Template nodeTemplate;
    public required Node nodeContainer;
    public required ParticleEmitter confettiParticle;
    public required ModelsMetaGameController modelsController;
    public required CoinDisplay coinDisplay;
    public required ParticleEmitter coinEffect;
    public required SoundClip switchTabAudio;
    public required SoundClip getCoinsAudio;
    public UiTabBuildModel? uiTabBuildModel;
    public Action? OnBuildSuccess;
    public Action? OnChangeModel;

    private readonly List<NodeController> _nodeControllers = [];
    private Lifetime? _coinSequence;
    private bool _awaitsFirstCoin;

    public void SetTextModelName(string modelName) => modelNameText.Text = $"{modelsController.CurrentIndex + 1}. {modelName}";

    public void DisplayPercentBuiltBlocks(int percent)
    {
        builtBlockText.Text = $"{percent}%";
        builtBlockBar.Value = percent / 100f;
    }

    /// <summary>
    /// Adds one dot per model to those already there, so it belongs after the row's Init and runs
    /// once; before Init there are no models to count.
    /// </summary>
    public void InitNodeVisual() =>
        _nodeControllers.AddRange(modelsController.models.Select(_ => Dot(nodeTemplate.Create(parent: nodeContainer))));

    public void UpdateNodeVisual(int currentIndex)
    {
        foreach (var (index, dot) in _nodeControllers.Index())
            dot.SetSprite(index == currentIndex ? 1 : 0);
    }

    /// <summary>
    /// Needs the finished model to be the shown one. The hint stays until that model's first turn,
    /// or until Present hides it on a switch.
    /// </summary>
    public void FirstCompleted()
    {
        confettiParticle.Play();
        modelsController.ResetFirstTouch();
        rotateObject.Active = true;
    }

    public void SetActiveFalseRotateObject() => rotateObject.Active = false;

    public void SwitchModel(int offset)
    {
        Sound.Play(switchTabAudio);
        modelsController.ChangeTarget(offset);
        Present();
    }

    /// <summary>
    /// Only flips the nodes; WhenDisabled does the restoring, however the page gets closed.
    /// </summary>
    public void OnClickBack()
    {
        Node.Active = false;
        viewHome?.Active = true;
    }

    public void UpdateStateModelInHome() => uiTabBuildModel?.Refresh();

    /// <summary>Keeps the counter at the present balance until the coins of a claim have reached it.</summary>
    public void HoldCoinDisplay()
    {
        coinDisplay.Refresh(isPlayAnimation: false);
        // The number is brought up to date first and then frozen, so this must happen before the
        // payout; ShowCoinsBriefly refreshes it again.
        coinDisplay.DisableRefresh();
    }

    public void ClaimReward()
    {
        // The burst has 14 coins, but only the first to arrive may start the counter's sequence.
        _awaitsFirstCoin = true;
        coinEffect.Play();
    }

    public void SetUpModels(Vector3 newScale, float posY) => modelsController.SetUpModels(newScale, posY);

    public void PutRowAtHome()
    {
        // False forbids turning, despite the method's name.
        modelsController.UnLockRotate(false);
        SetUpModels(new Vector3(1.15f), 0.9f);
    }

    protected override void WhenStarted()
    {
        nextButton.Clicked += () => SwitchModel(1);
        previousButton.Clicked += () => SwitchModel(-1);
        backButton?.Clicked += OnClickBack;
        coinEffect.Arrived += OnCoinArrived;
        modelsController.FirstTouchDetected += SetActiveFalseRotateObject;
    }

    protected override void WhenEnabled()
    {
        bgImage.Sprite = bgMetaGameMode;
        frameInHome?.Active = false;
        modelsController.Node.Active = true;
        modelsController.UnLockRotate(true);
        SetUpModels(new Vector3(1.5f), -0.5f);
        // A sequence cut off by closing can leave the counter on, so each opening starts with it
        // hidden.
        coinDisplay.Node.Active = false;
        Present();
    }

    protected override void WhenDisabled()
    {
        // A node that is being destroyed is disabled too, and then the home must not be touched.
        if (!IsAlive)
            return;

        bgImage.Sprite = bgHome;
        frameInHome?.Active = true;
        modelsController.Node.Active = BuildingRules.ShowsRowAtHome;
        // Goes before PutRowAtHome, because it sets MaxUnlockedIndex and shows that model, the one
        // whose turning is then forbidden.
        modelsController.OnMoveBuildingModel();
        PutRowAtHome();
        UpdateStateModelInHome();
    }

    private static NodeController Dot(Node node)
    {
        node.At = default;
        return node.Get<NodeController>();
    }

    private void Present()
    {
        if (modelsController.Current.IsFinished)
            OnBuildSuccess?.Invoke();

        OnChangeModel?.Invoke();
        previousButton.Active = modelsController.CurrentIndex > 0;
        nextButton.Active = modelsController.CurrentIndex < modelsController.ModelCount - 1;
        // Comes after both listeners, so a hint that they switched on would not last.
        SetActiveFalseRotateObject();
    }

    private void OnCoinArrived()
    {
        if (!_awaitsFirstCoin)
            return;

        _awaitsFirstCoin = false;
        // Ends a sequence still running from an earlier claim, or two would drive the same alpha;
        // the child lifetime also ends the new one when the view is disabled.
        _coinSequence?.End();
        ShowCoinsBriefly(_coinSequence = WhileEnabled.Child()).Forget();
    }

    private async Task ShowCoinsBriefly(IOwner owner)
    {
        var counter = coinDisplay.Node;
        Sound.Play(getCoinsAudio);
        counter.Active = true;
        await owner.Tween(0.2f, t => counter.Alpha = t);
        coinDisplay.Refresh(isPlayAnimation: true);
        await owner.Tween(1.5f, t => counter.Alpha = 1 - t).Eased(Ease.InCubic);
        counter.Active = false;
    }
}
