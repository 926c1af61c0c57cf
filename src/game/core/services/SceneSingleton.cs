namespace Plumora.Core;

/// <summary>A singleton that belongs to one scene and is forgotten with it.</summary>
public abstract class SceneSingleton<T> : SingletonBase<T> where T : SceneSingleton<T>, new()
{
    protected override void OnSingletonInitialized() => Note($"Initialized in scene: {Runtime.Current.Scenes.Root.Name}");

    protected override void WhenDestroyed()
    {
        if (Current != this)
            return;

        Note("Scene singleton instance destroyed, resetting static reference.");
        Current = null;
    }
}
