using System.Diagnostics;
using Plumora.Bench;
using Plumora.Desktop;

// Each scripted visit runs in a process of its own, as a player's would, so that what it does first is done first: once with
// no compile profile, as on a first launch, and once with the profile that the first recorded, as on every later one.
(string Scene, Action<Session> Play)[] visits = [("merge", MergeBench.Play), ("puzzle", PuzzleBench.Play), ("home", HomeBench.Play)];
if (args is [var only, var kind, var profileFolder])
{
    CompileProfile.Start(profileFolder);
    using var own = new GameWindow((540, 960));
    visits.Single(visit => visit.Scene == only).Play(new Session(own, $"{only}.{kind}"));
    return;
}

// Given "visits", only the visits and the launch are measured, for comparing builds run after run.
AheadOfTime.Report();
if (args is not ["visits"])
{
    using var window = new GameWindow((540, 960));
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

foreach (var (scene, _) in visits)
{
    var profiles = Directory.CreateTempSubdirectory("plumora-bench-");
    foreach (var launch in new[] { "first", "later" })
    {
        using var child = Process.Start(Environment.ProcessPath!, [scene, launch, profiles.FullName]);
        child.WaitForExit();
        if (child.ExitCode != 0)
            throw new InvalidOperationException($"The {launch} {scene} visit failed.");
    }

    profiles.Delete(recursive: true);
}

LaunchBench.Run();
