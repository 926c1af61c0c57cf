/*
 * Collects a level's linked blocks by group id, then spawns one pooled ConnectBlockGroup for each
 * set of two or more and frees blocks that stand alone. AddBlock must have run for the members
 * before ProcessGroups, which hands each list to Form. When a block leaves, RemoveBlock drops it
 * from the records and searches the remaining links; if they no longer hold the rest together, the
 * old group is disbanded and Form runs again on the pieces. The phase hooks go through Enter,
 * which remembers the last one for groups born later. Clean returns the groups to the pool and
 * empties the state for the next level.
 */
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>Forms a level's groups of linked blocks, and splits them along their links as members leave.</summary>
public sealed class ConnectedBlockManager : SceneSingleton<ConnectedBlockManager>
{
    public Node parentOfGroup = null!;
    public GridManager gridManager = null!;

    private readonly Template _groupTemplate = new(GroupTemplate.Build);
    private readonly Dictionary<int, List<BaseBlockController>> _connectionGroups = [];
    /// <summary>
    /// Keyed by BlockIndex. Link lists are not edited when a neighbour leaves, so they can still
    /// name blocks that are gone, and readers have to skip those.
    /// </summary>
    private readonly Dictionary<int, Member> _members = [];
    private readonly Dictionary<int, ConnectBlockGroup> _blockGroups = [];

    /// <summary>The last hook that the groups were given; a group born of a split catches up with it.</summary>
    private Action<ConnectBlockGroup>? _phase;

    public void AddBlock(int groupId, BaseBlockController block, List<AdjacentConnection> adjacentConnections)
    {
        _connectionGroups.TryAdd(groupId, []);
        _connectionGroups[groupId].Add(block);
        // The position is read at this moment and GetDisplacement measures from it, so a block
        // must already stand at its starting place when it is added.
        _members.TryAdd(block.BlockIndex, new Member(adjacentConnections, block.Node.WorldPosition));
    }

    public void ProcessGroups()
    {
        // Only forgets the groups; returning their nodes to the pool is the work of Clean.
        _blockGroups.Clear();
        // Loops over a copy because Form, through CreateGroup, writes to this same dictionary.
        foreach (var (groupId, blocks) in _connectionGroups.ToArray())
            Form(groupId, blocks);
    }

    public List<AdjacentConnection> GetAdjacentConnections(int blockIndex) => _members[blockIndex].Connections;

    /// <summary>How far a member has been dragged from the cells by which the level file names its links.</summary>
    public Vector3 GetDisplacement(BaseBlockController member) => member.Node.WorldPosition - _members[member.BlockIndex].Start;

    public void OnBlockDestroyed(BlockDestroyedEvent e)
    {
        if (!e.Block.IsConnected)
            return;

        RemoveBlock(e.Block.GroupId, e.Block);
        // The event can come for a block that is still alive. It leaves the group too, and is then
        // released to act as a single block.
        if (e.Block.IsBlockAlive)
            e.Block.OnBreakFromGroup(isDestroyed: false);
    }

    public void RemoveBlock(int groupId, BaseBlockController block)
    {
        _members.Remove(block.BlockIndex);
        if (_connectionGroups.GetValueOrDefault(groupId)?.Remove(block) != true)
            return;

        _blockGroups.GetValueOrDefault(groupId)?.RemoveBlockFromGroup(block, isDestroyed: true, playEffect: true);
        SplitGroupIfNeeded(groupId);
    }

    /// <summary>The pieces that links still hold together, in the order of their first blocks.</summary>
    public List<List<BaseBlockController>> GetConnectedComponents(List<BaseBlockController> blocks)
    {
        // Holds the blocks that no piece has claimed yet. A link to a departed block finds nothing
        // here and is skipped.
        var unvisited = blocks.ToDictionary(block => block.BlockIndex);
        List<List<BaseBlockController>> pieces = [];
        // The filter is lazy and changes the set: a block is tested only when the loop reaches it,
        // after earlier pieces have claimed theirs. With blocks 1, 2, 4 and a link 1-2, block 1
        // gathers 2, block 2 is passed over, and 4 starts its own piece. Evaluating the filter up
        // front would make three pieces.
        foreach (var first in blocks.Where(block => unvisited.Remove(block.BlockIndex)))
        {
            List<BaseBlockController> piece = [first];
            // The list doubles as the search queue and grows inside the loop, so it is walked by
            // index; a foreach would throw on the first Add.
            for (var i = 0; i < piece.Count; i++)
            {
                foreach (var link in GetAdjacentConnections(piece[i].BlockIndex))
                {
                    if (unvisited.Remove(link.otherShapeIndex, out var neighbour))
                        piece.Add(neighbour);
                }
            }

            pieces.Add(piece);
        }

        return pieces;
    }

    public void OnBlockSelected(BaseBlockController block) { }

    public void OnBlockDeselected(BaseBlockController block) { }

    public void OnEnterPlaying() => Enter(group => group.OnEnterPlaying());

    public void OnExitPlaying() => Enter(group => group.OnExitPlaying());

    public void OnWaitUseBooster() => Enter(group => group.OnWaitUseBooster());

    public void OnCancelBooster() => Enter(group => group.OnCancelBooster());

    public void OnUsingBoosterItem() => Enter(group => group.OnUsingBooster());

    public void OnExitUsingBoosterItem() => Enter(group => group.OnExitUsingBooster());

    public void Clean()
    {
        foreach (var group in _blockGroups.Values)
        {
            group.RemoveAllBlocksFromGroup(playEffect: false);
            Pool.Despawn(group.Node);
        }

        _blockGroups.Clear();
        _connectionGroups.Clear();
        _members.Clear();
        // Without this, groups of the next level would be given the last hook of this one.
        _phase = null;
    }

    private void Enter(Action<ConnectBlockGroup> phase)
    {
        _phase = phase;
        // A hook must not cause a new group to be formed here, since adding to the dictionary
        // makes the running enumeration throw.
        foreach (var group in _blockGroups.Values)
            phase(group);
    }

    /// <summary>The first piece that is still a group keeps the id; later ones get new ids.</summary>
    private void SplitGroupIfNeeded(int groupId)
    {
        var pieces = GetConnectedComponents(_connectionGroups[groupId]);
        if (pieces is [{ Count: > 1 }])
            return;

        // Taken before the old id is removed. If group 3 is the highest and splits in two, the
        // pieces become 3 and 4; taken afterwards, the maximum could be 2 and the second piece
        // would overwrite the first.
        var maxId = _connectionGroups.Keys.Max();
        _connectionGroups.Remove(groupId);
        if (_blockGroups.Remove(groupId, out var group))
        {
            group.Disband();
            Pool.Despawn(group.Node);
        }

        // The old entry is gone by now, so the id is present again only once an earlier piece has
        // taken it. Single blocks use up no id, because Form ignores it for them.
        foreach (var piece in pieces)
            Form(piece.Count > 1 && _blockGroups.ContainsKey(groupId) ? ++maxId : groupId, piece);
    }

    private void Form(int groupId, List<BaseBlockController> blocks)
    {
        if (blocks is [var single])
            single.OnBreakFromGroup(isDestroyed: false);
        else
            CreateGroup(groupId, blocks);
    }

    private void CreateGroup(int groupId, List<BaseBlockController> blocks)
    {
        var group = Pool.Spawn(_groupTemplate, parentOfGroup.WorldPosition, parent: parentOfGroup).Get<ConnectBlockGroup>();
        (_connectionGroups[groupId], _blockGroups[groupId]) = (blocks, group);
        blocks.ForEach(block => block.GroupId = groupId);
        group.Init(blocks, gridManager);
        // Comes last, so that the hook meets a group that is registered and initialised. It is
        // null until the first hook and after Clean.
        _phase?.Invoke(group);
    }

    private sealed record Member(List<AdjacentConnection> Connections, Vector3 Start);
}
