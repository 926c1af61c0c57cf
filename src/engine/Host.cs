namespace Plumora.Engine;

/// <summary>Everything a run takes from the outside world. The same host and the same input give the same run.</summary>
public sealed record Host
{
    /// <summary>The screen in pixels. It keeps this shape for the whole run, whatever happens to the window.</summary>
    public required (int Width, int Height) Screen { get; init; }

    public required int Seed { get; init; }
    public required IClock Clock { get; init; }
    public required IDisk Disk { get; init; }
    public required ILogSink Log { get; init; }
    public required ITypeface Typeface { get; init; }
    public string ContentFolder { get; init; } = ShippedContent;

    /// <summary>The content that ships beside the program.</summary>
    public static string ShippedContent { get; } = Path.Combine(AppContext.BaseDirectory, "content");
}
