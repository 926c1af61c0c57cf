namespace Plumora.Levels.Authoring;

/// <summary>
/// A level drawn as text. <c>#</c> is wall and <c>.</c> floor; touching cells of one small letter are a block, of one
/// capital a door; a digit is a barrier. Notes, a line each or parted by <c>;</c>, say what is special:
/// <code>
/// #RR##
/// #rr.B      r: ice=2 inner=Blue
/// #ab1#      a: Red key; B: gate=closed; 1: Blue
/// #####      time: 60; type: 2; crate: 3 a b
/// </code>
/// The letters r o y g f c b n p v, and their capitals, need no colour: they are the first ten of <see cref="ColorType"/>
/// (f for fir, n for navy, v for violet). A note holds for every block or door of its letter. A crate has its count, then
/// the letters whose bounding box it covers.
/// <para>Blocks: vertical, horizontal, inner=Colour, ice=N, star, key, lock=N, bomb=N, rope=N, cut=N, group=N.</para>
/// <para>Doors: ice=N, star, gate=open, gate=closed, jump=cw, jump=ccw.</para>
/// Blocks get shape indices from 0 in reading order; doors follow them, in reading order too.
/// </summary>
public static class Sketch
{
    private const string ColorLetters = "roygfcbnpv";

    /// <exception cref="FormatException">The text is not a sketch.</exception>
    public static Draft Parse(string text)
    {
        var (marks, notes) = Split(text);
        var floor = marks.Keys.Where(cell => marks[cell] != '#' && !char.IsUpper(marks[cell])).ToArray();
        var draft = new Draft(new FloorPlan(floor.Length > 0 ? floor : throw new FormatException("the sketch has no floor")));

        var open = marks.Keys.Where(cell => char.IsLetterOrDigit(marks[cell])).ToList();
        while (open is [var first, ..])
        {
            var mark = marks[first];
            var cells = char.IsDigit(mark) ? [first] : Patch.Around(first, open, (a, b) => a.Touches(b) && marks[b] == mark);
            open.RemoveAll(cells.Contains);
            var parts = char.IsDigit(mark) ? draft.Barriers : char.IsUpper(mark) ? draft.Doors : draft.Blocks;
            parts.Add(Describe(mark, [.. cells], notes.Where(note => note[0] == $"{mark}").SelectMany(note => note[1..])));
        }

        foreach (var note in notes.Where(note => !(note[0] is [var mark] && marks.ContainsValue(mark))))
        {
            Apply(note, draft, marks);
        }

        return draft;
    }

    private static (OrderedDictionary<Cell, char> Marks, List<string[]> Notes) Split(string text)
    {
        const StringSplitOptions tidy = StringSplitOptions.RemoveEmptyEntries | StringSplitOptions.TrimEntries;
        var rows = new List<string>();
        var notes = new List<string[]>();
        foreach (var line in text.Split('\n'))
        {
            var notesStart = line.Contains(':') ? line.LastIndexOf(' ', line.IndexOf(':')) + 1 : line.Length;
            rows.Add(line[..notesStart].TrimEnd());
            notes.AddRange(line[notesStart..].Split(';', tidy).Select(note => note.Split([':', ' '], tidy)));
        }

        rows.RemoveAll(row => row == "");
        var marks =
            from row in rows.Index()
            from mark in row.Item.Index()
            where mark.Item != ' '
            select KeyValuePair.Create(new Cell(mark.Index, rows.Count - 1 - row.Index), mark.Item);
        return (new OrderedDictionary<Cell, char>(marks), notes);
    }

    private static void Apply(string[] note, Draft draft, OrderedDictionary<Cell, char> marks)
    {
        switch (note)
        {
            case ["name", .. var words]:
                draft.Name = string.Join(' ', words);
                break;
            case ["time", var seconds]:
                draft.Seconds = int.Parse(seconds);
                break;
            case ["type", var type]:
                draft.Difficulty = (ELevelDifficulty)int.Parse(type);
                break;
            case ["crate", var count, .. var letters]:
                draft.Crates.Add(([.. marks.Keys.Where(cell => letters.Contains($"{marks[cell]}"))], int.Parse(count)));
                break;
            default:
                throw new FormatException($"the note on \"{note[0]}\" is about nothing in the sketch");
        }
    }

    private static Part Describe(char mark, Cell[] cells, IEnumerable<string> words)
    {
        var isColor = words.ToLookup(word => Enum.IsDefined(typeof(ColorType), word));
        var color = isColor[true].Select(Enum.Parse<ColorType>)
            .FirstOrDefault((ColorType)ColorLetters.IndexOf(char.ToLowerInvariant(mark)));
        return new Part(
            cells,
            Enum.IsDefined(color) ? color : throw new FormatException($"\"{mark}\" needs a colour"),
            [.. isColor[false].Select(State)]);
    }

    private static ObjectState State(string word) => word.Split('=') switch
    {
        ["vertical"] => new(AllBlockState.VerticalLock),
        ["horizontal"] => new(AllBlockState.HorizontalLock),
        ["inner", var name] when Enum.TryParse<ColorType>(name, out var color) => new(AllBlockState.InnerBlock, 0, color),
        ["star"] => new(AllBlockState.Star),
        ["key"] => new(AllBlockState.Key),
        ["ice", var count] => new(AllBlockState.Ice, int.Parse(count)),
        ["lock", var keys] => new(AllBlockState.Lock, int.Parse(keys)),
        ["bomb", var seconds] => new(AllBlockState.Bomb, int.Parse(seconds)),
        ["rope", var count] => new(AllBlockState.Rope, int.Parse(count)),
        ["cut", var rope] => new(AllBlockState.Cut, int.Parse(rope)),
        ["group", var id] => new(AllBlockState.Connect, int.Parse(id)),
        ["gate", "open"] => new(AllBlockState.Lock, 0),
        ["gate", "closed"] => new(AllBlockState.Lock, 1),
        ["jump", "cw"] => new(AllBlockState.JumpLock, 1),
        ["jump", "ccw"] => new(AllBlockState.JumpLock, 0),
        _ => throw new FormatException($"\"{word}\" is neither a colour nor a state"),
    };
}
