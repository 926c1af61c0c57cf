using System.Diagnostics;
using Plumora.Bench;
using Plumora.Desktop;

// Each scripted session runs in a process of its own, as a player's visit would, so that what it does first is done first.
(string Scene, Action<GameWindow> Play)[] sessions = [("merge", MergeBench.Play), ("puzzle", PuzzleBench.Play), ("home", HomeBench.Play)];
if (args is [var only])
{
    EarlyCompiler.Start();
    using var own = new GameWindow((540, 960));
    sessions.Single(session => session.Scene == only).Play(own);
    return;
}

using (var window = new GameWindow((540, 960)))
{
    var meter = new Meter(window);
    FloorBench.Run(meter);
    MergeBench.Run(meter);
    PuzzleBench.Run(meter);
    HomeBench.Run(meter);
    FloorBench.Rest(window);
    MergeBench.Rest(meter, window);
    PuzzleBench.Rest(meter, window);
    HomeBench.Rest(meter, window);
}

foreach (var (scene, _) in sessions)
{
    using var child = Process.Start(Environment.ProcessPath!, [scene]);
    child.WaitForExit();
    if (child.ExitCode != 0)
        throw new InvalidOperationException($"The {scene} session failed.");
}
