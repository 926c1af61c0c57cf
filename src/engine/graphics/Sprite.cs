using System.Globalization;
using System.Text.RegularExpressions;

namespace Plumora.Engine.Graphics;

/// <summary>The borders of a nine-slice. An axis without borders simply scales.</summary>
public readonly record struct Slices(float Left, float Top, float Right, float Bottom);

/// <summary>A picture under content/art. The engine knows its size; the host rasterises it as sharp as it is drawn.</summary>
public sealed partial class Sprite
{
    public Sprite(Bitmap bitmap) => (Name, Size, Bitmap) = ("bitmap", new Vector2(bitmap.Width, bitmap.Height), bitmap);

    private Sprite(string name)
    {
        Name = name;
        Layers = [.. name.Split('+').Select(layer => Content.Read($"art/{layer}.svg"))];
        var root = RootTag().Match(Layers[0]).Value;
        Size = new Vector2(Numbers(root, "width")[0], Numbers(root, "height")[0]);
        if (Numbers(root, "data-slice") is [var left, var top, var right, var bottom])
            Slices = new Slices(left, top, right, bottom);
    }

    public string Name { get; }

    /// <summary>The natural size, in canvas units.</summary>
    public Vector2 Size { get; }

    public Slices Slices { get; }

    /// <summary>SVG documents, drawn one over the other.</summary>
    public IReadOnlyList<string> Layers { get; } = [];

    public Bitmap? Bitmap { get; }

    /// <param name="name">Such as "icons/coin", or several joined by "+" to be layered.</param>
    public static Sprite Named(string name)
    {
        var sprites = PerRun<Dictionary<string, Sprite>>.Value;
        return sprites.TryGetValue(name, out var sprite) ? sprite : sprites[name] = new Sprite(name);
    }

    public static implicit operator Sprite(string name) => Named(name);

    public override string ToString() => Name;

    private static float[] Numbers(string tag, string attribute) =>
    [
        .. Attribute().Matches(tag)
            .Where(match => match.Groups[1].Value == attribute)
            .SelectMany(match => match.Groups[2].Value.Split(' '))
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture)),
    ];

    [GeneratedRegex("<svg[^>]*>")]
    private static partial Regex RootTag();

    [GeneratedRegex("""([\w-]+)="([^"]*)" ?""")]
    private static partial Regex Attribute();
}
