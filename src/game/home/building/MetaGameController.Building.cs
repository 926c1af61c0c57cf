/*
 * Places blocks for as long as the build button is held. The button's events set _isBuilding, and
 * Update counts down to the next wake, checks that building may go on, places one block and sets a
 * shorter wait. Build spends the block, refreshes the button state and limits how often sound and
 * sparks play.
 */
namespace Plumora.Home;

public sealed partial class MetaGameController : IUpdatable
{
    private const float SlowestInterval = 0.05f;
    private const float FastestInterval = 0.01f;
    /// <summary>
    /// Each block cuts the wait by a millisecond, so it falls from 0.05 to 0.01 seconds over 40
    /// blocks and stays there.
    /// </summary>
    private const float Quickening = 0.001f;

    private float _soundCooldown;
    /// <summary>
    /// Lets the very first block play its sound whatever the clock says.
    /// </summary>
    private double _lastSoundTime = double.NegativeInfinity;
    private float _interval = SlowestInterval;
    private float _untilWake = float.PositiveInfinity;
    private bool _isBuilding;

    /// <summary>The build loop: a held button places one block at each wake, a little sooner each time.</summary>
    public void Update()
    {
        if ((_untilWake -= Time.Delta) > 0)
            return;

        // This can only switch building off; after blocks run out, it takes a new press to start
        // again.
        _isBuilding &= CanBuild && buildButton.IsRunning;
        if (_isBuilding)
            Build();

        _untilWake = _interval = _isBuilding ? Math.Max(_interval - Quickening, FastestInterval) : SlowestInterval;
    }

    private void StartBuildLoop()
    {
        buildButton.PressedChanged += OnBuildButton;
        (_soundCooldown, _untilWake) = (buildingSound.Seconds, 0);
    }

    private void OnBuildButton(bool isDown)
    {
        _isBuilding = isDown;
        if (!isDown)
        {
            vfxBuildParticle.StopEmitting();
            return;
        }

        BuildingRules.Once("first_time_click_build_meta_game", "Fire event click build meta game first time",
            Shell.Analytics.FirstTimeClickBuildMetaGame);
    }

    private void Build()
    {
        buildingParticle.Play();

        // Many times a second: one snapshot of the record holds the placed block and the spent one, without waiting for the disk.
        Record.Together(() =>
        {
            Model.Build();
            Record.ConsumeBlock(1);
        });
        if (Model.IsFinished)
        {
            Sound.Play(doneSound);
            metaGameViewController.FirstCompleted();
            Shell.Analytics.OnCompleteBuildModelIdx(modelsController.CurrentIndex + 1);
        }

        buildButton.Interactable = CanBuild;
        CheckStateModel();
        // Sound and sparks come at most once per length of the clip, though blocks land faster
        // than that.
        if (Time.Elapsed - _lastSoundTime < _soundCooldown)
            return;

        _lastSoundTime = Time.Elapsed;
        Sound.Play(buildingSound);
        vfxBuildParticle.Play();
    }
}
