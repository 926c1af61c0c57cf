using System.Diagnostics;
using Plumora.Desktop;

namespace Plumora.Bench;

/// <summary>
/// A scripted visit to one scene, paced and drawn as the program does it, and how long each whole frame took: its 99th
/// percentile, its longest, and apart from those the frame that changed the scene and ended the visit, if one did.
/// </summary>
internal sealed class Session(GameWindow window)
{
    private readonly FramePacer _pacer = new();
    private readonly List<double> _frames = [];
    private readonly List<double> _sceneChanges = [];
    private bool _isRecording;

    /// <summary>The launch with each of its frames played through the window.</summary>
    public Launch Launch(Launch launch) => launch with
    {
        Typeface = window.Typeface,
        Prepare = app =>
        {
            launch.Prepare?.Invoke(app);
            app.Stepper = () => Frame(app.Runtime);
        },
    };

    /// <summary>Counts the frames from here on: the start-up before it is not part of the scene.</summary>
    public void Record() => _isRecording = true;

    public void Report(string scene)
    {
        var all = _frames.Concat(_sceneChanges).Order().ToArray();
        Meter.Report($"{scene}.p99_ms", all[(int)Math.Ceiling(0.99 * all.Length) - 1]);
        Meter.Report($"{scene}.worst_ms", _frames.Max());
        if (_sceneChanges is not [])
            Meter.Report($"{scene}.scene_change_ms", _sceneChanges.Single());
    }

    private void Frame(Runtime runtime)
    {
        _pacer.WaitForNextFrame();
        var (scene, start) = (runtime.Scenes.Root, Stopwatch.GetTimestamp());
        runtime.Step();
        window.Draw();
        window.Gl.Finish();
        window.Present();
        if (!_isRecording)
            return;

        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        if (runtime.Scenes.Root == scene)
            _frames.Add(milliseconds);
        else
        {
            // The visit ends where the scene changes: what follows belongs to the next scene.
            _sceneChanges.Add(milliseconds);
            _isRecording = false;
        }
    }
}
