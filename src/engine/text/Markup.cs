/*
 * Turns marked-up text into letters that each carry the colour and wave in force where they stand.
 * Parse walks the text once, and TryApply changes that state at each tag; Strip runs the same
 * parse and keeps the characters. Tags do not nest: a closing tag clears the state.
 */
namespace Plumora.Engine.Text;

internal record struct Letter(char Char, Color? Color, bool Waves)
{
    public Glyph Glyph { get; set; }
    public Vector2 Origin { get; set; }
}

/// <summary>Reads the tags "color=…" and "wave". Anything else in angle brackets is ordinary text.</summary>
public static class Markup
{
    public static string Strip(string text)
    {
        var letters = new List<Letter>();
        Parse(text, letters);
        return string.Concat(letters.Select(letter => letter.Char));
    }

    internal static void Parse(ReadOnlySpan<char> text, List<Letter> letters)
    {
        var (color, waves) = (default(Color?), false);
        for (var i = 0; i < text.Length; i++)
        {
            // For "<wave>" the length is 5: the tag is the 4 characters between, and the loop's
            // own step then passes the '>'.
            var length = text[i] == '<' ? text[i..].IndexOf('>') : -1;
            if (length > 0 && TryApply(text.Slice(i + 1, length - 1), ref color, ref waves))
                i += length;
            else
                letters.Add(new Letter(text[i], color, waves));
        }
    }

    private static bool TryApply(ReadOnlySpan<char> tag, ref Color? color, ref bool waves)
    {
        // A colour that cannot be parsed ends in false, so its tag shows as text.
        if (tag is "/color")
            color = null;
        else if (tag.StartsWith("color=") && Color.TryParse(tag["color=".Length..], out var parsed))
            color = parsed;
        else if (tag is "/wave" || tag.StartsWith("wave"))
            waves = tag[0] != '/';
        else
            return false;

        return true;
    }
}
