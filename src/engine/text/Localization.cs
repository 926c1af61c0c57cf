/*
 * Finds the text for a term in one language's table. The chosen language and the loaded tables sit
 * together in the Tables that PerRun holds. Both public lookups end in the private Translate,
 * which asks Tables.Of for the table, so a change of language only alters which table is asked and
 * those already read stay loaded.
 */
using System.Text.Json;

namespace Plumora.Engine.Text;

/// <summary>Texts by term. A language is a folder of flat JSON tables under content/text.</summary>
public static class Localization
{
    private const string English = "English";

    public static IEnumerable<string> Languages => Content.List("text").Select(folder => Path.GetFileName(folder));

    public static string Language { get => PerRun<Tables>.Value.Language; set => PerRun<Tables>.Value.Language = value; }

    /// <summary>An unknown term is logged and stands for itself.</summary>
    public static string Translate(string term) => Translate(term, Language);

    public static string InEnglish(string term) => Translate(term, English);

    private static string Translate(string term, string language)
    {
        if (PerRun<Tables>.Value.Of(language).TryGetValue(term, out var text))
            return text;

        Log.Warning($"There is no {language} text for '{term}'.");
        return term;
    }

    private sealed class Tables
    {
        private readonly Dictionary<string, Dictionary<string, string>> _loaded = [];

        public string Language { get; set; } = English;

        public Dictionary<string, string> Of(string language) =>
            _loaded.GetValueOrDefault(language) ?? (_loaded[language] = Read(language));

        /// <summary>
        /// ToDictionary throws on a repeated key, so a term may stand in only one file of a
        /// language.
        /// </summary>
        private static Dictionary<string, string> Read(string language) => Content.List($"text/{language}")
            .SelectMany(file => JsonSerializer.Deserialize<Dictionary<string, string>>(Content.Read(file))!)
            .ToDictionary();
    }
}
