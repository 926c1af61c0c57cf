/*
 * Each case sets the mutes, plays either music or a crowd of twenty effects, and measures the
 * loudest sample of one second that the test mixes itself.
 */
namespace Plumora.Tests.Engine;

public class MixerTests
{
    [Theory]
    [InlineData(false, false, false, true)]
    [InlineData(false, true, false, false)]
    [InlineData(false, false, true, true)]
    [InlineData(true, true, false, true)]
    [InlineData(true, false, true, false)]
    public void Each_mute_silences_its_own_and_a_crowd_never_clips(bool isMusic, bool effectsMuted, bool musicMuted, bool isHeard)
    {
        using var host = new HeadlessHost();
        var mixer = host.Runtime.Mixer;
        mixer.HasOutput = true;
        var clip = SoundClip.Named("ui/reward");
        var probe = mixer.Play(clip);
        // The clip may not be ready at once. Without this wait a muted case could pass just
        // because nothing had loaded.
        Assert.True(SpinWait.SpinUntil(() => Peak(mixer) > 0, TimeSpan.FromSeconds(20)));
        probe.Stop();
        // This second is thrown away, so that nothing left of the probe reaches the measurement.
        Peak(mixer);

        (mixer.EffectsMuted, mixer.MusicMuted) = (effectsMuted, musicMuted);
        if (isMusic)
            mixer.PlayMusic(clip);

        for (var i = 0; i < 20 && !isMusic; i++)
            mixer.Play(clip);

        Assert.InRange(Peak(mixer), isHeard ? 0.1f : 0, isHeard ? 0.96f : 0);
    }

    private static float Peak(Mixer mixer)
    {
        var second = new float[Synthesiser.SampleRate];
        mixer.Mix(second);
        return second.Max(Math.Abs);
    }
}
