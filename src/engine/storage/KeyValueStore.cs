/*
 * Keeps ints, floats and strings in three tables that are saved together as one record. Creating
 * Loaded reads that record, or starts with empty tables, and registers a save for the end of the
 * runtime's lifetime. The setters change memory only, until Save or that final save hands the
 * tables to the save store.
 */
namespace Plumora.Engine.Storage;

/// <summary>Small values by key, written when asked and at exit. A key holds one type; read as another, it is absent.</summary>
public static class KeyValueStore
{
    public const string FileName = "preferences.data";

    private static Values Stored => PerRun<Loaded>.Value.Values;

    public static bool HasKey(string key) =>
        Stored.Ints.ContainsKey(key) || Stored.Floats.ContainsKey(key) || Stored.Strings.ContainsKey(key);

    public static int GetInt(string key, int fallback = 0) => Stored.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0) => Stored.Floats.GetValueOrDefault(key, fallback);

    public static string GetString(string key, string fallback = "") => Stored.Strings.GetValueOrDefault(key) ?? fallback;

    public static void SetInt(string key, int value) => Set(Stored.Ints, key, value);

    public static void SetFloat(string key, float value) => Set(Stored.Floats, key, value);

    public static void SetString(string key, string value) => Set(Stored.Strings, key, value);

    public static void DeleteKey(string key)
    {
        Stored.Ints.Remove(key);
        Stored.Floats.Remove(key);
        Stored.Strings.Remove(key);
    }

    public static void Save() => Runtime.Current.Saves.Save(FileName, Stored);

    private static void Set<T>(Dictionary<string, T> table, string key, T value)
    {
        // Clearing all three tables first keeps a key in one at most: after SetInt("a", 1) and
        // SetFloat("a", 2), GetInt("a") gives its fallback, 0.
        DeleteKey(key);
        table[key] = value;
    }

    private sealed class Values
    {
        /// <summary>
        /// A null read from the file becomes an empty table, so lookups need no null check.
        /// </summary>
        public Dictionary<string, int> Ints { get; set => field = value ?? []; } = [];
        public Dictionary<string, float> Floats { get; set => field = value ?? []; } = [];
        public Dictionary<string, string> Strings { get; set => field = value ?? []; } = [];
    }

    private sealed class Loaded
    {
        public Loaded() => Runtime.Current.Lifetime.OnEnd(() => Runtime.Current.Saves.Save(FileName, Values));

        public Values Values { get; } = Runtime.Current.Saves.Load<Values>(FileName) ?? new Values();
    }
}
