namespace Plumora.Engine.Storage;

/// <summary>The app's data folder. Names are plain file names.</summary>
public interface IDisk
{
    bool Exists(string name);

    byte[] Read(string name);

    /// <summary>Returns once the bytes are on the medium.</summary>
    void Write(string name, byte[] bytes);

    /// <summary>Replaces <paramref name="to"/> in one step.</summary>
    void Move(string from, string to);
}
