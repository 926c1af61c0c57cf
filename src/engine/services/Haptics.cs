/*
 * Plays a preset on the device's vibrator while the switch, which starts on, is set; the vibrator
 * is looked up only then, so a missing one throws only while enabled.
 */
namespace Plumora.Engine.Services;

public enum HapticPreset { Selection, Success, Warning, Failure, LightImpact, MediumImpact, HeavyImpact, RigidImpact, SoftImpact }

public interface IVibrator
{
    void Play(HapticPreset preset);
}

public static class Haptics
{
    public static bool Enabled { get => PerRun<Switch>.Value.IsOn; set => PerRun<Switch>.Value.IsOn = value; }

    public static void Play(HapticPreset preset)
    {
        if (Enabled)
            Runtime.Current.Device.Get<IVibrator>().Play(preset);
    }

    private sealed class Switch
    {
        public bool IsOn { get; set; } = true;
    }
}
