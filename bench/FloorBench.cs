using Plumora.Desktop;

namespace Plumora.Bench;

/// <summary>
/// What this machine charges for three blended textures over the whole window, and nothing else: paced, as the frames of a
/// visit are, and unpaced, as each scene's own frame figure is, so that each is held against its like.
/// </summary>
internal static class FloorBench
{
    public static void Run(Meter meter)
    {
        using var host = Floor();
        Meter.Report("floor.frame_ms", meter.PacedFrame().Milliseconds);
        Meter.Report("floor.unpaced_frame_ms", meter.WholeFrame().Milliseconds);
    }

    public static void Rest(GameWindow window)
    {
        using var host = Floor();
        Bench.Rest.Report("floor.rest_cpu_ms", window, host);
    }

    private static HeadlessHost Floor()
    {
        var host = new HeadlessHost();
        host.Runtime.Scenes.Root.Add(new Canvas("Floor")).Holding(Veil(), Veil(), Veil());
        return host;
    }

    private static Picture Veil()
    {
        var bitmap = new Bitmap(Screen.Width, Screen.Height);
        Array.Fill(bitmap.Pixels, (byte)128);
        return new Picture(new Sprite(bitmap)) { Size = Screen.CanvasSize };
    }
}
