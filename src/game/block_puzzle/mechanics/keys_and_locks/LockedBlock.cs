/*
 * Keeps a block from being dragged until its count of locks reaches zero, through keys or hammer
 * blows. A hammer blow takes effect at once, while a key lowers the count first and shows its
 * result only when its flight ends. The models load in the background, so the count can change
 * before they exist. Both ways end in Unlock, which releases the models and restores touch.
 */
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Chains hold their block until its locks are gone. A key counts at once; the padlock waits for it.</summary>
public sealed class LockedBlock : BlockState
{
    public const string GlowAudiClipPath = "Assets/GameS/GamePlays/Tessaro/SFX/Locked Brick_Glow.mp3";
    public const string CrackAudiClipPath = "Assets/GameS/GamePlays/Tessaro/SFX/Locked Brick_Crack.mp3";

    private int _remainLockCount;
    /// <summary>
    /// The number on the label. It trails the real count while a key is flying and only falls until
    /// the next Init.
    /// </summary>
    private int _shownCount;
    private Label? _counterText;
    private Node? _chainInstance;
    private Node? _lockInstance;
    private Node _padlockSeat = null!;
    private IDisposable? _eventSubscription;

    public override EBlockInteraction ReactionType => EBlockInteraction.Lock;
    public override bool IsActive => _remainLockCount > 0;

    /// <summary>
    /// Read from the seat and not from the padlock, because KeyEffect still needs the place after
    /// Unlock has released the model.
    /// </summary>
    private Vector3 PadlockPosition => _padlockSeat.WorldPosition;

    public void Init(BaseBlockController blockController, ObjectState stateData, AssetReference chainAssetReference)
    {
        Block = blockController;
        _remainLockCount = _shownCount = stateData.RequireNumber;
        _padlockSeat = Block.TakeSeat(Block.LockOffset + new Vector3(0, 0, -0.4f));
        Block.SetBlockDrag(false);
        _eventSubscription = UntilCleaned.Subscribe<KeyBlockDestroyedEvent>(HandlerKeyBlockDestroyed);
        LoadModels(chainAssetReference).Forget();
    }

    public override void OnBlockSmashByHammer()
    {
        if (!IsActive)
            return;

        if (--_remainLockCount == 0)
        {
            Unlock();
            return;
        }

        ShowCount(_remainLockCount);
        PlayGlowSFX().Forget();
    }

    public override void OnBlockDestroyed() => _eventSubscription?.Dispose();

    private async Task LoadModels(AssetReference chains)
    {
        _chainInstance = await Wear(chains);
        _lockInstance = await Carry(LockTemplates.PadlockKey, _padlockSeat);
        _lockInstance.Euler = Block.LockRotate;
        _counterText = _lockInstance.FindAll<Label>().FirstOrDefault();
        // Locks may have gone while the models loaded, so the label starts from the present count;
        // if none is left, the models are released straight away.
        _counterText?.Text = $"{_shownCount = _remainLockCount}";
        if (!IsActive)
            ReleaseModels();
    }

    private void HandlerKeyBlockDestroyed(KeyBlockDestroyedEvent key)
    {
        if (IsActive)
            KeyEffect(key.KeyPosition, --_remainLockCount, isLastKey: _remainLockCount == 0).Forget();
    }

    private async Task KeyEffect(Vector3 position, int currentValue, bool isLastKey)
    {
        var key = await Carry(LockTemplates.KeyKey);
        await KeyFlight.Play(key, position, _padlockSeat.At);
        if (isLastKey)
            Unlock();

        (isLastKey ? PlayCrackSFX() : PlayGlowSFX()).Forget();
        Bus.Publish(new SpawnLockedGlowEffectEvent(PadlockPosition + new Vector3(0, 0, -0.75f)));
        // Suppose 3 locks: a key takes the count to 2 and flies, and the hammer then shows 1. The
        // key lands with 2, and the minimum keeps the label at 1.
        ShowCount(currentValue);
        AddressableLoader.ReleaseInstance(key);
    }

    // The hammer can overtake a key in flight, which must not put the number up again.
    private void ShowCount(int count) => _counterText?.CountDownTo(_shownCount = Math.Min(_shownCount, count));

    /// <summary>
    /// Runs once for each Init, since the count is lowered only while above zero and so reaches
    /// zero a single time.
    /// </summary>
    private void Unlock()
    {
        Bus.Publish(new SpawnLockedCrackEffectEvent(PadlockPosition));
        ReleaseModels();
        RestoreTouch();
    }

    private void ReleaseModels()
    {
        AddressableLoader.ReleaseInstance(_chainInstance);
        AddressableLoader.ReleaseInstance(_lockInstance);
    }

    private Task PlayGlowSFX() => PlaySound(GlowAudiClipPath);

    private Task PlayCrackSFX() => PlaySound(CrackAudiClipPath);
}
