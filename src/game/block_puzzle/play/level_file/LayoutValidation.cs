/*
 * Checks how the entries of a level lie on the floor and against each other, throwing at the first
 * misfit. Overlaps are tested first, cell by cell, then each door is tested for its place on the
 * rim. It relies on EntryValidation having passed, since footprints are computed from directions
 * and variants without further checks.
 */
using static GameS.GamePlays.Tessaro.Scripts.Gameplay.LevelFormatException;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Checks that everything stands where it can: on the floor or on its rim, and on nothing else.</summary>
internal static class LayoutValidation
{
    public static void Check(LevelData level)
    {
        CheckOverlaps(level);
        foreach (var (index, door) in level.All(ObjectType.Door))
        {
            var outward = Footprint.Outward((EDoorDirection)door.direction);
            foreach (var cell in Footprint.Of(door))
            {
                // A door may stand just outside the floor or on its outermost cell. With a Top
                // door at (2, 4), either (2, 4) or (2, 5) must not be floor, and (2, 3) must be.
                var isOnRim = !level.IsFloor(cell) || !level.IsFloor(cell + outward);
                Require(isOnRim, Entry(index), $"the Door stands in the middle of the floor at {cell}");
                Require(level.IsFloor(cell - outward), Entry(index), $"the Door has no floor in front of {cell}");
            }
        }
    }

    private static void CheckOverlaps(LevelData level)
    {
        var occupants = new Dictionary<Cell, List<int>>();
        foreach (var (index, shape) in level.placedShapes.Index())
        {
            foreach (var cell in Footprint.Of(shape))
            {
                var onRim = shape.Kind() is ObjectType.Wall or ObjectType.Door;
                Require(onRim || level.IsFloor(cell), Entry(index), $"the {shape.objectType} is off the floor at {cell}");
                occupants.TryAdd(cell, []);
                // Each newcomer is compared with all earlier occupants of the cell, so the later
                // entry is the one reported.
                foreach (var other in occupants[cell])
                {
                    Require(MayShare(shape, level.placedShapes[other]), Entry(index), $"overlaps {Entry(other)} at {cell}");
                }

                occupants[cell].Add(index);
            }
        }
    }

    private static bool MayShare(PlacedShapeData a, PlacedShapeData b) => (a.Kind(), b.Kind()) switch
    {
        (ObjectType.BlindBox, ObjectType.Block or ObjectType.Restrict) => true,
        (ObjectType.Block or ObjectType.Restrict, ObjectType.BlindBox) => true,

        // The rim is thinner than a cell: where the outline turns inwards, two of its pieces meet in one.
        (ObjectType.Wall, ObjectType.Wall or ObjectType.Door) or (ObjectType.Door, ObjectType.Wall) =>
            RimPart(a) is { } first && RimPart(b) is { } second && first != second,
        _ => false,
    };

    /// <summary>
    /// Walls and doors number their sides alike, so a wall Up and a door Top both give (false, 0)
    /// and clash, while Up and Left may meet. Dynamic fills its cell and gives null, which never
    /// shares.
    /// </summary>
    private static (bool IsCorner, int Direction)? RimPart(PlacedShapeData piece) =>
        piece.variantType == (int)WallType.Dynamic ? null : (piece.variantType == (int)WallType.Side, piece.direction);
}
