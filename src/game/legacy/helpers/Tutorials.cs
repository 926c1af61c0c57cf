/*
 * Small tutorial pieces: a text that zooms back and forth, a pair of labels set from outside, and
 * a hint that a touch dismisses. The hint starts its pulse on its own, but OnTouchScreen has to be
 * called by whoever receives the touch.
 */
using GameS.Scripts.Controllers;

namespace GameS.Scripts.GameUI;

public sealed class TextPingPong : Component
{
    public float duration = 1;

    protected override void WhenStarted() => Node.ZoomTo(1, duration).Eased(Ease.InOutSine).Looping(backAndForth: true);
}

public sealed class TutorialTextController789 : Component
{
    public required Label _tutText;
    public required Label _infoText;

    public void SetTutText(string text) => _tutText.Text = text;

    public void SetInfoText(string s, string s1) => _infoText.Text = $"{s}/{s1}";

    public void SetActiveInfoText(bool isActive) => _infoText.Active = isActive;
}

/// <summary>A hint that pulses until the first touch of the play.</summary>
public sealed class LevelTutController : Component
{
    public required Node tutObject;
    public required GamePlayController _gamePlayController;

    private Tween? _pulse;

    public void OnTouchScreen()
    {
        // IsPlaying is false until PlayGame runs, so a touch during the countdown leaves the hint
        // up.
        if (!_gamePlayController.IsPlaying)
            return;

        _pulse?.Cancel();
        tutObject.Active = false;
    }

    protected override void WhenStarted() => _pulse = tutObject.ZoomTo(0.8f, 1).Looping(backAndForth: true);
}
