using System.Diagnostics;
using System.Runtime;
using Plumora.Desktop;

namespace Plumora.Bench;

/// <summary>
/// A scripted visit to one scene, paced and drawn as the program does it, and how long each whole frame took: its 99th
/// percentile, its longest, and apart from those the frame that changed the scene and ended the visit, if one did. Of the
/// longest, also when it came and what the runtime did in it, compiling and collecting, for that is most often the cause.
/// </summary>
/// <param name="name">What the figures are printed under.</param>
internal sealed class Session(GameWindow window, string name)
{
    private readonly FramePacer _pacer = new();
    private readonly Stopwatch _visit = new();
    private readonly List<double> _frames = [];
    private readonly List<double> _sceneChanges = [];
    private double _sceneChangeCompiling;
    private Worst _worst;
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
    public void Record()
    {
        _isRecording = true;
        _visit.Start();
    }

    public void Report()
    {
        var all = _frames.Concat(_sceneChanges).Order().ToArray();
        Meter.Report($"{name}.p99_ms", all[(int)Math.Ceiling(0.99 * all.Length) - 1]);
        Meter.Report($"{name}.worst_ms", _worst.Milliseconds);
        Meter.Report($"{name}.worst_at_s", _worst.At);
        Meter.Report($"{name}.worst_stepping_ms", _worst.Stepping);
        Meter.Report($"{name}.worst_presenting_ms", _worst.Presenting);
        Meter.Report($"{name}.worst_compiling_ms", _worst.Compiling);
        Meter.Report($"{name}.worst_collecting_ms", _worst.Collecting);
        if (_sceneChanges is not [])
        {
            Meter.Report($"{name}.scene_change_ms", _sceneChanges.Single());
            Meter.Report($"{name}.scene_change_compiling_ms", _sceneChangeCompiling);
        }
    }

    private void Frame(Runtime runtime)
    {
        _pacer.WaitForNextFrame();
        var (scene, start) = (runtime.Scenes.Root, Stopwatch.GetTimestamp());
        var (compiling, collecting) = (JitInfo.GetCompilationTime(currentThread: true), GC.GetTotalPauseDuration());
        runtime.Step();
        var stepped = Stopwatch.GetTimestamp();
        window.Draw();
        window.Gl.Finish();
        var drawn = Stopwatch.GetTimestamp();
        window.Present();
        if (!_isRecording)
            return;

        var milliseconds = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
        if (runtime.Scenes.Root != scene)
        {
            // The visit ends where the scene changes: what follows belongs to the next scene.
            _sceneChanges.Add(milliseconds);
            _sceneChangeCompiling = (JitInfo.GetCompilationTime(currentThread: true) - compiling).TotalMilliseconds;
            _isRecording = false;
            return;
        }

        _frames.Add(milliseconds);
        if (milliseconds > _worst.Milliseconds)
        {
            _worst = new Worst(milliseconds, _visit.Elapsed.TotalSeconds, Stopwatch.GetElapsedTime(start, stepped).TotalMilliseconds,
                Stopwatch.GetElapsedTime(drawn).TotalMilliseconds,
                (JitInfo.GetCompilationTime(currentThread: true) - compiling).TotalMilliseconds,
                (GC.GetTotalPauseDuration() - collecting).TotalMilliseconds);
        }
    }

    /// <param name="Stepping">The game's own step, apart from drawing.</param>
    /// <param name="Presenting">Handing the drawn frame to the display, after the drawing is done.</param>
    /// <param name="Compiling">What the main thread spent compiling.</param>
    /// <param name="Collecting">How long collections stopped the game.</param>
    private readonly record struct Worst(
        double Milliseconds, double At, double Stepping, double Presenting, double Compiling, double Collecting);
}
