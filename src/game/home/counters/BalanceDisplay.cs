/*
 * Shows a balance in a label and rolls the number to each new value. A subclass supplies only the
 * property to follow. Subscribing in WhenEnabled delivers the current value at once, and later
 * changes take the same path through OnValueChange. The field _countedTo holds the last number
 * counted to, which is where the next count starts. DisableRefresh holds that number while the
 * balance moves on, and Refresh ends the hold.
 */
using R3;

namespace Plumora.Home;

/// <summary>A counter that follows a balance. A popup can freeze it until a reward has flown in.</summary>
public abstract class BalanceDisplay : Component
{
    private const float CountSeconds = 0.2f;

    public required Label coinText;

    private Tween? _counting;
    private int _countedTo;
    private bool _isDisableAutoRefresh;

    protected abstract ReactiveProperty<int> Balance { get; }

    public void DisableRefresh() => _isDisableAutoRefresh = true;

    public void Refresh(bool isPlayAnimation)
    {
        _isDisableAutoRefresh = false;
        // With the start already on the balance, OnValueChange finds nothing to count and the
        // number jumps.
        if (!isPlayAnimation)
            _countedTo = Balance.Value;

        OnValueChange(Balance.Value);
    }

    protected override void WhenEnabled() => Balance.Subscribe(OnValueChange).Until(WhileEnabled);

    private void OnValueChange(int value)
    {
        _counting?.Cancel();
        // Settles a cancelled count on its target. While frozen, _countedTo stays put, so a
        // counter held at 100 with a balance of 150 later counts from 100 to 150.
        Show(_countedTo, swell: 0);
        if (_isDisableAutoRefresh || value == _countedTo)
            return;

        // Copied because the tween reads it on later frames, after _countedTo has moved on.
        var from = _countedTo;
        _countedTo = value;
        _counting = WhileEnabled
            .Tween(CountSeconds, t => Show((int)Math.Round(double.Lerp(from, value, t)), Ease.Pulse(t)))
            .Unscaled();
    }

    private void Show(int value, float swell)
    {
        coinText.Text = $"{value}";
        coinText.Zoom = 1 + 0.12f * swell;
    }
}

public sealed class CoinDisplay : BalanceDisplay
{
    public required Node coinVisualTransform;

    /// <summary>The coin icon, which flying coins aim for.</summary>
    public Node CoinVisualTransform => coinVisualTransform;

    protected override ReactiveProperty<int> Balance => Shell.Progress.CoinValueReactiveProperty;
}

public sealed class BlockDisplay : BalanceDisplay
{
    protected override ReactiveProperty<int> Balance => Shell.Resolve<MetaGameDataController>().BlockValueReactiveProperty;
}
