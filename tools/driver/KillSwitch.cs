namespace Plumora.Driver;

/// <summary>
/// Kills the app at a moment that a test chooses: what was saved until then reaches the disk, which then fails from a
/// chosen write or move on, until the app is closed.
/// </summary>
/// <param name="operation">The first disk operation after the moment that fails, counted from 1.</param>
public sealed class KillSwitch(int operation)
{
    private FaultyDisk? _disk;
    private int _failsFrom = int.MaxValue;

    public bool IsThrown { get; private set; }

    /// <summary>Stands between the app and its data folder: a launch's <see cref="Launch.Disk"/>.</summary>
    public IDisk Wrap(IDisk folder) => _disk = new FaultyDisk(folder, tried => tried >= _failsFrom);

    /// <summary>Only the first call counts.</summary>
    public void Throw(TestApp app)
    {
        if (IsThrown)
            return;

        IsThrown = true;
        app.Log.Expect("Saving");
        app.Runtime.Saves.Drain();
        _failsFrom = _disk!.Operations + operation;
    }

    /// <summary>Closes the app on the failing disk, and launches it again on a sound one.</summary>
    public TestApp Restart(TestApp app) => app.Restart(whileClosed: () => _failsFrom = int.MaxValue);
}
