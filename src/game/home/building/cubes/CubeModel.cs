/*
 * Reads a text model into coloured unit cubes centred on the origin. Named caches parsed models by
 * name; Parse sorts the lines into colours and layers, and Stack turns those into positions. Two
 * sets result: _filled has every cube and answers IsFilled, while Cubes lists only those with an
 * open side, in laying order.
 */
namespace Plumora.Home;

public readonly record struct Cube(Vector3 Centre, Color Color)
{
    public static readonly IReadOnlyList<Vector3> Sides =
        [Vector3.UnitX, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitX, -Vector3.UnitY, -Vector3.UnitZ];
}

/// <summary>A file of content/models: unit cubes about the origin.</summary>
public sealed class CubeModel
{
    private readonly Dictionary<Vector3, Color> _filled = [];
    /// <summary>
    /// Counted from the bottom. In a model 10 high with 2 such layers, cubes with a centre below 2
    /// - 5 = -3 belong to it, namely those at -4.5 and -3.5.
    /// </summary>
    private int _foundationLayers;

    public string Name { get; private set; } = "";
    public Vector3 Size { get; private set; }

    /// <summary>Those that can be seen, in the order in which they are laid: layer by layer, from left to right.</summary>
    public IReadOnlyList<Cube> Cubes { get; private set; } = [];

    /// <summary>The share of the cubes that stands before any block is spent.</summary>
    public float FoundationShare => (float)Cubes.Count(cube => cube.Centre.Y < _foundationLayers - Size.Y / 2) / Cubes.Count;

    public static CubeModel Named(string name)
    {
        var models = PerRun<Dictionary<string, CubeModel>>.Value;
        return models.TryGetValue(name, out var model) ? model : models[name] = Parse(Content.Read($"models/{name}.model"));
    }

    public static CubeModel Parse(string text)
    {
        var model = new CubeModel();
        var colours = new Dictionary<char, Color>();
        var layers = new List<List<string>>();
        foreach (var line in text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            switch (line.Split(' '))
            {
                case ["name", .. var words]:
                    model.Name = string.Join(' ', words);
                    break;
                case ["foundation", var count]:
                    model._foundationLayers = int.Parse(count);
                    break;
                // A colour that does not parse falls through to the exception below.
                case ["colour", [var letter], var hex, ..] when Color.TryParse(hex, out var colour):
                    colours[letter] = colour;
                    break;
                case ["layer", _]:
                    layers.Add([]);
                    break;
                // A row needs a layer line before it, and its letters must already have a colour,
                // so colours come ahead of the rows that use them.
                case [var row] when layers.Count > 0 && row.All(letter => letter == '.' || colours.ContainsKey(letter)):
                    layers[^1].Add(row);
                    break;
                default:
                    throw new FormatException($"The model '{model.Name}' has a line that makes no sense: {line}");
            }
        }

        model.Stack(layers, colours);
        return model;
    }

    public bool IsFilled(Vector3 centre) => _filled.ContainsKey(centre);

    private void Stack(List<List<string>> layers, Dictionary<char, Color> colours)
    {
        // The first layer sets the size that the others must match, so the text needs at least one
        // layer with a row.
        Size = new Vector3(layers[0][0].Length, layers.Count, layers[0].Count);
        if (layers.Any(rows => rows.Count != Size.Z || rows.Any(row => row.Length != Size.X)))
            throw new FormatException($"The layers of the model '{Name}' differ in size.");

        foreach (var (y, rows) in layers.Index())
        {
            foreach (var (fromBack, row) in rows.Index())
            {
                // Centring puts a width of 3 at -1, 0, 1 and a width of 4 at -1.5 to 1.5. Floats
                // hold such halves exactly, which lets IsFilled find neighbours by key. The first
                // row of a layer gets the highest Z.
                foreach (var (x, letter) in row.Index().Where(cell => cell.Item != '.'))
                    _filled[new Vector3(x, y, rows.Count - 1 - fromBack) - (Size - Vector3.One) / 2] = colours[letter];
            }
        }

        // Cubes with all six neighbours are left out: a solid 3 by 3 by 3 block lists 26 of its
        // 27.
        Cubes =
        [
            .. _filled.Select(cell => new Cube(cell.Key, cell.Value))
                .Where(cube => !Cube.Sides.All(side => IsFilled(cube.Centre + side)))
                .OrderBy(cube => (cube.Centre.Y, cube.Centre.X, cube.Centre.Z)),
        ];
    }
}
