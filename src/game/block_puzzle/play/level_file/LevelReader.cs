/*
 * Turns level text into a LevelData that has passed three checks, or throws a LevelFormatException
 * that says where it is wrong. Read parses with the shared options, then runs the entry, layout
 * and reference checks in that order. PlacedShapeData.States comes back through ReadState for the
 * JSON nested in its state strings, so both share the same null handling and error wording.
 */
using System.Text.Json;
using System.Text.Json.Serialization.Metadata;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

public static class LevelReader
{
    /// <summary>The longest level text, in characters. The largest board needs a fraction of it.</summary>
    public const int MaxLength = 2_000_000;

    private static readonly JsonSerializerOptions Options = new()
    {
        IncludeFields = true,
        TypeInfoResolver = new DefaultJsonTypeInfoResolver { Modifiers = { TakeNullAsAbsent } },
    };

    /// <summary>Reads a level and checks that a board can be built from it.</summary>
    /// <exception cref="LevelFormatException">It cannot; no other exception comes out, whatever the text.</exception>
    public static LevelData Read(string json)
    {
        LevelFormatException.Require(json.Length <= MaxLength, "file", $"longer than {MaxLength} characters");
        // The JSON parser rejects a leading byte order mark, so it is stripped first.
        var level = Parse<LevelData>(json.TrimStart('\uFEFF'), "file");
        EntryValidation.Check(level);
        LayoutValidation.Check(level);
        ReferenceValidation.Check(level);
        return level;
    }

    internal static ObjectState ReadState(string json) => Parse<ObjectState>(json, "state");

    internal static T Parse<T>(string json, string where)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(json, Options) ?? throw new LevelFormatException(where, "is null");
        }
        catch (JsonException error)
        {
            // A syntax error carries the reader's own JsonException inside; a failed conversion
            // does not. LineNumber counts from 0, hence the 1 added below.
            var problem = error.InnerException is JsonException ? "malformed JSON" : "a value of the wrong type";
            var path = error.Path?.ReplaceLineEndings(" ");
            throw new LevelFormatException(where, $"{problem} at {path}, line {error.LineNumber + 1}");
        }
        catch (ArgumentException)
        {
            throw new LevelFormatException(where, "is not valid Unicode text");
        }
    }

    /// <summary>
    /// Wraps the setters of reference-type members so that an explicit null is skipped and the
    /// initialiser's value stays: a null "state" leaves the empty list. Null for an int still
    /// fails, and nulls inside a list still get through.
    /// </summary>
    private static void TakeNullAsAbsent(JsonTypeInfo record)
    {
        foreach (var member in record.Properties.Where(member => !member.PropertyType.IsValueType))
        {
            var set = member.Set!;
            member.Set = (owner, value) =>
            {
                if (value != null)
                    set(owner, value);
            };
        }
    }
}
