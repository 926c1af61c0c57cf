using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>
/// Ropes hold their block until each has met its scissors or the hammer. The block goes free, and the rope model goes, when
/// the last rope is cut and the last cut has finished playing.
/// </summary>
public sealed class RopeBlock : BlockState
{
    public const string CrackAudiClipPath = LockedBlock.GlowAudiClipPath;

    private const float ShakeStrength = 0.1f;

    // A rope leaves this set as soon as scissors set out for it, so that the hammer cannot count it a second time.
    private SortedSet<int> _tiedColors = [];

    /// <summary>Cuts that have left <see cref="_tiedColors"/> and are still playing.</summary>
    private int _cutsUnderWay;
    private RopeVisualController? _ropeVisualController;
    private IDisposable? _eventSubscription;
    private Tween? _currentShakeHandle;
    private Vector3 _originalPosition;

    public override EBlockInteraction ReactionType => EBlockInteraction.Rope;
    public override bool IsActive => _tiedColors.Count > 0;

    private bool IsFree => !IsActive && _cutsUnderWay == 0;

    public void Init(BaseBlockController blockController, ObjectState stateData, AssetReference ropeAssetReference)
    {
        Block = blockController;
        var registered = RopeAndScissorsManager.Instance.GetRopeColorData(Block.BlockIndex)!;
        var ropes = registered with { TotalRope = stateData.RequireNumber };
        _tiedColors = [.. ropes.Colors];
        Block.SetBlockDrag(false);
        _eventSubscription = UntilCleaned.Subscribe<ScissorsBlockDestroyedEvent>(OnScissorsDestroyed);
        LoadModel(ropeAssetReference, ropes).Forget();
    }

    /// <summary>Tells the player that the block is tied down.</summary>
    public void ShakeBlock()
    {
        StopShaking();
        var node = Block.Node;
        _originalPosition = node.Position;
        _currentShakeHandle = UntilCleaned
            .Tween(0.2f, t => node.Position = _originalPosition + new Vector3(ShakeStrength * float.SinPi(2 * t) * (1 - t * t)))
            .Then(() => Log.Info("Shake complete. Resetting position."));
    }

    public override void OnBlockSmashByHammer()
    {
        if (!IsActive)
            return;

        var colorIndex = _tiedColors.Min;
        _tiedColors.Remove(colorIndex);
        HammerCut(colorIndex).Forget();
    }

    public override void OnBlockDestroyed()
    {
        StopShaking();
        _eventSubscription?.Dispose();
    }

    private async Task LoadModel(AssetReference key, RopeColorData ropes)
    {
        _ropeVisualController = (await Wear(key)).Get<RopeVisualController>();
        _ropeVisualController.Init(ropes);
        foreach (var colorIndex in ropes.Colors.Except(_tiedColors))
            CutTheRope(colorIndex).Forget();

        // Every cut may have finished before the model arrived.
        if (IsFree)
            ReleaseRopeModel();
    }

    private void OnScissorsDestroyed(ScissorsBlockDestroyedEvent scissors)
    {
        if (scissors.TargetBlockIndex != Block.BlockIndex || !_tiedColors.Remove(scissors.ColorIndex))
            return;

        StopShaking();
        ScissorAnim(scissors.CurrentPosition, scissors.ColorIndex).Forget();
    }

    private async Task ScissorAnim(Vector3 startPosition, int colorIndex)
    {
        _cutsUnderWay++;
        var scissors = (await Carry(RopeTemplates.ScissorsKey)).Get<ScissorVisualController>();
        scissors.Init(colorIndex);
        await scissors.CutAnim(startPosition, _ropeVisualController?.GetRopeTransform(colorIndex) ?? Block.Node);
        await CutTheRope(colorIndex);
        PlayCrackSfx().Forget();
        await UntilCleaned.Delay(0.15f);
        await scissors.Hide();
        FinishCut();
        AddressableLoader.ReleaseInstance(scissors.Node);
    }

    private async Task HammerCut(int colorIndex)
    {
        _cutsUnderWay++;
        await CutTheRope(colorIndex);
        if (FinishCut())
            await PlayCrackSfx();
    }

    private Task CutTheRope(int colorIndex) => _ropeVisualController?.CutTheRope(colorIndex) ?? Task.CompletedTask;

    /// <returns>Whether this was the last cut, which sets the block free.</returns>
    private bool FinishCut()
    {
        _cutsUnderWay--;
        if (!IsFree)
            return false;

        ReleaseRopeModel();
        RestoreTouch();
        return true;
    }

    private void ReleaseRopeModel() => AddressableLoader.ReleaseInstance(_ropeVisualController?.Node);

    private void StopShaking()
    {
        if (_currentShakeHandle is not { IsActive: true })
            return;

        _currentShakeHandle.Cancel();
        Block.Node.Position = _originalPosition;
    }

    private Task PlayCrackSfx() => PlaySound(CrackAudiClipPath);
}
