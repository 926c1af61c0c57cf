using System.Runtime.CompilerServices;

namespace Plumora.Tests.Engine;

/// <summary>
/// Windows and macOS find a file by its name in any case, Linux only in its own. A picture named in the wrong case shows on
/// the first two and fails on Linux only when a player opens the rare screen that asks for it, so the names are checked
/// where they are written.
/// </summary>
public class ContentNameTests
{
    private const string Fixture =
        "art/icons/coin.svg art/home/roof.svg sounds/puzzle/pop.sound catalogues/shop.json text/English/home.json";

    [Theory]
    [InlineData("""Sprite.Named("icons/coin+icons/Coin")""", "icons/Coin")]
    [InlineData("""Content.Read($"Art/{name}.svg")""", "Art")]
    [InlineData("""Sound.Play("puzzle/Pop")""", "puzzle/Pop")]
    [InlineData("""{ "picture": "ICONS/coin.svg" }""", "ICONS/coin.svg")]
    [InlineData("""CatalogueFile.Read("catalogues/Shop.json")""", "catalogues/Shop.json")]
    [InlineData("""Content.List("text/english")""", "text/english")]
    [InlineData("""Sprite.Named("icons/coin"); Content.Read($"art/{name}.svg"); "puzzle/pop"; "text/English" """, null)]
    [InlineData("""new Node("Shop")""", null)]
    [InlineData("""new SceneEntry($"Home/{home}")""", null)]
    public void A_name_that_differs_from_its_file_only_in_case_is_found(string code, string? wrong)
    {
        var names = new ContentNames(Fixture.Split(' ').SelectMany(Folders).Distinct());
        Assert.Equal(wrong == null ? [] : [wrong], names.MisCased(code).Select(name => name.Written));
    }

    [Fact]
    public void The_code_and_the_content_name_every_content_file_in_its_own_case()
    {
        var root = Path.GetFullPath(Path.Combine(ThisFile(), "..", "..", "..", ".."));
        var content = Path.Combine(root, "content");
        var names = new ContentNames(Directory.EnumerateFileSystemEntries(content, "*", SearchOption.AllDirectories)
            .Select(entry => Path.GetRelativePath(content, entry).Replace(Path.DirectorySeparatorChar, '/')));
        var writings = new[] { ("src", "*.cs"), ("tools", "*.cs"), ("content", "*.json") }.SelectMany(place =>
            Directory.EnumerateFiles(Path.Combine(root, place.Item1), place.Item2, SearchOption.AllDirectories));

        var wrong = from file in writings
                    from name in names.MisCased(File.ReadAllText(file))
                    select $"{Path.GetRelativePath(root, file)}: \"{name.Written}\" is \"{name.Real}\"";
        Assert.Empty(wrong);
    }

    private static IEnumerable<string> Folders(string path) =>
        path.Split('/').Select((_, index) => string.Join('/', path.Split('/')[..(index + 1)]));

    private static string ThisFile([CallerFilePath] string file = "") => file;
}
