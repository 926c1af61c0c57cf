/*
 * Checks the effects, sounds and vibrations that go with play, and the switches that mute them.
 * Events come either from a real drag or straight from the Bus, and the results are read from the
 * effects on the board, the log of sounds and a recording vibrator.
 */
using GameS.GamePlays.Tessaro.Scripts.Gameplay;
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;
using static Plumora.Engine.Services.HapticPreset;
using static Plumora.Tests.BlockPuzzle.Presentation.HudPlayer;

namespace Plumora.Tests.BlockPuzzle.Presentation;

public class FeedbackTests
{
    [Fact]
    public void ABlockThatLeavesIsSeenHeardAndFelt()
    {
        using var app = TestApp.Start(Arrive());
        var vibrator = new RecordedVibrator();
        // The recorder has to be in place before the drag, or the first pulses would be missed.
        app.Runtime.Device.Provide<IVibrator>(vibrator);
        app.HoldAlong((2, 2), (2, 3));

        var crumbs = app.WaitFor<BoardEffect>(1).FindAll<ParticleEmitter>().First();
        Assert.True(crumbs.Tint is { R: > 0.8f, G: < 0.3f, B: < 0.3f }, "The crumbs should be red.");
        app.Release();
        app.Wait(1.2);

        Assert.Null(app.Find<BoardEffect>());
        // The first set is the required part; other sounds may have played as well.
        Assert.Superset(new HashSet<string> { "music/puzzle", "puzzle/block_pick", "puzzle/block_exit" }, app.Sounds.ToHashSet());
        // Four pulses in all are expected, so a repeated one fails just as a missing one does.
        Assert.Equal(1 + 3, vibrator.Played.Count(preset => preset == Selection));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void EachSwitchSilencesItsOwn(int row)
    {
        using var app = TestApp.Start(Arrive());
        app.Tap(app.Hud.pauseGameButton);
        var settings = app.WaitFor<SettingPopupInGame>();
        app.Tap(new[] { settings.soundToggle, settings.musicToggle, settings.vibrationToggle }[row]);
        // All three settings are compared each time, so a switch that also changed a neighbour
        // would fail.
        Assert.Equal((row == 0, row == 1, row == 2), (Sound.Mixer.EffectsMuted, Sound.Mixer.MusicMuted, !Haptics.Enabled));
    }

    [Fact]
    public void EveryEffectHasPlayedOutBeforeThePoolTakesItBack()
    {
        using var app = TestApp.Start(Arrive());
        var block = app.BlockAt((2, 2))!;
        // The events are wrapped in actions so that they go out one by one; published together,
        // their effects would overlap and Find could not tell them apart.
        Action[] messages =
        [
            () => Bus.Publish(new FreezeGlowEffectEvent(block.Node)),
            () => Bus.Publish(new FreezeCrackEffectEvent(block.Node, block.MeshOfShape)),
            () => Bus.Publish(new SpawnBlockCrackedByHammerEffectEvent(default, EColor.Pink)),
            () => Bus.Publish(new SpawnBlockRemovedEffectEvent(default, default, EColor.Pink)),
            () => Bus.Publish(new SpawnLockedCrackEffectEvent()),
            () => Bus.Publish(new SpawnLockedGlowEffectEvent()),
            () => Bus.Publish(new SpawnBombExplosionEffectEvent()),
            () => Bus.Publish(new ConnectionCrackEffectEvent()),
        ];
        foreach (var publish in messages)
        {
            publish();
            var effect = app.Find<BoardEffect>()!;
            app.WaitUntil(() => !effect.FindAll<ParticleEmitter>().Any(emitter => emitter.IsPlaying));
            // The particles have just ended, and the effect must still be running: taking it back
            // earlier would cut them off. It then has half a second to go, which also clears the
            // board for the next one.
            Assert.True(effect.IsRunning, $"{effect.Name} was cut short.");
            app.WaitUntil(() => !effect.IsRunning, seconds: 0.5);
        }
    }

    [Fact]
    public void ARareSoundLoadsLatePlaysAndIsReleasedWithTheScene()
    {
        using var app = TestApp.Start(Arrive());
        app.Runtime.Assets.LatencyFrames = 5;
        var loaded = app.Runtime.Assets.LoadedCount;
        // Both requests arrive while the sound is still loading, and neither may be dropped: after
        // seven steps, more than the latency of five, it has played twice.
        Bus.Publish(new DoorGateMoveEvent());
        Bus.Publish(new DoorGateMoveEvent());
        Assert.DoesNotContain("puzzle/gate_move", app.Sounds);
        app.Step(7);
        Assert.Equal(2, app.Sounds.Count(sound => sound == "puzzle/gate_move"));

        app.Puzzle.sfxManager.Cleanup();
        // The count ends three below its value before the late load, so cleaning up releases the
        // late sound together with three that were loaded earlier.
        Assert.Equal(loaded - 3, app.Runtime.Assets.LoadedCount);
    }

    /// <summary>
    /// Keeps each preset in the order played, so a test can count pulses without a device.
    /// </summary>
    private sealed class RecordedVibrator : IVibrator
    {
        public List<HapticPreset> Played { get; } = [];

        public void Play(HapticPreset preset) => Played.Add(preset);
    }
}
