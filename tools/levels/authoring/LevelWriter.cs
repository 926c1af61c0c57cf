/*
 * Builds the JSON by hand, because the line layout matters to reviewers. The public Write for a
 * level formats rows and shapes through the private overloads, which all end in Object, where null
 * means that a member is left out. Draft calls the overload for states earlier, since a shape
 * stores its states as JSON text.
 */
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Plumora.Levels.Authoring;

/// <summary>Writes a level for people to review: a floor row or a placed shape a line, without unused members.</summary>
public static class LevelWriter
{
    /// <summary>
    /// Chunk cuts the flat gridState into rows, so gridWidth must be at least 1.
    /// </summary>
    public static string Write(LevelData level) => $$"""
        {
          "levelName": {{Quoted(level.levelName ?? "")}},
          "gridWidth": {{level.gridWidth}},
          "gridHeight": {{level.gridHeight}},
          "timePlay": {{level.timePlay}},
          "levelType": {{level.levelType}},
          "gridState": [
            {{Lines(level.gridState.Chunk(level.gridWidth).Select(row => string.Join(", ", row.Select(Literal))))}}
          ],
          "placedShapes": [
            {{Lines(level.placedShapes.Select(Write))}}
          ],
          "doorIndices": {{List(level.doorIndices)}}
        }

        """;

    /// <summary>
    /// The colour depends on the kind of state, not on its value, so an inner colour numbered 0 is
    /// still written. An open gate, Lock with 0, comes out with State alone.
    /// </summary>
    public static string Write(ObjectState state) => Object(
        ("State", (int)state.State),
        ("RequireNumber", state.RequireNumber == 0 ? null : state.RequireNumber),
        ("ColorType", state.State == AllBlockState.InnerBlock ? (int)state.ColorType : null));

    /// <summary>
    /// Group 0 is kept, because hasConnection decides and not the number. States are already JSON,
    /// so Quoted escapes them into strings within the outer JSON.
    /// </summary>
    private static string Write(PlacedShapeData shape) => Object(
        ("objectType", Quoted(shape.objectType)),
        ("posX", shape.posX),
        ("posY", shape.posY),
        ("colorType", shape.colorType == "" ? null : Quoted(shape.colorType)),
        ("variantType", shape.variantType),
        ("direction", shape.direction),
        ("iType", shape.iType == "" ? null : Quoted(shape.iType)),
        ("state", shape.state is [] ? null : List(shape.state.Select(Quoted))),
        ("hasConnection", shape.hasConnection ? Literal(true) : null),
        ("connectionGroupId", shape.hasConnection ? shape.connectionGroupId : null),
        ("adjacentConnections", shape.hasConnection ? List(shape.adjacentConnections.Select(Write)) : null),
        ("blindBoxRequireValue", shape.blindBoxRequireValue == 0 ? null : shape.blindBoxRequireValue),
        ("intersectingBlockIndices", shape.intersectingBlockIndices is [] ? null : List(shape.intersectingBlockIndices)));

    private static string Write(AdjacentConnection link) => Object(
        ("otherShapeIndex", link.otherShapeIndex),
        ("thisCell", Write(link.thisCell)),
        ("otherCell", Write(link.otherCell)),
        ("isHorizontal", Literal(link.isHorizontal)));

    private static string Write(Cell cell) => Object(("x", cell.X), ("y", cell.Y));

    /// <summary>
    /// Values are inserted as they print, so text must come through Quoted and booleans through
    /// Literal.
    /// </summary>
    private static string Object(params (string Name, object? Value)[] members) =>
        $"{{{string.Join(", ", members.Where(m => m.Value is not null).Select(m => $"\"{m.Name}\": {m.Value}"))}}}";

    private static string List<T>(IEnumerable<T> items) => $"[{string.Join(", ", items)}]";

    /// <summary>
    /// The four spaces match the indent of the placeholders in the level template.
    /// </summary>
    private static string Lines(IEnumerable<string> lines) => string.Join(",\n    ", lines);

    /// <summary>
    /// C# would print True, which is not JSON.
    /// </summary>
    private static string Literal(bool value) => value ? "true" : "false";

    private static string Quoted(string text) =>
        $"\"{JsonEncodedText.Encode(text, JavaScriptEncoder.UnsafeRelaxedJsonEscaping)}\"";
}
