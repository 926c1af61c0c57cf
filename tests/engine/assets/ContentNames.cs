using System.Text.RegularExpressions;

namespace Plumora.Tests.Engine;

/// <summary>The ways code and content name the files under content, by their lower case.</summary>
internal sealed partial class ContentNames
{
    private readonly Dictionary<string, HashSet<string>> _names = [];
    private readonly Dictionary<string, HashSet<string>> _paths = [];

    /// <param name="paths">Every file and folder under content, such as "art/icons/coin.svg".</param>
    public ContentNames(IEnumerable<string> paths)
    {
        foreach (var path in paths)
        {
            Add(_paths, path);
            var inside = path[(path.IndexOf('/') + 1)..];
            foreach (var name in new[] { path, inside, Path.GetFileName(path) })
            {
                Add(_names, name);
                Add(_names, Path.ChangeExtension(name, null));
            }
        }
    }

    /// <summary>
    /// The quoted texts that name a content file or folder in another case, with the name they should have been. A text
    /// counts as a name only with a folder or an extension in it, since a bare word is more often a node's name than a
    /// file's. An interpolated text counts by its parts; a part that is only a folder, as in $"art/{name}.svg", is taken
    /// for a path from the top of content, since shorter ones, as in $"Home/{scene}", name scenes as often as folders.
    /// </summary>
    public IEnumerable<(string Written, string Real)> MisCased(string code) =>
        from quoted in Quoted().Matches(code)
        from part in quoted.Groups[1].Value.Split('+', '{', '}')
        where part.Contains('/') || part.Contains('.')
        let name = part.Trim('/')
        let real = (name == part ? _names : _paths).GetValueOrDefault(name.ToLowerInvariant())
        where real != null && !real.Contains(name)
        select (name, real.First());

    private static void Add(Dictionary<string, HashSet<string>> names, string name)
    {
        if (!names.TryGetValue(name.ToLowerInvariant(), out var cased))
            names[name.ToLowerInvariant()] = cased = [];

        cased.Add(name);
    }

    [GeneratedRegex("""
        "((?:[^"\\\n]|\\.)*)"
        """)]
    private static partial Regex Quoted();
}
