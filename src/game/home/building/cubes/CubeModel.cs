namespace Plumora.Home;

public readonly record struct Cube(Vector3 Centre, Color Color);

/// <summary>A file of content/models: unit cubes about the origin, in the order in which they are laid.</summary>
public sealed class CubeModel
{
    private readonly List<Cube> _cubes = [];
    private readonly List<int> _layerStarts = [];
    private readonly Dictionary<Vector3, int> _indexAt = [];
    private int _foundationLayers;

    public string Name { get; private set; } = "";
    public IReadOnlyList<Cube> Cubes => _cubes;
    public Vector3 Size { get; private set; }

    /// <summary>The share of the cubes that stands before any block is spent.</summary>
    public float FoundationShare => (float)_layerStarts[_foundationLayers] / _cubes.Count;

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
                case ["colour", [var letter], var hex, ..] when Color.TryParse(hex, out var colour):
                    colours[letter] = colour;
                    break;
                case ["layer", _]:
                    layers.Add([]);
                    break;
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

    /// <summary>The place in the order of the cube at this centre, or -1 for air.</summary>
    public int IndexAt(Vector3 centre) => _indexAt.GetValueOrDefault(centre, -1);

    /// <summary>The cubes of the layer in which a cube lies. One past the last cube gives an empty layer.</summary>
    public (int Start, int End) LayerOf(int index) => index >= _cubes.Count
        ? (index, index)
        : (_layerStarts.Last(start => start <= index), _layerStarts.First(start => start > index));

    private void Stack(List<List<string>> layers, Dictionary<char, Color> colours)
    {
        Size = new Vector3(layers[0][0].Length, layers.Count, layers[0].Count);
        if (layers.Any(rows => rows.Count != Size.Z || rows.Any(row => row.Length != Size.X)))
            throw new FormatException($"The layers of the model '{Name}' differ in size.");

        foreach (var (y, rows) in layers.Index())
        {
            _layerStarts.Add(_cubes.Count);
            foreach (var (fromBack, row) in rows.Index())
            {
                foreach (var (x, letter) in row.Index().Where(cell => cell.Item != '.'))
                {
                    var centre = new Vector3(x, y, rows.Count - 1 - fromBack) - (Size - Vector3.One) / 2;
                    _indexAt[centre] = _cubes.Count;
                    _cubes.Add(new Cube(centre, colours[letter]));
                }
            }
        }

        _layerStarts.Add(_cubes.Count);
    }
}
