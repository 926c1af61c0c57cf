using System.Text.Json;

namespace Plumora.Engine.Text;

/// <summary>Texts by term. A language is a folder of flat JSON tables under content/text.</summary>
public static class Localization
{
    public static IEnumerable<string> Languages => Content.List("text").Select(folder => Path.GetFileName(folder));

    public static string Language
    {
        get => PerRun<Table>.Value.Language;
        set => PerRun<Table>.Value.Load(value);
    }

    /// <summary>An unknown term is logged and stands for itself.</summary>
    public static string Translate(string term)
    {
        if (PerRun<Table>.Value.Texts.TryGetValue(term, out var text))
            return text;

        Log.Warning($"There is no {Language} text for '{term}'.");
        return term;
    }

    private sealed class Table
    {
        public Table() => Load("English");

        public string Language { get; private set; } = "";
        public Dictionary<string, string> Texts { get; private set; } = [];

        public void Load(string language)
        {
            Texts = Content.List($"text/{language}")
                .SelectMany(file => JsonSerializer.Deserialize<Dictionary<string, string>>(Content.Read(file))!)
                .ToDictionary();
            Language = language;
        }
    }
}
