namespace Plumora.Engine.Assets;

/// <summary>The text files that ship with the app, by their path under the content folder.</summary>
public static class Content
{
    public static bool Exists(string path) => File.Exists(PathOf(path));

    public static string Read(string path) => File.ReadAllText(PathOf(path));

    /// <summary>The paths of a folder's files and sub-folders, sorted.</summary>
    public static IEnumerable<string> List(string folder) =>
        Directory.GetFileSystemEntries(PathOf(folder)).Select(entry => $"{folder}/{Path.GetFileName(entry)}").Order(StringComparer.Ordinal);

    // Content paths are written with '/', whatever the system's separator.
    private static string PathOf(string path) => Path.Combine([Runtime.Current.Host.ContentFolder, .. path.Split('/')]);
}
