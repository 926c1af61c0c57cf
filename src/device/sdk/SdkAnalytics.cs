/*
 * Appends each event as a line to a file in the data folder, first trimming the file if the line
 * would take it past its limit. If the file cannot be read or written, the event is dropped with a
 * warning and the game goes on.
 */
using System.Text.Json;

namespace Plumora.Device;

/// <summary>Writes the events as JSON lines. When the file is full its older half goes.</summary>
public sealed class SdkAnalytics(string dataFolder)
{
    public const string FileName = "analytics.jsonl";
    public const int MostBytes = 256 * 1024;

    private readonly string _path = Path.Combine(dataFolder, FileName);

    public void LogEvent(string eventName, string json)
    {
        // The data is pasted in as it stands, so it must be valid JSON on a single line; the name
        // is quoted and escaped here.
        var line =
            $$"""{"time":"{{Runtime.Current.Clock.UtcNow:O}}","event":{{JsonSerializer.Serialize(eventName)}},"data":{{json}}}""";
        try
        {
            if (new FileInfo(_path) is { Exists: true } file && file.Length + line.Length + Environment.NewLine.Length > MostBytes)
            {
                var lines = File.ReadAllLines(_path);
                // Rounds the dropped half up: of 5 lines the first 3 go, and a lone line goes too.
                File.WriteAllLines(_path, lines[((lines.Length + 1) / 2)..]);
            }

            File.AppendAllLines(_path, [line]);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            Log.Warning($"The event {eventName} was not recorded: {failure.Message}");
        }
    }
}
