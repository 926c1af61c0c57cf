using GameS.GamePlays.Tessaro.Gameplay.GameEvents;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>A tick for picking a block up, a bump for setting it down, and three quick ticks for every layer that goes.</summary>
public sealed class GameplayVibrationController
{
    private const int BurstTicks = 3;
    private const float BurstGap = 0.06f;

    private readonly Lifetime _disposable = new();

    public void OnSetupEvents()
    {
        _disposable.Subscribe<BlockSelectEvent>(_ => Tick());
        _disposable.Subscribe<BlockDeselectEvent>(_ => Haptics.Play(HapticPreset.LightImpact));
        _disposable.Subscribe<BlockDestroyedEvent>(_ => Burst());
    }

    public void Clean() => _disposable.End();

    private static void Tick() => Haptics.Play(HapticPreset.Selection);

    private static void Burst()
    {
        for (var tick = 1; tick <= BurstTicks; tick++)
            Runtime.Current.After(tick * BurstGap, Tick);
    }
}
