/*
 * Places a strap on each border between two members of a group and remembers which two blocks it
 * joins. CreateConnections reads the links from ConnectedBlockManager, so the members must still
 * be on record there. Break removes the straps of one departing member, LateUpdate hides those
 * with a covered end, and disabling the component destroys the rest.
 */
using GameS.GamePlays.Tessaro.Scripts.Gameplay.GameEvents;

namespace GameS.GamePlays.Tessaro.Scripts.Gameplay;

/// <summary>The straps across the borders between a group's members.</summary>
public sealed class GroupLinks : Component, ILateUpdatable
{
    /// <summary>Lifts and glides as the members' own visuals do.</summary>
    public required EasedVisual visual;

    private readonly List<Link> _connectionObjects = [];

    /// <summary>The same for both directions of one adjacency.</summary>
    public static string GetConnectionKey(int shapeIndex1, int shapeIndex2, Cell cell1, Cell cell2) =>
        (shapeIndex1, cell1.X, cell1.Y).CompareTo((shapeIndex2, cell2.X, cell2.Y)) > 0
            ? GetConnectionKey(shapeIndex2, shapeIndex1, cell2, cell1)
            : $"Connection Between Block{shapeIndex1}({cell1.X},{cell1.Y})-Block{shapeIndex2}({cell2.X},{cell2.Y})";

    public void CreateConnections(List<BaseBlockController> members, GridManager grid)
    {
        var manager = ConnectedBlockManager.Instance;
        HashSet<string> processedConnections = [];
        foreach (var member in members)
        {
            foreach (var joint in manager.GetAdjacentConnections(member.BlockIndex))
            {
                // Both ends list the same border, and the key makes them equal. Block 5 at (2,1)
                // with block 3 at (2,2) is swapped to begin with block 3, just as it is when seen
                // from the other side.
                var key = GetConnectionKey(member.BlockIndex, joint.otherShapeIndex, joint.thisCell, joint.otherCell);
                var mate = members.Find(block => block.BlockIndex == joint.otherShapeIndex);
                if (mate == null || !processedConnections.Add(key))
                    continue;

                // The cells are those of the level file, so the midpoint is shifted by how far the
                // member has moved since. Centres at x 1 and 2 give 1.5, and after a drag of 3 the
                // strap stands at 4.5.
                var border = (grid.CentreOf(joint.thisCell) + grid.CentreOf(joint.otherCell)) / 2;
                var strap = CreateConnectionObject(key, border + manager.GetDisplacement(member), joint.isHorizontal);
                _connectionObjects.Add(new Link(strap, member, mate));
            }
        }
    }

    public void Break(BaseBlockController member, bool playEffect)
    {
        // FindAll returns a new list, which allows removal from the original inside the loop.
        foreach (var link in _connectionObjects.FindAll(link => link.One == member || link.Other == member))
        {
            _connectionObjects.Remove(link);
            if (playEffect)
            {
                Bus.Publish(new ConnectionCrackEffectEvent(link.Strap.WorldPosition));
                Bus.Publish(new ConnectionCrackSFXEvent());
            }

            link.Strap.Destroy();
        }
    }

    // A strap stands taller than a crate's lid.
    public void LateUpdate()
    {
        foreach (var (strap, one, other) in _connectionObjects)
            strap.Active = !one.IsCovered && !other.IsCovered;
    }

    protected override void WhenDisabled()
    {
        // The group's node comes from a pool, so no strap may be left for its next use.
        _connectionObjects.ForEach(link => link.Strap.Destroy());
        _connectionObjects.Clear();
    }

    private MeshNode CreateConnectionObject(string connectionKey, Vector3 position, bool isHorizontal)
    {
        // The strap hangs under the visual, yet its position is worked out in the group node's
        // space, so a lift the visual already has is added to it and not cancelled.
        var strap = visual.Node.Add(BadgeModels.Link());
        (strap.Name, strap.Position, strap.Angle) = (connectionKey, Node.ToLocal(position), isHorizontal ? 0 : 90);
        return strap;
    }

    private sealed record Link(Node Strap, BaseBlockController One, BaseBlockController Other);
}
