/*
 * Verifies that the indices inside a level agree with the objects they point to, and throws at the
 * first that does not. Check first maps each block's shape index to the cells it covers; the group
 * and crate checks share that map, while the door check needs only the doors and their states.
 * LevelReader runs this after the entry and layout checks.
 */
using static GameS.GamePlays.Tessaro.Scripts.Gameplay.LevelFormatException;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Checks the shape indices by which a level's entries name each other.</summary>
internal static class ReferenceValidation
{
    public static void Check(LevelData level)
    {
        var blocks = level.All(ObjectType.Block).ToDictionary(block => block.Index, block => Footprint.Of(block.Shape));
        CheckDoorRing(level);
        foreach (var index in blocks.Keys)
        {
            CheckGroupMember(level, index, blocks);
        }

        foreach (var (index, crate) in level.All(ObjectType.BlindBox))
        {
            CheckCrate(crate, $"{Entry(index)}.intersectingBlockIndices", blocks);
        }
    }

    private static void CheckDoorRing(LevelData level)
    {
        // Each listed door is taken out of this set, so Remove fails both for a non-door and for a
        // repeat. With doors 2 and 5, the list [5, 5] fails at doorIndices[1]. What remains are
        // the unlisted doors, which are allowed unless they have a jumping lock.
        var unlisted = level.All(ObjectType.Door).Select(door => door.Index).ToHashSet();
        foreach (var (place, index) in level.doorIndices.Index())
        {
            Require(unlisted.Remove(index), $"doorIndices[{place}]", $"{index} is not a door, or is listed twice");
        }

        foreach (var index in unlisted)
        {
            var jumps = level.placedShapes[index].States().Any(state => state.State == AllBlockState.JumpLock);
            Require(!jumps, "doorIndices", $"door {index} has a jumping lock but is not listed");
        }
    }

    private static void CheckGroupMember(LevelData level, int index, Dictionary<int, Cell[]> blocks)
    {
        var block = level.placedShapes[index];
        // Null when the block has no Connect state, which must match hasConnection being false.
        var connect = block.States().FirstOrDefault(state => state.State == AllBlockState.Connect);
        Require(block.hasConnection == (connect is not null), Entry(index), "hasConnection and the Connect state go together");
        if (connect is null)
        {
            return;
        }

        Require(connect.RequireNumber == block.connectionGroupId, Entry(index), "the Connect state names another group");
        foreach (var (place, link) in block.adjacentConnections.Index())
        {
            var where = $"{Entry(index)}.adjacentConnections[{place}]";
            Require(link is not null, where, "is null");
            var other = link.otherShapeIndex;
            // The order matters: ContainsKey proves that the index names a block before
            // placedShapes is indexed with it, so a negative or too large index gives a format
            // error.
            var isMate = other != index && blocks.ContainsKey(other) && level.placedShapes[other].hasConnection
                && level.placedShapes[other].connectionGroupId == block.connectionGroupId;
            Require(isMate, where, $"{other} is not another block of group {block.connectionGroupId}");

            // Both maps can be indexed here because the mate check has passed. Only this block's
            // own links are tested; the mate's list is tested on its own turn.
            var joins = blocks[index].Contains(link.thisCell) && blocks[other].Contains(link.otherCell)
                && link.thisCell.Touches(link.otherCell);
            Require(joins, where, $"{link.thisCell} and {link.otherCell} are not touching cells of the two blocks");
        }
    }

    private static void CheckCrate(PlacedShapeData crate, string where, Dictionary<int, Cell[]> blocks)
    {
        var cells = Footprint.Of(crate);
        // One shared cell is enough for a block to count as covered. SetEquals ignores order and
        // repeats: if blocks 3 and 7 are covered, [7, 3] passes and [3] fails.
        var covered = blocks.Keys.Where(index => blocks[index].Any(cells.Contains)).ToHashSet();
        var problem = $"must list the blocks under the crate, which are [{string.Join(", ", covered)}]";
        Require(covered.SetEquals(crate.intersectingBlockIndices), where, problem);
    }
}
