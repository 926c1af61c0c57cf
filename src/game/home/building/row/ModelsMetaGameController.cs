/*
 * Lays the models side by side, shows the one at CurrentIndex and works out which are open. Init
 * must run first: it collects the models, gives each its price and reward, then jumps to the
 * furthest unlocked one and sets the states. ChangeTarget slides to another model, and a finished
 * one reports through OnModelBuilt, so that the next one opens. MaxUnlockedIndex is kept here and
 * passed on to the record, from which the home's buttons read.
 */
namespace Plumora.Home;

/// <summary>The row of models, of which one is shown. They unlock strictly in order.</summary>
public sealed class ModelsMetaGameController : Component
{
    private const float MoveDuration = 0.35f;
    private const float Spacing = 10;

    public ModelMetaGameController[] models = [];
    public Action? BuildDoneAction;

    private Tween? _slide;

    /// <summary>The shown model was really turned for the first time since <see cref="ResetFirstTouch"/>.</summary>
    public event Action? FirstTouchDetected;

    public int ModelCount => models.Length;
    public int CurrentIndex { get; private set; }
    public int MaxUnlockedIndex { get; private set; }
    public ModelMetaGameController Current => models[CurrentIndex];

    private static MetaGameDataController Record => Shell.Resolve<MetaGameDataController>();
    /// <summary>
    /// Model 2 stands at X = 20 within the row, so the row moves to -20 to bring it to the middle.
    /// </summary>
    private float TargetX => -Spacing * CurrentIndex;

    public void Init()
    {
        models = [.. Node.FindAll<ModelMetaGameController>()];
        foreach (var (index, model) in models.Index())
        {
            model.Node.Position = model.Node.Position with { X = Spacing * index };
            // Set before the states are worked out, since IsFinished compares against it; the
            // remote keys count from 1.
            model.BlockRequire = Remote.Int($"blocks_required_model_{index + 1}");
            model.TotalCoinsReward = Remote.Int($"reward_model_{index + 1}");
            model.BuildDoneAction = OnModelBuilt;
            model.rotate3DObject.OnFirstRotation += () => FirstTouchDetected?.Invoke();
        }

        OnMoveBuildingModel();
        UpdateModelStates();
    }

    public ModelState GetCurrentState() => Current.State;

    public string GetModelName() => Current.NameModel;

    public int GetBuiltBlocks() => Current.BuiltBlocks;

    public int GetBlockRequire() => Current.BlockRequire;

    public int GetCoinsReward() => Current.TotalCoinsReward;

    public ShopBundleConfig GetItemReward() => Current.Node.Get<RewardOfModel>().items;

    public void UnLockRotate(bool canRotate) => models[MaxUnlockedIndex].LockRotate(canRotate);

    public void ResetFirstTouch() => Current.rotate3DObject.FirstRotationDetected = false;

    /// <summary>Jumps to the furthest unlocked model.</summary>
    public void OnMoveBuildingModel()
    {
        // Needs at least one model, as an upper bound of -1 makes Clamp throw.
        MaxUnlockedIndex = Math.Clamp(Record.MaxModelUnlocked, 0, ModelCount - 1);
        Show(MaxUnlockedIndex);
        Node.Position = Node.Position with { X = TargetX };
    }

    public void ChangeTarget(int offset)
    {
        var index = Math.Clamp(CurrentIndex + offset, 0, ModelCount - 1);
        if (index == CurrentIndex)
            return;

        Show(index);
        UpdateModelStates();
        // Starts from wherever the row stands, so a second press during a slide goes on without a
        // jump.
        _slide = this.Tween(Node.Position.X, TargetX, MoveDuration, x => Node.Position = Node.Position with { X = x })
            .Eased(Ease.OutQuad).Unscaled();
    }

    public void SetUpModels(Vector3 newScale, float posY)
    {
        foreach (var model in models)
            this.Tween(model.Node.Scale, newScale, SetupModels.Seconds, scale => model.Node.Scale = scale);

        this.Tween(Node.Position.Y, posY, SetupModels.Seconds, y => Node.Position = Node.Position with { Y = y });
    }

    /// <summary>
    /// A model is reached when its predecessor is finished. With only 0 and 1 of four finished, the
    /// states become Built, Built, NotBuilt, Locked, and MaxUnlockedIndex is 2. While building is
    /// closed all are locked and the record stays untouched.
    /// </summary>
    public void UpdateModelStates()
    {
        if (!BuildingRules.IsOpen)
        {
            Array.ForEach(models, model => model.SetState(ModelState.Locked));
            return;
        }

        foreach (var (index, model) in models.Index())
        {
            var isReached = index == 0 || models[index - 1].IsFinished;
            if (isReached)
                MaxUnlockedIndex = index;

            model.SetState(model.IsFinished ? ModelState.Built : isReached ? ModelState.NotBuilt : ModelState.Locked);
        }

        Record.BlockRequireOfCurrentModel = models[MaxUnlockedIndex].BlockRequire;
        // The stored index only rises here, while the price above is written each time.
        if (Record.MaxModelUnlocked >= MaxUnlockedIndex)
            return;

        Record.MaxModelUnlocked = MaxUnlockedIndex;
        DLog.Log($"Model được mở gần nhất: {MaxUnlockedIndex}");
    }

    private void Show(int index)
    {
        // A slide still running would otherwise overwrite the jump in OnMoveBuildingModel.
        _slide?.Cancel();
        CurrentIndex = index;
        foreach (var model in models)
            model.Node.Active = model == Current;
    }

    private void OnModelBuilt()
    {
        // The listener runs before the states change, so it still finds the State from before the
        // last block, though IsFinished is already true.
        BuildDoneAction?.Invoke();
        UpdateModelStates();
    }
}
