using System.Text.Json;

namespace Plumora.Home;

/// <summary>What has been given so far, oldest first, as JSON in the key-value store. One that cannot be read is empty.</summary>
public abstract class RewardHistory<T> where T : class
{
    private static readonly JsonSerializerOptions Options = new() { IncludeFields = true, RespectNullableAnnotations = true };
    private static int _isRehearsed;
    private readonly string _key;

    protected RewardHistory(string key)
    {
        _key = key;
        if (Interlocked.Exchange(ref _isRehearsed, 1) == 0)
            Task.Run(Rehearse);
    }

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
            var stored = JsonSerializer.Deserialize<Stored>(KeyValueStoreUtils.GetString(_key, "{}"), Options);
            return [.. stored?.rewards.OfType<T>() ?? []];
        }
        catch (JsonException)
        {
            Log.Warning($"The history under '{_key}' cannot be read, and starts anew.");
            return [];
        }
    }

    /// <summary>
    /// Reads and writes a history of this kind once, on a spare core: the serializer builds and compiles its code for each
    /// kind of entry on first use, which would otherwise hold up the frame that gives the first prize.
    /// </summary>
    private static void Rehearse()
    {
        try
        {
            JsonSerializer.Serialize(JsonSerializer.Deserialize<Stored>("""{"rewards":[{}]}""", Options), Options);
        }
        catch (Exception)
        {
            // A rehearsal that fails leaves that work to the first real use, where any fault is met and reported.
        }
    }

    private void Save(List<T?> rewards) =>
        KeyValueStoreUtils.SetString(_key, JsonSerializer.Serialize(new Stored { rewards = rewards }, Options));

    private sealed class Stored
    {
        public List<T?> rewards = [];
    }
}
