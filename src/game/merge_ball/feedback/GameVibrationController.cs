/*
 * Turns game events into haptics: a heavy impact for a combo, a light one for a merge.
 */
namespace PlumoraGame.Scripts;

public sealed class GameVibrationController : SceneSingleton<GameVibrationController>
{
    public void HandlerOnCombo() => Haptics.Play(HapticPreset.HeavyImpact);

    public void HandlerOnMergeBall() => Haptics.Play(HapticPreset.LightImpact);
}
