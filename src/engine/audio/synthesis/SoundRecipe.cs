namespace Plumora.Engine.Audio;

/// <summary>A sound or a piece of music as notes to be played; content/sounds/README.md describes the text form.</summary>
public sealed class SoundRecipe
{
    internal SoundRecipe()
    {
    }

    public bool Loops => LoopSeconds > 0;

    internal double LoopSeconds { get; set; }

    internal float Peak { get; set; } = 0.5f;

    internal Room? Room { get; set; }

    internal Echo? Echo { get; set; }

    internal List<Note> Notes { get; } = [];

    /// <exception cref="FormatException">The text is no recipe; the message names the line at fault.</exception>
    public static SoundRecipe Parse(string text) => RecipeParser.Parse(text);
}
