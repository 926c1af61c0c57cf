/*
 * Reads the default values, lays an optional overlay over them and answers lookups by type. The
 * defaults act as the schema: Read refuses an overlay key they lack or a value of another type.
 * Parse and Plain first turn both texts into plain ints, bools and strings, so comparing runtime
 * types is enough. The values do not change after Read.
 */
using System.Text.Json;

namespace Plumora.Device;

/// <summary>
/// The remote configuration: content/config/default.json, which also says what keys there are and of what type.
/// </summary>
public sealed class RemoteValues
{
    private readonly Dictionary<string, object> _values;

    private RemoteValues(Dictionary<string, object> values) => _values = values;

    /// <param name="overlay">A JSON object of values to lay over the defaults.</param>
    /// <exception cref="FormatException">It is no such object, or has an unknown key or a value of the wrong type.</exception>
    public static RemoteValues Read(string? overlay = null)
    {
        var values = Parse(File.ReadAllText(Path.Combine(AppContext.BaseDirectory, "content", "config", "default.json")));
        foreach (var (key, value) in Parse(overlay ?? "{}"))
        {
            var standard = values.GetValueOrDefault(key) ?? throw new FormatException($"There is no key \"{key}\".");
            // Types must match exactly: over a default of 3, the text "3" is refused with "must be
            // a whole number".
            values[key] = value.GetType() == standard.GetType()
                ? value
                : throw new FormatException($"\"{key}\" must be {KindOf(standard)}.");
        }

        return new RemoteValues(values);
    }

    public int GetRemoteConfigIntValue(string key) => Get(key, 0);

    public bool GetRemoteConfigBoolValue(string key) => Get(key, false);

    public string GetRemoteConfigStringValue(string key) => Get(key, "");

    private static Dictionary<string, object> Parse(string json)
    {
        try
        {
            // The JSON text null parses without an error but gives no dictionary, so it is made to
            // fail like malformed text.
            var members = JsonSerializer.Deserialize<Dictionary<string, JsonElement>>(json) ?? throw new JsonException();
            return members.ToDictionary(member => member.Key, member => Plain(member.Value));
        }
        catch (JsonException failure)
        {
            throw new FormatException($"It is not a JSON object (line {(failure.LineNumber ?? 0) + 1}).");
        }
    }

    private static string KindOf(object value) => value switch { int => "a whole number", bool => "true or false", _ => "a text" };

    /// <summary>
    /// Whatever fits no case, such as 1.5, null or a list, stays a JsonElement. Laid over a whole
    /// number it is therefore refused.
    /// </summary>
    private static object Plain(JsonElement value) => value.ValueKind switch
    {
        JsonValueKind.String => value.GetString()!,
        JsonValueKind.True or JsonValueKind.False => value.GetBoolean(),
        JsonValueKind.Number when value.TryGetInt32(out var number) => number,
        _ => value,
    };

    private T Get<T>(string key, T fallback)
    {
        // The pattern fails both for a missing key, which gives null, and for a value of another
        // type; either is logged and answered with the fallback.
        if (_values.GetValueOrDefault(key) is T value)
            return value;

        Log.Error($"There is no remote {typeof(T).Name} \"{key}\".");
        return fallback;
    }
}
