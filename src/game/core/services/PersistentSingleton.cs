namespace Plumora.Core;

/// <summary>A singleton whose node survives scene changes.</summary>
public abstract class PersistentSingleton<T> : SingletonBase<T> where T : PersistentSingleton<T>, new()
{
    protected override void OnSingletonInitialized()
    {
        Node.SetParent(Runtime.Current.Scenes.Persistent);
        Note("Marked to survive scene loads.");
    }
}
