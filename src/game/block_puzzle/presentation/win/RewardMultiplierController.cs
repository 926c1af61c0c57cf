/*
 * Moves the needle by its anchor: Value is the horizontal anchor from 0 to 1, Update shifts it
 * while the animation is active, and SliderValues divides the same range into bands. Init must
 * come before PlayAnimation, since it sets the direction and fills the labels. WinPopup polls the
 * current multiplier for its display and takes a snapshot when the player chooses the video.
 */
namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>A needle that sweeps to and fro over seven multipliers.</summary>
public sealed class RewardMultiplierController : Component, IUpdatable
{
    private static readonly int[] MultiRatio = [2, 3, 4, 5, 4, 3, 2];

    public required Label[] multiRatioTexts;
    public required Widget slider;
    public required float moveSpeed;

    private float _dir;
    private bool _isActive;
    private int _lastActiveIndex = -1;

    /// <summary>Where each band begins, and where the last one ends.</summary>
    public static IReadOnlyList<float> SliderValues { get; } = [0, 0.146f, 0.276f, 0.415f, 0.585f, 0.722f, 0.856f, 1];

    public int CurrentMultiplierValue { get; private set; }

    private float Value { get => slider.Anchor.Min.X; set => slider.Anchor = Anchor.Point(Maths.Clamp01(value), 0); }

    public void Init(float startValue)
    {
        (Value, _lastActiveIndex, _dir) = (startValue, -1, 1);
        for (var band = 0; band < MultiRatio.Length; band++)
            multiRatioTexts[band].Text = $"x{MultiRatio[band]}";
    }

    public void PlayAnimation() => (_isActive, CurrentMultiplierValue) = (true, 2);

    public void StopAnimation() => _isActive = false;

    public void SnapShotCurrentValue() => CurrentMultiplierValue = GetCurrentMultiplier();

    public int GetCurrentMultiplier() => MultiRatio[GetCurrentMultiplierIndex()];

    /// <summary>
    /// Finds the last band that begins at or before the needle. At 0.5 the walk passes 0.146, 0.276
    /// and 0.415 and stops before 0.585, which gives band 3 and x5. The limit on the loop keeps a
    /// needle at 1 in band 6.
    /// </summary>
    public int GetCurrentMultiplierIndex()
    {
        var band = 0;
        while (band < MultiRatio.Length - 1 && Value >= SliderValues[band + 1])
            band++;

        return band;
    }

    public void Update()
    {
        if (!_isActive)
            return;

        Value += Time.Delta * moveSpeed * _dir;
        // The setter clamps, so an overshoot lands exactly on 0 or 1 and the needle turns round
        // there.
        if (Value is <= 0 or >= 1)
            _dir = Value <= 0 ? 1 : -1;

        Highlight(GetCurrentMultiplierIndex());
    }

    private void Highlight(int band)
    {
        // Update calls this on every active frame, but a zoom may start only when the band
        // changes.
        if (band == _lastActiveIndex)
            return;

        if (_lastActiveIndex >= 0)
            multiRatioTexts[_lastActiveIndex].ZoomTo(1, 0.35f).Eased(Ease.OutCubic);

        multiRatioTexts[band].ZoomTo(1.3f, 0.35f).Eased(Ease.OutCubic);
        _lastActiveIndex = band;
    }
}
