namespace Plumora.Bench;

/// <summary>What this machine charges for three blended textures over the whole window, and nothing else.</summary>
internal static class FloorBench
{
    public static void Run(Meter meter)
    {
        using var host = new HeadlessHost();
        host.Runtime.Scenes.Root.Add(new Canvas("Floor")).Holding(Veil(), Veil(), Veil());
        Meter.Report("floor.frame_ms", meter.WholeFrame().Milliseconds);
    }

    private static Picture Veil()
    {
        var bitmap = new Bitmap(Screen.Width, Screen.Height);
        Array.Fill(bitmap.Pixels, (byte)128);
        return new Picture(new Sprite(bitmap)) { Size = Screen.CanvasSize };
    }
}
