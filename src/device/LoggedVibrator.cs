/*
 * Writes the haptic preset to the log in place of playing it.
 */
namespace Plumora.Device;

internal sealed class LoggedVibrator : IVibrator
{
    public void Play(HapticPreset preset) => Log.Info($"[Device] Haptic: {preset}");
}
