using System.Diagnostics;
using Plumora.Desktop;

namespace Plumora.Bench;

/// <summary>Medians of what one frame costs, printed as "name value".</summary>
internal sealed class Meter(GameWindow window)
{
    private const int Frames = 300;

    /// <summary>Long enough for the runtime to have optimised whatever is hot.</summary>
    private static readonly TimeSpan WarmUp = TimeSpan.FromSeconds(1.5);

    public static void Report(string name, double value) => Console.WriteLine($"{name} {value:0.###}");

    /// <param name="frame">What is measured.</param>
    /// <param name="between">What the player does meanwhile, which is not.</param>
    public static (double Milliseconds, double Bytes) Measure(Action frame, Action? between = null)
    {
        for (var warming = Stopwatch.StartNew(); warming.Elapsed < WarmUp; frame())
            between?.Invoke();

        var (times, bytes) = (new double[Frames], new double[Frames]);
        for (var i = 0; i < Frames; i++)
        {
            between?.Invoke();
            var (allocated, start) = (GC.GetAllocatedBytesForCurrentThread(), Stopwatch.GetTimestamp());
            frame();
            times[i] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            bytes[i] = GC.GetAllocatedBytesForCurrentThread() - allocated;
        }

        return (times.Order().ElementAt(Frames / 2), bytes.Order().ElementAt(Frames / 2));
    }

    /// <summary>A frame's two steps of the physics library, on the bodies of the running scene.</summary>
    public static (double Milliseconds, double Bytes) PhysicsAlone(Action? between = null)
    {
        var (world, iterations) = (Runtime.Current.Physics.Simulation, PhysicsWorld.Iterations);
        return Measure(() =>
        {
            world.Step(PhysicsWorld.StepTime, ref iterations);
            world.Step(PhysicsWorld.StepTime, ref iterations);
        }, between);
    }

    public TestApp Start(Launch launch) => TestApp.Start(launch with { Typeface = window.Typeface });

    /// <summary>A whole frame, each waiting for its turn at sixty a second as the frames of a visit do.</summary>
    public (double Milliseconds, double Bytes) PacedFrame()
    {
        var pacer = new FramePacer();
        return WholeFrame(() => pacer.WaitForNextFrame());
    }

    /// <summary>Logic, drawing, the graphics card's work to its end, and showing the result.</summary>
    public (double Milliseconds, double Bytes) WholeFrame(Action? between = null) => Measure(() =>
    {
        Runtime.Current.Step();
        window.Draw();
        window.Gl.Finish();
        window.Present();
    }, between);
}
