/*
 * Wraps the key-value store so that writes reach its Save at once. Bools and int arrays have no
 * form of their own there: a bool travels as 0 or 1 and an array as comma-separated text. The
 * reader and writer of each pair must keep to the same form.
 */
namespace Plumora.Core;

/// <summary>Typed access to the key-value store that saves after every write.</summary>
public static class KeyValueStoreUtils
{
    public static int GetInt(string key, int defaultValue = 0) => KeyValueStore.GetInt(key, defaultValue);

    public static float GetFloat(string key, float defaultValue = 0) => KeyValueStore.GetFloat(key, defaultValue);

    public static string GetString(string key, string defaultValue = "") => KeyValueStore.GetString(key, defaultValue);

    /// <summary>
    /// Only a stored 1 reads as true; any other number is false.
    /// </summary>
    public static bool GetBool(string key, bool defaultValue = false) => GetInt(key, defaultValue ? 1 : 0) == 1;

    /// <summary>A piece that is no number counts as 0, so there is always at least one element.</summary>
    public static int[] LoadIntArray(string key) =>
        Array.ConvertAll(GetString(key).Split(','), piece => int.TryParse(piece, out var number) ? number : 0);

    public static void SetInt(string key, int value) => SetAndSave(KeyValueStore.SetInt, key, value);

    public static void SetFloat(string key, float value) => SetAndSave(KeyValueStore.SetFloat, key, value);

    public static void SetString(string key, string value) => SetAndSave(KeyValueStore.SetString, key, value);

    public static void SetBool(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>
    /// For example 3, 0, 7 is stored as "3,0,7", which LoadIntArray splits again.
    /// </summary>
    public static void SaveIntArray(string key, int[] array) => SetString(key, string.Join(',', array));

    /// <summary>
    /// The setters pass the store's own method in, so the write and the save that follows it stay
    /// in one place.
    /// </summary>
    private static void SetAndSave<T>(Action<string, T> set, string key, T value)
    {
        set(key, value);
        KeyValueStore.Save();
    }
}
