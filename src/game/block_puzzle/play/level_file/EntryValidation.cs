/*
 * Rejects a level whose single values are out of range, unknown or missing, by throwing at the
 * first one found. Check starts with the grid and the list sizes, then passes each entry that has
 * a kind to CheckShape, which hands the states of blocks and doors to CheckStates. Nothing is
 * changed or returned, so a normal return means that the level passed. How entries lie relative to
 * each other is not examined here.
 */
using System.Text.Json;
using static GameS.GamePlays.Tessaro.Scripts.Gameplay.LevelFormatException;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Checks each value of a level by itself. It runs first, so that later steps can trust sizes and names.</summary>
internal static class EntryValidation
{
    private const int MaxGridSize = 32;
    private const int MaxShapes = 2048;
    private const int MaxStates = 16;
    private const int MaxRopes = 32;

    public static void Check(LevelData level)
    {
        // The sizes must pass before they are multiplied below: at most 32 * 32 = 1024 cells,
        // which cannot overflow.
        RequireRange(level.gridWidth, 1, MaxGridSize, "gridWidth");
        RequireRange(level.gridHeight, 1, MaxGridSize, "gridHeight");
        RequireRange(level.timePlay, 0, int.MaxValue, "timePlay");
        RequireRange(level.levelType, (int)ELevelDifficulty.Easy, (int)ELevelDifficulty.Hard, "levelType");

        var cells = level.gridWidth * level.gridHeight;
        // IsFloor indexes gridState by column and row, so a shorter array would be overrun. Extra
        // entries are accepted and not read.
        Require(level.gridState.Length >= cells, "gridState", $"has {level.gridState.Length} entries for {cells} cells");
        Require(level.placedShapes.Count <= MaxShapes, "placedShapes", $"has more than {MaxShapes} entries");
        foreach (var (index, shape) in level.placedShapes.Index())
        {
            Require(shape is not null, Entry(index), "is null");
            // Entries without a kind place nothing, so their other fields go unchecked.
            if (shape.Kind() is { } kind)
            {
                CheckShape(shape, kind, Entry(index));
            }
        }

        Require(level.All(ObjectType.Block).Any(), "placedShapes", "has no block");
    }

    private static void CheckShape(PlacedShapeData shape, ObjectType kind, string where)
    {
        // Only a coarse bound, -32 to 64, which keeps later cell sums small. Whether the cells are
        // on the floor is for LayoutValidation.
        RequireRange(shape.posX, -MaxGridSize, 2 * MaxGridSize, $"{where}.posX");
        RequireRange(shape.posY, -MaxGridSize, 2 * MaxGridSize, $"{where}.posY");
        if (kind is ObjectType.Block or ObjectType.Door or ObjectType.Restrict)
        {
            RequireName<ColorType>(shape.colorType, $"{where}.colorType");
        }

        switch (kind)
        {
            // This has to come before BlockShapes.Of is called below, which parses iType with
            // Enum.Parse and would throw another kind of exception on a bad name.
            case ObjectType.Block when shape.variantType == (int)BlockShapeType.I:
                RequireName<BlockIType>(shape.iType, $"{where}.iType");
                break;
            case ObjectType.Door:
                RequireRange(shape.variantType, 0, (int)DoorType.Three, $"{where}.variantType");
                break;
            case ObjectType.Wall:
                RequireRange(shape.variantType, 0, (int)WallType.Dynamic, $"{where}.variantType");
                break;
            case ObjectType.BlindBox:
                RequireRange(shape.blindBoxRequireValue, 1, int.MaxValue, $"{where}.blindBoxRequireValue");
                break;
        }

        var readsDirection = kind switch
        {
            ObjectType.Block => BlockShapes.Turns(BlockShapes.Of(shape)),
            ObjectType.Wall => shape.variantType != (int)WallType.Dynamic,
            _ => kind != ObjectType.Restrict,
        };
        // A direction that is never read may hold any number. One that is read indexes tables of
        // four, such as Cell.Steps, hence 0 to 3.
        if (readsDirection)
        {
            RequireRange(shape.direction, 0, 3, $"{where}.direction");
        }

        if (kind is ObjectType.Block or ObjectType.Door)
        {
            CheckStates(shape, kind, $"{where}.state");
        }
    }

    private static void CheckStates(PlacedShapeData shape, ObjectType kind, string list)
    {
        Require(shape.state.Count <= MaxStates, list, $"has more than {MaxStates} entries");
        var seen = new HashSet<AllBlockState>();
        foreach (var (index, text) in shape.state.Index())
        {
            var where = $"{list}[{index}]";
            Require(text is not null, where, "is null");
            var (state, number, color) = LevelReader.Parse<ObjectState>(text, where);
            // An enum can hold a number that has no name, so a successful parse does not prove
            // that the state is defined.
            RequireRange((int)state, 0, (int)AllBlockState.JumpLock, $"{where}.State");
            var (min, max) = NumberRange(state, kind);
            RequireRange(number, min, max, $"{where}.RequireNumber");
            // Doors are done here: the rules below on JumpLock, repeated states and inner colours
            // hold for blocks only.
            if (kind == ObjectType.Door)
            {
                continue;
            }

            Require(state != AllBlockState.JumpLock, where, "JumpLock does not belong on a Block");
            // Both axis locks are entered in the set as VerticalLock, so a HorizontalLock after a
            // VerticalLock is refused just as a second VerticalLock is. States not listed here,
            // such as Ice or Key, may repeat.
            var isAxis = state is AllBlockState.VerticalLock or AllBlockState.HorizontalLock;
            if (isAxis || state is AllBlockState.InnerBlock or AllBlockState.Rope or AllBlockState.Cut or AllBlockState.Connect)
            {
                Require(seen.Add(isAxis ? AllBlockState.VerticalLock : state), where, $"{state} conflicts with an earlier state");
            }

            if (state == AllBlockState.InnerBlock)
            {
                RequireRange((int)color, 0, (int)ColorType.Wall, $"{where}.ColorType");
            }
        }
    }

    /// <summary>
    /// The same state can have different limits by kind: Ice needs at least 1 on a door but may be
    /// 0 on a block. Pairs not listed accept any number.
    /// </summary>
    private static (int Min, int Max) NumberRange(AllBlockState state, ObjectType kind) => (state, kind) switch
    {
        (AllBlockState.Ice, ObjectType.Door) or (AllBlockState.Bomb, ObjectType.Block) => (1, int.MaxValue),
        (AllBlockState.Ice or AllBlockState.Lock, ObjectType.Block) => (0, int.MaxValue),
        (AllBlockState.Rope, ObjectType.Block) => (0, MaxRopes),
        _ => (int.MinValue, int.MaxValue),
    };

    // Enum.TryParse would also take numbers, padding and lists of names.
    private static void RequireName<T>(string name, string where) where T : struct, Enum
    {
        // The name comes from the file, so it is cut to 40 characters and escaped to keep the
        // message short and on one line.
        var shown = JsonEncodedText.Encode(string.Concat(name.EnumerateRunes().Take(40)));
        Require(Enum.GetNames<T>().Contains(name), where, $"\"{shown}\" is not a {typeof(T).Name}");
    }
}
