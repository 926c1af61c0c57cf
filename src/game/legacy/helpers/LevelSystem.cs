/*
 * Keeps a level number in the key-value store, starting from 1 if none is saved. Both steps go
 * through SetLevel, which stores a change before it tells listeners.
 */
namespace GameS.Scripts;

/// <summary>A level counter in the key-value store, apart from the player's real progress.</summary>
public sealed class LevelSystem
{
    private const string Key = "Level";

    public event Action<int>? OnLevelChanged;

    public int CurrentLevel { get; private set; } = KeyValueStoreUtils.GetInt(Key, 1);

    public void IncreaseLevel() => SetLevel(CurrentLevel + 1);

    public void DecreaseLevel() => SetLevel(CurrentLevel - 1);

    public void SetLevel(int level)
    {
        // A step down from 1 gives 0 and is dropped.
        if (level <= 0 || level == CurrentLevel)
            return;

        CurrentLevel = level;
        SaveLevel();
        OnLevelChanged?.Invoke(level);
    }

    public void SaveLevel() => KeyValueStoreUtils.SetInt(Key, CurrentLevel);
}
