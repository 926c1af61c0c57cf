/*
 * Gives a test a uniquely named folder under the system's temporary directory, deleted with all
 * its contents on disposal.
 */
namespace Plumora.Tests.Desktop;

public sealed class TempFolder : IDisposable
{
    public string Path { get; } = Directory.CreateTempSubdirectory("plumora-").FullName;

    public string Write(string name, string text)
    {
        var file = System.IO.Path.Combine(Path, name);
        File.WriteAllText(file, text);
        return file;
    }

    public void Dispose() => Directory.Delete(Path, recursive: true);
}
