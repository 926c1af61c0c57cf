/*
 * Finds the default folder for saves and claims a folder for one running copy. Claim first proves
 * that the folder can be written to, then takes the lock, so that each failure gets its own
 * message.
 */
namespace Plumora.Desktop;

public static class DataFolder
{
    public static string Default => Path.Combine(
        Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify),
        "Plumora");

    /// <summary>
    /// Creates the folder and keeps other copies out of it. The system holds the lock, so it dies with the process.
    /// </summary>
    public static IDisposable Claim(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            // The process id keeps copies starting together from colliding on the probe, which is
            // deleted as soon as it is closed.
            File.Create(Path.Combine(folder, $"{Environment.ProcessId}.probe"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new LaunchException($"Cannot write to '{folder}'. Choose another folder with --data-dir. ({failure.Message})");
        }

        try
        {
            // The lock is the open handle, not the file's existence, so the caller must keep the
            // result undisposed while using the folder.
            return new FileStream(Path.Combine(folder, "in-use"), FileMode.OpenOrCreate, FileAccess.Write, FileShare.None);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException)
        {
            throw new LaunchException($"Another copy is already running on '{folder}'. Close it, or use another --data-dir.");
        }
    }
}
