/*
 * Shows the time left and the frozen state of the clock. OnInit subscribes the three handlers to
 * the timer's streams, and they listen until the HUD's lifetime ends.
 */
namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

public sealed partial class GameUIManager
{
    private const int LastMinute = 60;
    private const float PulseSeconds = 0.4f;

    public static readonly Color startColor = new(0.5686275f, 0.13725491f, 0);
    public static readonly Color endColor = Color.White;

    public required Label timeLevelText;
    public required Node redTimeBackground;
    public required Node freezeTimeContainer;
    public required Picture freezeTimeTrackingImage;
    public required FreezeUIController freezeUIController;

    private Tween? _redAlertMotionHandle;
    private Tween? _textScaleMotionHandle;

    private void OnFreezeChanged(bool isFrozen)
    {
        freezeTimeContainer.Active = isFrozen;
        EnableBoosters(!isFrozen);
        if (!isFrozen)
            ButtonOf(EBoosterItemType.TIME_FREZZE).State = BoosterItemButtonState.Normal;

        freezeUIController.SetEnabled(isFrozen);
    }

    private void UpdateFreezeTime(float shareLeft)
    {
        freezeTimeTrackingImage.Fill = Maths.Clamp01(shareLeft);
        // The digits go from white at a full share to dark red at none. Green passes 0.55 at a
        // share of about 0.48, where SetTimeColor changes between the pale and the dark style.
        freezeUIController.SetTimeColor(Color.Lerp(startColor, endColor, Maths.Clamp01(shareLeft)));
    }

    private void UpdateTimeLevelText(int secondsLeft)
    {
        // Negative time shows as 00:00, and 75 seconds as 01:15.
        var (minutes, seconds) = Math.DivRem(Math.Max(secondsLeft, 0), 60);
        timeLevelText.Text = $"{minutes:00}:{seconds:00}";
        if (secondsLeft is < 0 or > LastMinute)
            return;

        // Alerts at 60, 50, 40, 30 and 20, then on each second from 10 to 0. A running pulse is
        // left to finish, as a second would fight it over the alpha.
        if ((secondsLeft <= 10 || secondsLeft % 10 == 0) && _redAlertMotionHandle is not { IsActive: true })
        {
            redTimeBackground.Active = true;
            _redAlertMotionHandle = Pulse(0.1f, 1, alpha => redTimeBackground.Alpha = alpha)
                .Then(() => redTimeBackground.Active = false);
        }

        if (_textScaleMotionHandle is not { IsActive: true })
            _textScaleMotionHandle = Pulse(1, 1.2f, zoom => timeLevelText.Zoom = zoom);
    }

    private Tween Pulse(float from, float to, Action<float> apply) =>
        this.Tween(from, to, PulseSeconds, apply).Looping(rounds: 2, backAndForth: true);
}
