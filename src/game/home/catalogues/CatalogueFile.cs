using System.Text.Json;
using System.Text.Json.Serialization;

namespace Plumora.Home;

/// <summary>Authored data that can tell whether it is fit to use.</summary>
public interface ICatalogue
{
    /// <exception cref="JsonException">Its path names the entry at fault.</exception>
    void Validate();
}

/// <summary>A catalogue cannot be used. The message is one line that names the file and the entry.</summary>
public sealed class CatalogueException(string message) : Exception(message);

/// <summary>Reads the files under content/catalogues, strictly: a misspelt or missing member is an error.</summary>
public static class CatalogueFile
{
    private static readonly JsonSerializerOptions Format = new()
    {
        IncludeFields = true,
        RespectNullableAnnotations = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        Converters = { new JsonStringEnumConverter(allowIntegerValues: false), new SpriteByName() },
    };

    public static T Read<T>(string name) where T : ICatalogue
    {
        var path = $"catalogues/{name}.json";
        return Content.Exists(path) ? Parse<T>(path, Content.Read(path)) : throw new CatalogueException($"{path} is missing.");
    }

    public static T Parse<T>(string path, string json) where T : ICatalogue
    {
        try
        {
            var catalogue = JsonSerializer.Deserialize<T>(json, Format) ?? throw new JsonException("It is empty.");
            catalogue.Validate();
            return catalogue;
        }
        catch (JsonException failure)
        {
            var reason = failure.Message.Split(" Path: ")[0].ReplaceLineEndings(" ");
            throw new CatalogueException($"{path}, at {failure.Path ?? "$"}: {reason}");
        }
    }

    public static void Require(bool isSound, string entry, string rule)
    {
        if (!isSound)
            throw new JsonException(rule, $"$.{entry}", null, null);
    }

    /// <summary>Checks a list's length, and then each entry with its path.</summary>
    public static void RequireList<T>(IReadOnlyList<T> list, string name, int least, int most, Action<T, string>? check = null)
    {
        var length = least == most ? $"{least}" : most == int.MaxValue ? $"at least {least}" : $"{least} to {most}";
        Require(list.Count >= least && list.Count <= most, name, $"It must hold {length} entries, not {list.Count}.");
        foreach (var (index, entry) in list.Index())
        {
            Require(entry != null, $"{name}[{index}]", "The entry is empty.");
            check?.Invoke(entry, $"{name}[{index}]");
        }
    }

    private sealed class SpriteByName : JsonConverter<Sprite>
    {
        public override Sprite Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
        {
            var name = reader.GetString()!;
            return name.Split('+').All(layer => Content.Exists($"art/{layer}.svg"))
                ? Sprite.Named(name)
                : throw new JsonException($"There is no picture '{name}'.");
        }

        public override void Write(Utf8JsonWriter writer, Sprite value, JsonSerializerOptions options) =>
            writer.WriteStringValue(value.Name);
    }
}
