/*
 * Reads a recipe line by line into settings, voices and parts. The constructor does all the
 * reading, and Parse then expands the parts into notes. Order matters: a layer joins the voice
 * opened above it, 'play' finds only voices already defined or in stock, and '|' lines extend the
 * latest part. The first use of a beat fixes the tempo for the rest of the text.
 */
using System.Collections.Frozen;

namespace Plumora.Engine.Audio;

internal sealed class RecipeParser
{
    private const double LoudestPeak = 0.7;

    /// <summary>
    /// Built by the constructor, since Parse would refuse a text without notes. The field is still
    /// null while the stock text is read, so that text should only define voices. An error in it
    /// would fail the type's initialisation and with it every recipe.
    /// </summary>
    private static readonly FrozenDictionary<string, Voice> Stock =
        new RecipeParser(StockVoices.Text).voices.ToFrozenDictionary();

    private readonly SoundRecipe recipe = new();
    private readonly Dictionary<string, Voice> voices = [];
    private readonly List<Part> parts = [];
    private (string Name, List<Layer> Layers)? openVoice;
    private double? beatSeconds;

    private RecipeParser(string text)
    {
        foreach (var line in RecipeLine.Split(text))
        {
            Read(line);
            // Must follow Read, which takes what it knows off the line.
            line.ExpectEnd();
        }
    }

    /// <summary>A beat lasts a second unless a tempo is given before the first time that is counted in beats.</summary>
    private double BeatSeconds => beatSeconds ??= 1;

    public static SoundRecipe Parse(string text)
    {
        // Notes are made only after the whole text is read, as later '|' lines still add steps to
        // a part.
        var parser = new RecipeParser(text);
        parser.recipe.Notes.AddRange(parser.parts.SelectMany(part => part.Notes()));
        return parser.recipe.Notes.Count > 0
            ? parser.recipe
            : throw new FormatException($"Sound recipe, line {text.TrimEnd().Count('\n') + 1}: no note has been played.");
    }

    private void Read(RecipeLine line)
    {
        switch (line.Keyword)
        {
            case "peak":
                recipe.Peak = (float)line.Number("the peak", 0.01, LoudestPeak);
                break;
            case "tempo":
                // A tempo of 120 gives 0.5 s a beat. A second tempo is refused as well, because
                // the first has set the field.
                beatSeconds = beatSeconds is null
                    ? 60 / line.Number("the tempo", 30, 300)
                    : throw line.Error("the tempo must come before anything counted in beats");
                break;
            case "loop":
                recipe.LoopSeconds = line.Number("the length", 0.1, 256) * BeatSeconds;
                break;
            case "room":
                recipe.Room = new Room((float)line.Number("the level", 0, 1), line.Number("the length", 0.05, 5));
                break;
            case "echo":
                var delay = line.Number("the delay", 0.01, 2) * BeatSeconds;
                // A level below 1 makes the repeats die away and keeps the tail finite: at 0.7 it
                // lasts 20 delays.
                recipe.Echo = new Echo(delay, (float)line.Number("the level", 0.01, 0.7));
                break;
            case "voice":
                openVoice = (line.Word("the voice's name"), []);
                break;
            case "sine":
                AddLayer(new SineLayer(line), line);
                break;
            case "noise":
                AddLayer(new NoiseLayer(line), line);
                break;
            case "play":
                // Closes the voice, so a layer after this needs a new 'voice' line.
                openVoice = null;
                // FindVoice takes the first word, which leaves only steps for Read.
                parts.Add(new Part(FindVoice(line), line, BeatSeconds));
                parts[^1].Read(line);
                break;
            case "|":
                (parts.LastOrDefault() ?? throw line.Error("bars need a 'play' line above them")).Read(line);
                break;
            default:
                throw line.Error($"'{line.Keyword}' is not a keyword");
        }
    }

    private void AddLayer(Layer layer, RecipeLine line)
    {
        var (name, layers) = openVoice ?? throw line.Error("a layer needs a 'voice' line above it");
        layers.Add(layer);
        // Registers the voice anew with each layer, from a copy of the list. A voice without
        // layers is therefore never found, and a part keeps the voice as it was at its 'play'
        // line.
        voices[name] = new Voice([.. layers]);
    }

    private Voice FindVoice(RecipeLine line)
    {
        var name = line.Word("the voice's name");
        // The recipe's own voices come first, so it can replace a stock voice by reusing its name.
        return voices.GetValueOrDefault(name) ?? Stock.GetValueOrDefault(name) ?? throw line.Error($"there is no voice '{name}'");
    }
}
