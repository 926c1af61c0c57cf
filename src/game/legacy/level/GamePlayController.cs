/*
 * Runs the clock of a level and ties the level screen to the camera preview. Init resets the time,
 * starts the tick and then begins play, either after the countdown or on the next frame. Ticks
 * lower the time while IsPlaying is true, and the tick that finds it used up ends the level
 * through Stop.
 */
using GameS.Scripts.GameCameraPreview;
using GameS.Scripts.GameUI;

namespace GameS.Scripts.Controllers;

public readonly record struct ReplayGameEvent;

/// <summary>The timed play of a level. It has no rules but its clock.</summary>
public class GamePlayController : Component
{
    private const float TimeBetween2Tick = 1;

    public required UiGamePlayController _uiGamePlayController;
    public required GameCameraController gameCameraPreview;
    public required SoundClip timeUpSound;

    private Job? _ticking;
    private int _timeNumber;

    public bool IsPlaying { get; set; }
    public int Level { get; private set; }

    public void SetLevel(int level) => Level = level;

    public virtual void PlayGame() => IsPlaying = true;

    public virtual void Init()
    {
        var screen = _uiGamePlayController;
        // An earlier tick is cancelled first, or a second Init would leave two clocks counting
        // down together.
        _ticking?.Cancel();
        (IsPlaying, _timeNumber) = (false, Math.Max(Remote.Int(GameConstants.RK_GAME_OVER_TIME), 0));
        screen.ShowTime(_timeNumber);
        screen.SetLevel(Shell.Progress.DisplayLevel);
        // The tick starts before play does, but _CustomUpdate takes no time off until PlayGame has
        // set IsPlaying.
        _ticking = WhileEnabled.Every(TimeBetween2Tick, _CustomUpdate);
        screen.ShowCamPreview = gameCameraPreview.ShowCamPreview;
        screen.HideCamPreview = gameCameraPreview.HideCamPreview;
        screen.FlipCamPreview = gameCameraPreview.FlipCamPreview;
        if (Remote.Int(GameConstants.RK_GAME_PLAY_SHOW_ADS) == 1)
            screen.Go321Active(PlayGame);
        else
            this.NextFrame().Then(PlayGame);
    }

    public virtual void Stop()
    {
        IsPlaying = false;
        _ticking?.Cancel();
        _uiGamePlayController.DisableTouch();
    }

    public Task ProcessResult(bool isWin) => Task.CompletedTask;

    protected virtual void _CustomUpdate()
    {
        // Time up is announced one tick after the display reaches zero. From 2, the ticks show 1,
        // then 0, and the third comes here. Stop cancels the tick, so this branch does not repeat.
        if (_timeNumber <= 0)
        {
            Stop();
            Sound.Play(timeUpSound);
            _uiGamePlayController.SetGuildText("Time is up");
            _uiGamePlayController.TextRequireEffect();
            ProcessResult(isWin: false).Forget();
        }
        else if (IsPlaying)
        {
            _uiGamePlayController.ShowTime(--_timeNumber);
        }

        // Touch is closed on the tick that shows zero, ahead of the announcement.
        if (_timeNumber == 0)
            _uiGamePlayController.DisableTouch();
    }

    protected override void WhenStarted()
    {
        Init();
        SceneTransitionController.Instance.OnHide();
    }
}
