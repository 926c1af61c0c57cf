namespace Plumora.Levels.Checking;

public static class CheckCommand
{
    /// <summary>Prints a verdict for each file, and for each level file of each folder. Returns the exit code.</summary>
    public static int Run(IEnumerable<string> paths, TextWriter output)
    {
        var allOk = true;
        foreach (var (file, verdict) in Workers.Map([.. paths.SelectMany(LevelFiles)], file => (file, Check(file))))
        {
            output.WriteLine($"{Path.GetFileName(Path.TrimEndingDirectorySeparator(file))}: {verdict.Text}");
            allOk &= verdict.Solution is not null;
        }

        return allOk ? 0 : 1;
    }

    // A folder that yields nothing stands for itself, so that it is reported instead of passing in silence.
    private static IEnumerable<string> LevelFiles(string path) =>
        (Directory.Exists(path) ? Directory.GetFiles(path, "*.json", new EnumerationOptions()) : [])
            .OrderBy(file => file.Length).ThenBy(file => file, StringComparer.Ordinal)
            .DefaultIfEmpty(path);

    private static Verdict Check(string path)
    {
        try
        {
            if (Directory.Exists(path))
            {
                return Verdict.Invalid("the folder holds no level file");
            }

            // Pipes and devices have no length, and reading one might never end.
            return (File.ResolveLinkTarget(path, returnFinalTarget: true) as FileInfo ?? new FileInfo(path)).Length switch
            {
                0 => Verdict.Invalid("file: is empty"),
                > LevelReader.MaxLength => Verdict.Invalid($"file: larger than {LevelReader.MaxLength} bytes"),
                _ => Verdict.Of(File.ReadAllText(path)),
            };
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException or ArgumentException)
        {
            return Verdict.Invalid($"file: cannot be read: {error.Message}");
        }
    }
}
