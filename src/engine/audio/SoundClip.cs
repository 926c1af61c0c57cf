namespace Plumora.Engine.Audio;

/// <summary>A recipe under content/sounds, synthesised in the background the first time it could be heard.</summary>
public sealed class SoundClip
{
    private readonly SoundRecipe _recipe;
    private Task<float[]>? _rendering;

    private SoundClip(string name) => (Name, _recipe) = (name, SoundRecipe.Parse(Content.Read($"sounds/{name}.sound")));

    public string Name { get; }

    /// <summary>How long it plays. Asking waits for the synthesiser, so ask only of short effects.</summary>
    public float Seconds => (float)Render().Result.Length / Synthesiser.SampleRate;

    /// <summary>Null until they are ready.</summary>
    internal float[]? Samples => _rendering is { IsCompletedSuccessfully: true } done ? done.Result : null;

    public static SoundClip Named(string name)
    {
        var clips = PerRun<Dictionary<string, SoundClip>>.Value;
        if (!clips.TryGetValue(name, out var clip))
            clips[name] = clip = new SoundClip(name);

        if (Runtime.Current.Mixer.HasOutput)
            clip.Render();

        return clip;
    }

    private Task<float[]> Render() => _rendering ??= Task.Run(() => Synthesiser.Render(_recipe));
}
