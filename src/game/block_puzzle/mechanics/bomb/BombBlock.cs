/*
 * Runs the bomb's clock in OnUpdate and ends the game when the time is up. Init starts the clock
 * at once and loads the model in the background, so the model fields are null at first and the
 * countdown has to work without them. The hammer and the vacuum both end in Defuse, which stops
 * the clock, releases the model and gives the block back to the player. OnAddTime sets a new time,
 * also after an explosion, but does not restart a bomb that has been defused.
 */
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>A clock that loses the level when it runs out. The hammer and the vacuum take the bomb and leave its block.</summary>
public sealed class BombBlock : BlockState
{
    private const float LowTimeThreshold = 10;
    private const float BlinkDuration = 0.15f;

    private static readonly Color NormalColor = Color.White;
    private static readonly Color BlinkColor = new(1, 0, 0);

    private float _remainingTime;
    private bool _isActive;
    private bool _isExploded;
    /// <summary>
    /// Starts at -1 so that the first frame only records its second: from 5, the first step gives
    /// 4, which is not below -1, and nothing pulses.
    /// </summary>
    private int _previousSecond = -1;
    /// <summary>
    /// Null until the label has been written once, so the first refresh writes whatever the number
    /// is.
    /// </summary>
    private int? _shownSeconds;
    private Label? _timeCounterText;
    private Node? _bombInstance;
    private Node? _effectInstance;

    public override EBlockInteraction ReactionType => EBlockInteraction.Bomb;
    /// <summary>
    /// Turns false once the time is up, while OnUpdate tests _isActive alone, because it still has
    /// to reach Explode.
    /// </summary>
    public override bool IsActive => _isActive && _remainingTime > 0;

    public void Init(BaseBlockController blockController, int maxTime)
    {
        (Block, _remainingTime, _isActive) = (blockController, maxTime, true);
        LoadModel().Forget();
    }

    public override void OnPlaying()
    {
        _effectInstance?.Active = true;
        base.OnPlaying();
    }

    public override void OnUpdate(float deltaTime)
    {
        // Nobody should lose to a bomb that a crate hides, nor to one that a door is taking away: the door opens its mouth
        // before the layer goes, and only then is the bomb disarmed.
        if (!_isActive || Block.IsCovered || Block.IsLeavingForGood)
            return;

        // The step that uses up the time only counts, and the explosion comes with the next
        // update. The flag keeps it from repeating every frame after that.
        if (_remainingTime > 0)
            CountDown(deltaTime);
        else if (!_isExploded)
            Explode();
    }

    public override void OnBlockSmashByHammer() => Defuse();

    public void OnMoveToVaccum(Node headOfVacuumTransform, float moveTime)
    {
        // The clock stops now, but the model is still flying. Defuse waits for moveTime, because
        // it releases the model.
        _isActive = false;
        _timeCounterText?.Active = false;
        if (_bombInstance != null)
            LayerExits.SuckUp(_bombInstance, headOfVacuumTransform, moveTime);

        UntilCleaned.After(moveTime, Defuse);
    }

    public override void OnBlockDestroyed() => OnClean();

    public override void OnClean()
    {
        if (_isActive)
            (_isActive, _remainingTime) = (false, -1);

        base.OnClean();
    }

    /// <summary>
    /// Replaces the time that is left: with 3 seconds to go, a call with 10 leaves 10, not 13. With
    /// 0 the bomb explodes at the next update that is not held up by a cover or a door.
    /// </summary>
    public void OnAddTime(int time) => (_remainingTime, _isExploded) = (time, false);

    public void OnForceLose() => OnAddTime(0);

    public void RefreshTimeCounterText()
    {
        // Rounded up, so 0.2 seconds still reads 1 and the label shows 0 only when the time is
        // gone.
        var seconds = (int)MathF.Ceiling(_remainingTime);
        if (_timeCounterText == null || seconds == _shownSeconds)
            return;

        _timeCounterText.Text = $"{seconds}";
        _shownSeconds = seconds;
    }

    private async Task LoadModel()
    {
        // Carry throws if the bomb was cleaned during the load, so nothing below runs for a bomb
        // that is gone.
        _bombInstance = await Carry(BombTemplate.Key, SeatInTheMiddle(z: -1.05f));
        _timeCounterText = _bombInstance.FindAll<Label>().FirstOrDefault();
        _effectInstance = _bombInstance.FindAll<Node>().FirstOrDefault(node => node.Name == BombModel.SparkName);
        RefreshTimeCounterText();
    }

    private void CountDown(float deltaTime)
    {
        _remainingTime -= deltaTime;
        var second = (int)MathF.Floor(_remainingTime);
        // The floor drops just as the rounded-up label changes: from 10.01 to 9.99 it goes from 10
        // to 9 while the label goes from 11 to 10, and that is the first pulse.
        if (_remainingTime < LowTimeThreshold && second < _previousSecond && _timeCounterText is { } clock)
            Pulse(clock);

        _previousSecond = second;
        RefreshTimeCounterText();
    }

    private static void Pulse(Label clock) => clock.Tween(BlinkDuration, t =>
    {
        clock.Scale = new Vector3(1 + 0.2f * t, 1 + 0.2f * t, 1);
        clock.Style = clock.Style with { Color = Color.Lerp(NormalColor, BlinkColor, t) };
    }).Looping(2, backAndForth: true);

    private void Explode()
    {
        // Set before the events go out: a handler that calls OnAddTime clears the flag, and
        // setting it afterwards would undo that.
        _isExploded = true;
        CameraShakeTween.Instance.TriggerShake();
        Bus.Publish(new EndGameEvent(EndGameReason.BombExplosion));
        Bus.Publish(new SpawnBombExplosionEffectEvent(PositionOf(_bombInstance)));
    }

    private void Defuse()
    {
        // Cleaning comes first, so the bomb is already inactive when RestoreTouch works out
        // whether the block may be dragged.
        OnClean();
        RestoreTouch();
        Block.SetPartBlockDeSelectState();
    }
}
