using System.Text.Json;

namespace Plumora.Home;

/// <summary>What has been given so far, oldest first, as JSON in the key-value store. One that cannot be read is empty.</summary>
public abstract class RewardHistory<T>(string key) where T : class
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true, RespectNullableAnnotations = true };

    public bool IsEmpty => Load().Count == 0;

    public void Push(T reward) => Save([.. Load(), reward]);

    /// <summary>Removes up to that many entries and gives them, newest first.</summary>
    public IEnumerable<T> Pop(int count)
    {
        var rewards = Load();
        Save([.. rewards.SkipLast(count)]);
        return rewards.TakeLast(count).Reverse();
    }

    private List<T> Load()
    {
        try
        {
            var stored = JsonSerializer.Deserialize<Stored>(KeyValueStoreUtils.GetString(key, "{}"), Options);
            return [.. stored?.rewards.OfType<T>() ?? []];
        }
        catch (JsonException)
        {
            Log.Warning($"The history under '{key}' cannot be read, and starts anew.");
            return [];
        }
    }

    private void Save(List<T?> rewards) =>
        KeyValueStoreUtils.SetString(key, JsonSerializer.Serialize(new Stored { rewards = rewards }, Options));

    private sealed class Stored
    {
        public List<T?> rewards = [];
    }
}
