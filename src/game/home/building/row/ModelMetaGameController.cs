/*
 * Drives one model of the row: Build adds a block, raises the shown progress and stores both in
 * the record, from which BuiltBlocks and IsFinished are read back each time. The row's controller
 * sets BlockRequire and BuildDoneAction and decides the state through SetState. A finished model
 * is closed to blocks but can still be turned.
 */
namespace Plumora.Home;

public enum ModelState { Locked, NotBuilt, Building, Built }

/// <summary>One model of the row: it takes blocks, shows them, and keeps its progress in the record.</summary>
public sealed class ModelMetaGameController : Component
{
    public static readonly Quaternion RestRotation = Maths.FromEuler(new Vector3(0, 15, 0));

    public required int idModel;
    public required string nameModel;
    public required float startProgress;
    public float endProgress = 1;
    public required CubeModelView material;
    public required Rotate3DObject rotate3DObject;
    public required Picture lockModelImage;
    public Action? BuildDoneAction;

    private float _currentProgress;
    /// <summary>
    /// Shake returns here before each new jolt, so one that was cut short leaves no lasting shift.
    /// </summary>
    private Vector3 _originPosition;
    private Tween? _shakeTween;
    private Tween? _turnBack;

    public string NameModel => nameModel;
    public int BlockRequire { get; set; } = 1;
    public int TotalCoinsReward { get; set; }
    public ModelState State { get; private set; }
    public int BuiltBlocks => Record.GetBuiltBlocks(idModel);
    public bool IsFinished => BuiltBlocks >= BlockRequire;
    /// <summary>
    /// Built counts as locked too, since it takes no more blocks; turning is governed apart from
    /// this, by LockRotate.
    /// </summary>
    public bool IsLocked => State is ModelState.Locked or ModelState.Built;

    private static MetaGameDataController Record => Shell.Resolve<MetaGameDataController>();

    public void SetState(ModelState state)
    {
        State = state;
        LockRotate(state != ModelState.Locked);
        lockModelImage.Active = state == ModelState.Locked;
    }

    public void LockRotate(bool canRotate) => rotate3DObject.Enabled = canRotate;

    public void Build()
    {
        if (IsLocked)
            return;

        ResetRotation();

        // An even share of what is left, so the last block ends the model even if its price has changed on the way.
        _currentProgress = Maths.Clamp01(_currentProgress + (endProgress - _currentProgress) / (BlockRequire - BuiltBlocks));
        // With a start of 0.2 and 4 blocks the steps go 0.4, 0.6, 0.8, 1: first 0.2 + 0.8 / 4,
        // then 0.4 + 0.6 / 3, and so on.
        material.BuildTo(_currentProgress);
        Record.SetProgress(idModel, _currentProgress);
        // Comes after the share was worked out, which divides by the blocks missing before this
        // one, and before IsFinished, which reads the new count.
        Record.SetBuiltBlocks(idModel, BuiltBlocks + 1);
        Shake();
        if (IsFinished)
            BuildDoneAction?.Invoke();
    }

    protected override void WhenStarted() => _originPosition = Node.Position;

    protected override void WhenEnabled()
    {
        var stored = Record.GetProgress(idModel);
        // A stored 0 stands for no progress yet, so the model begins at its startProgress.
        _currentProgress = stored == 0 ? startProgress : Maths.Clamp01(stored);

        // It was whole at a lower price: the blocks that are now missing need a gap to fill.
        if (!IsFinished && _currentProgress >= endProgress)
            _currentProgress = float.Lerp(startProgress, endProgress, BuildingRules.Share(BuiltBlocks, BlockRequire));

        material.Show(IsFinished && stored != 0 ? endProgress : _currentProgress);
        lockModelImage.Active = false;
        ResetRotation();
    }

    private void ResetRotation()
    {
        var (turntable, from) = (rotate3DObject.Node, rotate3DObject.Node.Rotation);
        rotate3DObject.currentRotationVelocity = default;
        // A turn already under way is left to finish; a fresh one starts from the rotation
        // captured above, with the spin stopped so that it does not work against it.
        if (from != RestRotation && _turnBack is not { IsActive: true })
            _turnBack = this.Tween(0.15f, t => turntable.Rotation = Quaternion.Slerp(from, RestRotation, t)).Unscaled();
    }

    private void Shake()
    {
        _shakeTween?.Cancel();
        Node.Position = _originPosition;
        _shakeTween = Node.MoveTo(_originPosition - Vector3.UnitY * 0.05f, 0.1f).Looping(2, backAndForth: true).Unscaled();
    }
}
