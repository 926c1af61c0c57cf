namespace TovikSdk;

/// <summary>An event's parameters as the SDK wants them: one flat JSON object, in plain ASCII, without white space.</summary>
public static class EventJson
{
    public static string Of(Dictionary<string, string> data) =>
        $"{{{string.Join(',', data.Select(entry => $"{Quote(entry.Key)}:{Quote(entry.Value)}"))}}}";

    private static string Quote(string? text) => text == null ? "null" : $"\"{string.Concat(text.Select(Escape))}\"";

    private static string Escape(char c) => c switch
    {
        '"' or '\\' => $"\\{c}",
        '\b' => "\\b",
        '\f' => "\\f",
        '\n' => "\\n",
        '\r' => "\\r",
        '\t' => "\\t",
        < ' ' or > '~' => $"\\u{(int)c:x4}",
        _ => $"{c}",
    };
}
