/*
 * Keeps the app's files in one folder, joining each name to its path.
 */
namespace Plumora.Engine.Storage;

public sealed class FolderDisk(string folder) : IDisk
{
    public bool Exists(string name) => File.Exists(PathOf(name));

    public byte[] Read(string name) => File.ReadAllBytes(PathOf(name));

    public void Write(string name, byte[] bytes)
    {
        using var file = new FileStream(PathOf(name), FileMode.Create, FileAccess.Write, FileShare.None);
        file.Write(bytes);
        // Empties the system's buffers too, so that SaveWriter moves a file into place only after
        // its bytes are stored.
        file.Flush(flushToDisk: true);
    }

    public void Move(string from, string to) => File.Move(PathOf(from), PathOf(to), overwrite: true);

    private string PathOf(string name) => Path.Combine(folder, name);
}
