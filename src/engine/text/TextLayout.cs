/*
 * Places the letters that Markup parses, working in ems so that only the room changes with the
 * size. Set tries a size, has Balanced choose the room and Arrange place the letters, and shrinks
 * until the result fits. CountLines and Arrange both break lines through LineLength, so they agree
 * on the count for a given room. Letters, Size and Extent describe the latest Set.
 */
using System.Runtime.InteropServices;

namespace Plumora.Engine.Text;

/// <summary>
/// The order counts: the value is used as the number of half widths by which a line is moved left.
/// </summary>
public enum TextAlign { Left, Centre, Right }

/// <summary>Sets a text in lines around the origin, in ems, and finds the size at which it fits its box.</summary>
internal sealed class TextLayout
{
    private const float LineHeight = 1.25f;
    private const float Tracking = 0.012f;

    private readonly List<Letter> _letters = [];

    public ReadOnlySpan<Letter> Letters => CollectionsMarshal.AsSpan(_letters);

    /// <summary>The em after any shrinking.</summary>
    public float Size { get; private set; }

    /// <summary>The room that the text takes up.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>A side of the box that is zero sets no limit.</summary>
    public void Set(string text, float size, Vector2 box, bool wraps, TextAlign align)
    {
        _letters.Clear();
        Markup.Parse(text, _letters);
        var typeface = Runtime.Current.Host.Typeface;
        foreach (ref var letter in CollectionsMarshal.AsSpan(_letters))
            letter.Glyph = letter.Char == '\n' ? default : typeface[letter.Char];

        // Each try is 4% smaller. The loop gives up below an eighth of the size, after 51 steps,
        // so a text can still overrun its box.
        for (Size = size; ; Size *= 0.96f)
        {
            Extent = Arrange(wraps && box.X > 0 ? Balanced(box.X / Size) : float.MaxValue, align) * Size;
            var fits = (box.X <= 0 || Extent.X <= box.X) && (box.Y <= 0 || Extent.Y <= box.Y);
            if (fits || Size < size / 8)
                return;
        }
    }

    /// <summary>The least room that needs no more lines, so that the last one is not left with a lone word.</summary>
    private float Balanced(float room)
    {
        const float Step = 0.5f;
        var lines = CountLines(room);
        while (lines > 1 && room > Step && CountLines(room - Step) == lines)
            room -= Step;

        return room;
    }

    private int CountLines(float room)
    {
        var lines = 0;
        // The 1 skips the space or line break that ended the line, so a break at the very end of
        // the text adds no empty line.
        for (var start = 0; start < Letters.Length; lines++)
            start += LineLength(Letters[start..], room) + 1;

        return lines;
    }

    private Vector2 Arrange(float room, TextAlign align)
    {
        // The span writes straight into the list's own storage, so nothing may be added to the
        // list while it is in use.
        var letters = CollectionsMarshal.AsSpan(_letters);
        var (widest, lines) = (0f, 0);
        for (var start = 0; start < letters.Length; lines++)
        {
            var line = letters[start..][..LineLength(letters[start..], room)];
            var width = Width(line);
            var x = -width * (int)align / 2;
            foreach (ref var letter in line)
            {
                letter.Origin = new Vector2(x, -lines * LineHeight);
                x += letter.Glyph.Advance + Tracking;
            }

            widest = Math.Max(widest, width);
            start += line.Length + 1;
        }

        // Centres the block from the first line's capitals to the last baseline. With two lines,
        // below is 1.25 and the shift 0.2615, which puts the capitals' top at 0.9885 and the last
        // baseline at -0.9885.
        var below = Math.Max(lines - 1, 0) * LineHeight;
        foreach (ref var letter in letters)
            letter.Origin += new Vector2(0, (below - ITypeface.CapHeight) / 2);

        return new Vector2(widest, below + 1);
    }

    /// <summary>
    /// Breaks at the last space before the overrun. A word with no space before it runs past the
    /// room, and a space at index 0 does not count, as it would give an empty line.
    /// </summary>
    private static int LineLength(ReadOnlySpan<Letter> rest, float room)
    {
        var (width, lastSpace) = (0f, -1);
        for (var i = 0; i < rest.Length; i++)
        {
            if (rest[i].Char == '\n')
                return i;

            if (rest[i].Char == ' ')
                lastSpace = i;

            width += rest[i].Glyph.Advance + Tracking;
            if (width > room && lastSpace > 0)
                return lastSpace;
        }

        return rest.Length;
    }

    private static float Width(ReadOnlySpan<Letter> line)
    {
        var width = 0f;
        foreach (var letter in line)
            width += letter.Glyph.Advance + Tracking;

        return width;
    }
}
